/*
 * Sends the player's position as the destination at each update, then switches to attacking once
 * the player is within reach.
 */
namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>Runs at the player until in reach.</summary>
public sealed class SoldierRunToAttackState(SoldierStateMachine ctx, SoldierStateFactory factory)
    : SoldierRunState(ctx, factory)
{
    public override void UpdateState()
    {
        // Y is the soldier's own height, so the target lies level with it.
        Enemy.SetDestination(Player.instance.Transform.Position with { Y = Enemy.Transform.Position.Y });
        CheckSwitchState();
    }

    public override void CheckSwitchState()
    {
        if (Enemy.GetDistanceToPlayer() <= Enemy.AttackDistance)
            SwitchState(_factory.AttackState());
    }
}
