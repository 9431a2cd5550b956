/*
 * Scales an instruction in and out and fills the bar behind it. SetText only stores the text and
 * FadeIn copies it to the label, so a panel in view keeps its old words until it fades in again.
 * Scale and fill have one tween slot each, and a new change kills the old tween first.
 */
namespace Clawstep.Game.Tutorial.Missions;

/// <summary>An instruction, with a bar behind it that fills when it has been followed.</summary>
public sealed class MissionPanel : Component
{
    private const float FadeInSeconds = 0.5f;

    public required Label missionStepText;
    public MissionTextState state;
    public required UiImage fillImage;

    /// <summary>The part that grows and shrinks.</summary>
    public required Transform missionPanel;

    /// <summary>The text for the next fade-in.</summary>
    public string step = "";

    private Tween? mySeq;
    private Tween? filling;

    public bool IsFadeIn { get; set; }

    public void ChangeFillAmount(float duration, float finalAmount, Action? then = null)
    {
        filling?.Kill();
        filling = fillImage.TweenFill(finalAmount, duration).OnComplete(() => then?.Invoke());
    }

    public void RestartFillAmount()
    {
        // A fill still running would overwrite the zero.
        filling?.Kill();
        fillImage.FillAmount = 0;
    }

    public void CompleteMission(float duration) => ChangeFillAmount(duration, 1);

    public void FadeIn()
    {
        mySeq?.Kill();
        SetTextInUI(step);
        mySeq = missionPanel.TweenScale(1, FadeInSeconds);
        // Set as the growth starts, not when it ends.
        IsFadeIn = true;
    }

    public void FadeOut(float duration, Action? then = null)
    {
        mySeq?.Kill();
        IsFadeIn = false;
        mySeq = missionPanel.TweenScale(0, duration).OnComplete(() => then?.Invoke());
    }

    public void SetText(string text) => step = text;

    public void SetTextInUI(string text) => missionStepText.Text = text;
}
