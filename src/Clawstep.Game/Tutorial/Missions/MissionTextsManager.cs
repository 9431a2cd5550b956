/*
 * Passes the current instruction to the second panel and decides whether it appears at once.
 * UpdateMission stores the text and empties the bar; on the first run, or with the panel in view,
 * it shrinks the panel in zero time and lets FadeIn bring it back with the new text.
 * CompleteMission fills the bar and records that in Prefs.
 */
namespace Clawstep.Game.Tutorial.Missions;

/// <summary>Shows the tutorial's current instruction.</summary>
public sealed class MissionTextsManager : Component
{
    private const string FirstTaskKey = "FirstTaskCompleted";
    private const float FadeOutSeconds = 0.5f;

    /// <summary>The second is the one that shows the instruction.</summary>
    public required List<MissionPanel> missionPanels;
    public bool firstRun = true;
    public string step = "";

    private Tween? mySeq;

    public MissionPanel Current => missionPanels[1];

    /// <summary>A panel that is faded out keeps the text for its next fade-in.</summary>
    public void UpdateMission(string text)
    {
        SetStrings(text, instantChange: false);
        Current.RestartFillAmount();
        if (firstRun || Current.IsFadeIn)
            Current.FadeOut(0, Current.FadeIn);
        firstRun = false;
    }

    public void SetStrings(string text, bool instantChange)
    {
        Current.SetText(text);
        if (instantChange)
            Current.SetTextInUI(text);
    }

    public void CompleteMission(float duration)
    {
        // Chosen by state, not by position as Current is.
        foreach (MissionPanel panel in missionPanels.Where(panel => panel.state == MissionTextState.Middle))
            panel.CompleteMission(duration);
        Prefs.SetInt(FirstTaskKey, 1);
    }

    public void FadeOut(Action? then = null)
    {
        mySeq?.Kill();
        // Scales the panel's own transform and leaves its IsFadeIn unchanged.
        mySeq = Current.Transform.TweenScale(0, FadeOutSeconds).OnComplete(() => then?.Invoke());
    }

    /// <summary>
    /// This step is separate from the one that the panel keeps for its fade-in.
    /// </summary>
    public void SetTextInUI() => Current.SetTextInUI(step);

    public void Activate(bool state) => Owner.SetActive(state);
}
