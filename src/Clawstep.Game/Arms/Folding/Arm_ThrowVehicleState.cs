/*
 * Marks an available target as unavailable when the state starts, so SetTarget has to come first,
 * and ClearTarget gives it back.
 */
namespace Clawstep.Game.Arms.Folding;

/// <summary>Reserves its target for a throw, until it is cleared.</summary>
public sealed class Arm_ThrowVehicleState : Arm_BaseState
{
    public override void StartStateAction()
    {
        if (target.IsAlive() && target.state == TargetStateEnum.Available)
            target.state = TargetStateEnum.UnAvailable;
    }

    public void SetTarget(ITarget? newTarget) => target = newTarget;

    public void ClearTarget()
    {
        // A target that is dead or has no DamageController keeps its state.
        if (target.IsAlive() && target.Get<DamageController>() is { isDead: false })
            target.state = TargetStateEnum.Available;
        target = null;
        armWorker.matchingToTargetSpeed = armWorker.defaultMatchingToTargetSpeed;
    }
}
