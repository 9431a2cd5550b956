namespace Clawstep.Game.Bosses.States;

/// <summary>The boss attacks and runs by turns until its detector reports safety.</summary>
public sealed class BossDangerState(EnemyStateMachine context, BossStateFactory factory)
    : BossLivingState(context, factory, factory.GravethAttackState())
{
    public override void EnterState()
    {
        _ctx.Halt();
        _ctx.agent.Speed = _ctx.RunSpeed;
        base.EnterState();
    }

    public override void UpdateState()
    {
        if (!_ctx.IDetector.IsInSafe())
            return;
        ExitState();
        SwitchState(_factory.GravethRelaxState());
    }
}
