namespace Clawstep.Game.Bosses.States;

/// <summary>A stroll that ends by the player's distance alone, whatever the boss's detector says.</summary>
public sealed class BossIdleState(EnemyStateMachine context, BossStateFactory factory)
    : BossLivingState(context, factory, factory.GravethWalkingState())
{
    public override void UpdateState()
    {
        if (!isTooCloseToPlayer())
            return;
        ExitState();
        SwitchState(_factory.GravethActionState());
    }
}
