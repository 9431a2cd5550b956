namespace Clawstep.Game.Bosses.States;

/// <summary>The boss runs about, and never stops to attack.</summary>
public class EnemyRunState(EnemyStateMachine context, BossStateFactory factory) : BossWalkState(context, factory)
{
    protected override AnimationType Gait => AnimationType.Run;

    public override void EnterState()
    {
        _ctx.agent.Speed = _ctx.RunSpeed;
        base.EnterState();
    }
}
