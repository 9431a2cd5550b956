/*
 * Waits for a press on the buy button and then one on the exit button before it completes the row.
 * SetData takes both buttons and starts the step, StartScript subscribes to them, and currentStep
 * carries the purchase from Control to Controlll. OnDisable drops both handlers and returns the
 * finger to the pool.
 */
namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Press the buy button, then the exit button.</summary>
public sealed class BuyItemStep : TutorialUiBase
{
    /// <summary>0 until the buy button has been pressed.</summary>
    public int currentStep;

    public override void SetData(TutorialManager.Dependencies dependencies)
    {
        (ExitBtnTarget, BuyButton) = (dependencies.ExitButton, dependencies.BuyButton);
        // Starts the step, so both buttons must be set by now.
        base.SetData(dependencies);
    }

    public override void StartStep()
    {
        base.StartStep();
        // Repeated after the base, so an object in both HUD lists ends up on.
        EnableHUDElementsIE();
    }

    public override IEnumerator<Wait> StartScript()
    {
        currentStep = 0;
        ExitBtnTarget!.Clicked += Controlll;
        yield return Wait.Frame;
        BuyButton!.Clicked += Control;
        ShowTarget(BuyButton.Transform);
    }

    public void Control()
    {
        BuyButton!.Clicked -= Control;
        ShowExit();
        currentStep++;
        SaveStep(id);
    }

    public void ShowExit()
    {
        ExitBtnTarget!.Owner.SetActive(true);
        ShowTarget(ExitBtnTarget.Transform);
    }

    public void Controlll()
    {
        // Closing the page before buying leaves currentStep at 0 and the row open.
        if (currentStep > 0)
            CompleteTutorial();
    }

    public override void CompleteTutorial()
    {
        DisableHUDElements();
        CompleteMission();
    }

    protected override void OnDisable()
    {
        BuyButton?.Clicked -= Control;
        ExitBtnTarget?.Clicked -= Controlll;
        if (!_currentFinger.IsAlive())
            return;
        DisableFingerAnimation();
        Pool.Despawn(_currentFinger);
        _currentFinger = null;
    }
}
