/*
 * Draws the open quest's sprite with a pulse, or switches the panel off when there is none.
 * UpdateIcon does this whenever the HUD shows, the player revives or a quest is activated.
 * Highlight works apart from it: after a delay it starts a chain in which the end of each shadow
 * tween calls PulseShadow again, counted by shadowCount.
 */
namespace Clawstep.Game.Objectives.Progress;

/// <summary>The HUD's picture of the active quest. Without a quest to take, it hides the whole quest panel.</summary>
public sealed class QuestBar : Singleton<QuestBar>
{
    private const float RestScale = 1.37f;
    private const float PulseScale = 1.2f;
    private const float TutorialScale = 1.4f;
    private const float PulseSeconds = 0.6f;
    private const float PulseDelay = 0.1f;
    /// <summary>
    /// Even, so that the yoyo ends where it began: eight legs are four trips from 1.37 to 1.2 and
    /// back.
    /// </summary>
    private const int PulseLegs = 8;
    private const int ShadowPulses = 3;
    private const float ShadowStartScale = 1.67f;
    private const float ShadowEndScale = 3;
    private const float ShadowAlpha = 0.7f;

    public UiImage ui = null!;
    public UiImage questBarIndicatorShadow = null!;

    /// <summary>The icon, the progress bar and what is behind them.</summary>
    public SceneObject[] panel = [];
    public int shadowCount;

    public void UpdateIcon()
    {
        // A missing manager also gives null here, and so hides the panel.
        Objective? objective = ObjectiveManager.Existing?.OpenObjective;
        foreach (SceneObject part in panel)
            part.SetActive(objective is not null);
        ui.Enabled = objective is not null;
        if (objective is null)
            return;
        ui.Sprite = questBarIndicatorShadow.Sprite = objective.CurrentSprite;
        // A pulse left from an earlier call would otherwise go on scaling the icon alongside the
        // new one.
        ui.Transform.KillTweens();
        ui.Transform.LocalScale = new Vector3(RestScale);
        ui.Transform.TweenScale(PulseScale, PulseSeconds)
            .WithEase(Ease.InCubic)
            .WithDelay(PulseDelay)
            .WithLoops(PulseLegs, LoopKind.Yoyo);
    }

    public void SetTutorialIcon(Sprite icon)
    {
        ui.Transform.LocalScale = new Vector3(TutorialScale);
        ui.Sprite = icon;
    }

    public void Highlight(float delay)
    {
        shadowCount = 0;
        CallAfter(delay, PulseShadow);
    }

    protected override void OnStart()
    {
        UiManager.Instance.OnHUDShow += UpdateIcon;
        Player.instance.OnPlayerRevived += UpdateIcon;
        if (ObjectiveManager.Existing is not { } manager)
            return;
        manager.OnObjectiveActivated += UpdateIcon;
        // A following quest is drawn through OnObjectiveActivated, so collecting needs a redraw
        // only when none is left.
        manager.OnCollect += _ =>
        {
            if (manager.OpenObjective is null)
                UpdateIcon();
        };
    }

    private void PulseShadow()
    {
        UiImage shadow = questBarIndicatorShadow;
        // Counts 0, 1 and 2 each give a pulse; the call at 3 hides the shadow and resets the
        // count. A disabled icon ends the chain early.
        bool goesOn = ui.Enabled && shadowCount < ShadowPulses;
        shadowCount = goesOn ? shadowCount + 1 : 0;
        shadow.Owner.SetActive(goesOn);
        if (!goesOn)
            return;
        (shadow.Transform.LocalScale, shadow.Alpha) = (new Vector3(ShadowStartScale), ShadowAlpha);
        shadow.TweenFade(0, PulseSeconds);
        shadow.Transform.TweenScale(ShadowEndScale, PulseSeconds).WithEase(Ease.OutQuad).OnComplete(PulseShadow);
    }
}
