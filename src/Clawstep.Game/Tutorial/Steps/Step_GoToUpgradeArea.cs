namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Waits for the <see cref="ICompleteActionGetter"/> on its object.</summary>
public sealed class Step_GoToUpgradeArea : Tutorial3dSteps
{
    private ICompleteActionGetter? getter;

    public override void SetData(TutorialManager.Dependencies dependencies)
    {
        _completed = false;
        getter = Owner.Components.OfType<ICompleteActionGetter>().First();
        getter.SetVariables(dependencies);

        // The getter may have found the deed done, and the table has then moved on.
        if (!_completed)
            base.SetData(dependencies);
    }

    public override void StartStep()
    {
        base.StartStep();
        EnableObjects(ObjectsToActive, true);
        getter!.AddListener(CompleteThisStep);
        FlyOverUnlessCompleted();
    }

    public void CompleteThisStep() => OnCompleted(id);

    protected override void OnDisable() => getter?.RemoveListener(CompleteThisStep);
}
