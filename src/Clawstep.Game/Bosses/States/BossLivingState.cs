/*
 * Gives living root states their link to death: entering subscribes Die to OnDead, and leaving
 * unsubscribes it and exits the sub-state. SwitchState does not exit the old state, so subclasses
 * call ExitState first.
 */
namespace Clawstep.Game.Bosses.States;

/// <summary>A root state that death ends. Its sub-state is entered while it is made.</summary>
public abstract class BossLivingState : EnemyBaseState
{
    protected BossLivingState(EnemyStateMachine context, BossStateFactory factory, EnemyBaseState subState)
        : base(context, factory)
    {
        IsRootState = true;
        // The sub-state is therefore entered before this root's own EnterState runs.
        SetSubState(subState);
    }

    public bool isTooCloseToPlayer() => _ctx.Transform.DistanceToPlayer() < _ctx.MinDistanceToDetectEnemy;

    public bool TooFarFromPlayer() => _ctx.Transform.DistanceToPlayer() > _ctx.MinDistanceToDetectEnemy;

    public override void EnterState() => _ctx.DamageController.OnDead += Die;

    public override void ExitState()
    {
        _ctx.DamageController.OnDead -= Die;
        currentSubState!.ExitState();
    }

    private void Die() => SwitchState(_factory.DieState());
}
