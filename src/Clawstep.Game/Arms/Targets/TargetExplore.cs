/*
 * Marks the target as attacked and raises its contact event when the pull starts; the end cuts it
 * from its parent as a heavy body, reusing any rigid body it has.
 */
namespace Clawstep.Game.Arms.Targets;

/// <summary>Something that an arm tears loose, once.</summary>
public sealed class TargetExplore : ITarget
{
    private const float LooseMass = 1000;

    public void StartExplore()
    {
        state = TargetStateEnum.Under_Attack;
        OnStartContact?.Invoke();
    }

    public void EndExplore()
    {
        state = TargetStateEnum.UnAvailable;
        (Get<RigidBody>() ?? Owner.Add(new RigidBody())).Mass = LooseMass;
        Transform.SetParent(null);
        Owner.Layer = Layers.Index("Fragment");
    }
}
