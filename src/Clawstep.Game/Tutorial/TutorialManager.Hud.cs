/*
 * Swaps HUD elements while the tutorial guides the player, and raises hints on demand.
 * ShowCollectChestStep and ShowBuyWeaponStep go through ReturnToTutorial, which marks the tutorial
 * as running again; ShowHudAfterPause, started by PauseTutorial, brings the normal HUD back. The
 * car hint stands apart and touches neither that state nor the table.
 */
namespace Clawstep.Game.Tutorial;

// What the tutorial does to the HUD, and the hints outside its table.
public sealed partial class TutorialManager
{
    private const float MissionFillSeconds = 0.5f;
    private const float HudSwapDelay = 0.1f;
    private const float PauseSeconds = 2.5f;
    private const float CarFingerSwell = 0.15f;
    private const float CarFingerSeconds = 0.3f;

    public SceneObject? tutorialUI;

    /// <summary>The pulsing arrows that steps place on buttons.</summary>
    public UiImage? arrowUI;
    public UiImage? arrowUI2;
    public SceneObject[] HUDElementsToDisable = [];
    public SceneObject?[] HUDElementsToEnable = [];
    public SceneObject? upgradesBtn;
    public SceneObject? HUDThrowableCarFingerIcon;

    public void ShowTutUI() => tutorialUI?.SetActive(true);

    public void ShowHUDIndicator()
    {
        // Delayed here because DisableHUDElements acts at once, whereas EnableHUDElements brings
        // the same delay itself.
        CallAfter(HudSwapDelay, DisableHUDElements);
        EnableHUDElements();
    }

    public void EnableHUDElements() =>
        CallAfter(HudSwapDelay, () => TutorialStepBase.EnableObjects(HUDElementsToEnable, true));

    public void DisableHUDElements() => TutorialStepBase.EnableObjects(HUDElementsToDisable, false);

    public void ShowCollectChestStep(SceneObject target)
    {
        if (stepCollectChest is null)
            return;
        Prefs.SetInt(PrefKeys.TUTORIAL_PAUSED, 0);
        ReturnToTutorial();
        // Completion advances from currentStep, so with the chest step's id at 5 the table goes on
        // to row 6.
        currentStep = stepCollectChest.id;
        stepCollectChest.Owner.SetActive(true);
        stepCollectChest.Initialize(target);
    }

    public void ShowBuyWeaponStep()
    {
        // Brings back the tutorial's state and HUD but starts no row, and does nothing once the
        // key is set.
        if (Prefs.GetInt(PrefKeys.FIRST_WEAPON_UPGRADED) == 0)
            ReturnToTutorial();
    }

    public void ShowThrowableCarDragToAim()
    {
        if (HUDThrowableCarFingerIcon?.Transform is not { } finger)
            return;
        finger.Owner.SetActive(true);
        // Stops the pulse of an earlier call, or two would drive the scale at once.
        finger.KillTweens();
        finger
            .TweenScale(finger.LocalScale.X + CarFingerSwell, CarFingerSeconds)
            .WithEase(Ease.InOutQuad)
            .YoyoForever();
    }

    public void HideThrowableCarTut()
    {
        HUDThrowableCarFingerIcon?.SetActive(false);
        Prefs.SetInt(PrefKeys.FIRST_THROWABLECAR_RELEASED, 1);
    }

    private void ReturnToTutorial()
    {
        tutorialState = true;
        ShowHUDIndicator();
        missionTextsManager?.Activate(true);
    }

    private IEnumerator<Wait> ShowHudAfterPause()
    {
        yield return Wait.Seconds(PauseSeconds);
        UiManager.Existing?.ShowHUD();
        upgradesBtn?.SetActive(true);
    }
}
