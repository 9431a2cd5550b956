/*
 * Sets the boss to its normal speed and strolls, checking for danger on each update.
 */
namespace Clawstep.Game.Bosses.States;

/// <summary>The boss strolls until its detector reports danger.</summary>
public sealed class EnemyRelaxState(EnemyStateMachine context, BossStateFactory factory)
    : BossLivingState(context, factory, factory.GravethWalkingState())
{
    public override void EnterState()
    {
        _ctx.IAttacker.ResetAttack();
        _ctx.agent.Speed = _ctx.NormalSpeed;
        base.EnterState();
    }

    public override void UpdateState()
    {
        if (!_ctx.IDetector.IsInDanger())
            return;
        // Must come before the switch: making the danger state already enters its attack, and the
        // walk's search has to be stopped by then.
        ExitState();
        SwitchState(_factory.GravethActionState());
    }
}
