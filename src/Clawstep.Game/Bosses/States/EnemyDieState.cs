namespace Clawstep.Game.Bosses.States;

/// <summary>The last root state. It stores the defeat, so that the boss is never made again.</summary>
public sealed class EnemyDieState : EnemyBaseState
{
    public EnemyDieState(EnemyStateMachine context, BossStateFactory factory)
        : base(context, factory) => IsRootState = true;

    public override void EnterState()
    {
        _ctx.Collider.Enabled = false;
        SaveData.Instance.SaveDeadBoss(_ctx.Boss_Name);
        _ctx.agent.Enabled = false;
        _ctx.Animator.PlayAnimation(AnimationType.Die, true);
    }
}
