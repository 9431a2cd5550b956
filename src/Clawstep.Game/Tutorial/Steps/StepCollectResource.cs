/*
 * Watches the bag and completes the row once the lifetime amount of a resource reaches the needed
 * count. SetData takes the type and count and then starts the step, which subscribes to bag
 * updates and also checks at once. The list of pickups does not affect completion; it gives the
 * trail its target.
 */
namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Have put so much of a resource into the bag, at any time.</summary>
public sealed class StepCollectResource : Tutorial3dSteps
{
    public ResourceTypeEnum NeededResourceType;

    /// <summary>The trail leads to the first.</summary>
    public List<SceneObject> _collectables = [];

    private BackPackModel? bag;

    public override void SetData(TutorialManager.Dependencies dependencies)
    {
        (NeededResourceType, _neededCount) = (dependencies.resourceType, dependencies.NeededCount);
        base.SetData(dependencies);
    }

    public override void StartStep()
    {
        bag = Player.instance.BackPackController.BackPackModel;
        bag.OnUpdateBackPack += Check;
        base.StartStep();
        // After the base, which clears _completed. With 20 needed, 25 gathered earlier complete
        // the row here, and the fly-over is skipped.
        CheckFullNess();
        FlyOverUnlessCompleted();
    }

    public void Check(int count, int added) => CheckFullNess();

    public void CheckFullNess()
    {
        // With no bag the comparison is false.
        if (Owner.ActiveInHierarchy && bag?.GetLifteTimeResource(NeededResourceType) >= _neededCount)
            OnCompleted(id);
    }

    public override Transform? GetArrowTarget() => _collectables.FirstOrDefault()?.Transform;

    public void AddToCollectibles(SceneObject pickup) => _collectables.Add(pickup);

    /// <summary>A scene may attach this to <see cref="Collectable_Base.OnCollect"/>.</summary>
    public void RemoveFromList(SceneObject pickup, string kindName, int count)
    {
        // The collect after the last listed pickup is gone ends the subscription.
        if (_collectables.Count == 0)
            Collectable_Base.OnCollect -= RemoveFromList;
        else if (_collectables.Remove(pickup))
            SetTargetForArrow();
    }

    protected override void OnDisable() => bag?.OnUpdateBackPack -= Check;
}
