/*
 * Completes the step once the lifetime value of the resource reaches the needed count, checked at
 * the start and on each change event until the component is disabled.
 */
namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Have earned so much of a currency, at any time.</summary>
public sealed class BackToOrbStep : Tutorial3dSteps
{
    public bool done;
    public PlayerResources NeededResourceType;

    public override void SetData(TutorialManager.Dependencies dependencies)
    {
        (NeededResourceType, _neededCount) = (dependencies.PlayerResource, dependencies.NeededCount);
        base.SetData(dependencies);
    }

    public override void StartStep()
    {
        done = false;
        SaveData.Instance.OnResourceChangedOveral += Check;
        base.StartStep();
        // The amount may have been earned already, and then no event need come.
        Check();
        FlyOverUnlessCompleted();
    }

    public void Check()
    {
        // Later events must not complete the step twice.
        if (done || SaveData.Instance.GetValueLifeTime(NeededResourceType.Key()) < _neededCount)
            return;
        done = true;
        OnCompleted(id);
    }

    protected override void OnDisable() => SaveData.Existing?.OnResourceChangedOveral -= Check;
}
