namespace Clawstep.Game.Tutorial.Steps;

/// <summary>A step that leads the player through screen buttons, with a pulsing finger.</summary>
public abstract class TutorialUiBase : TutorialStepBase
{
    public Button? ExitBtnTarget;
    public required Template FingerPF;
    public Transform? _currentFinger;
    public Button? BuyButton;
    public BuyItemTutorial? buyItemTutorial;

    /// <summary>Also stores the step before it, which is the one that opened the page.</summary>
    public override void SaveStep(int stepId)
    {
        TutorialManager.StoreStep(stepId);
        TutorialManager.StoreStep(stepId - 1);
    }

    public virtual void CompleteTutorial()
    {
        CompleteMission();
        DisableFingerAnimation();
    }

    public virtual void ShowTarget(Transform target)
    {
        if (!_showTutorial)
            return;
        _currentFinger ??= Pool.Spawn(FingerPF, BuyButton?.Transform.Parent).Transform;

        // Or the last target's pulse would go on beside this one's.
        DisableFingerAnimation();
        buyItemTutorial = new BuyItemTutorial(_currentFinger, target);
        buyItemTutorial.SetFingerOnTarget(target);
    }

    public void DisableFingerAnimation() => buyItemTutorial?.Disable();
}
