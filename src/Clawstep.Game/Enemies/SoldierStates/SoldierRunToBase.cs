/*
 * Sends the soldier to its spawn point once, on entry, and returns to idling when it is near
 * enough.
 */
namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>Runs back to the post.</summary>
public sealed class SoldierRunToBase(SoldierStateMachine ctx, SoldierStateFactory factory)
    : SoldierRunState(ctx, factory)
{
    /// <summary>
    /// Less than the idle state's 2.5, so arriving does not at once count as straying.
    /// </summary>
    private const float HomeDistance = 2.2f;

    public override void EnterState()
    {
        Enemy.SetDestination(Enemy.SpawnPos);
        _ctx.SelectedPosToReach = Enemy.SpawnPos;
        base.EnterState();
    }

    public override void CheckSwitchState()
    {
        if (DistanceFromPost < HomeDistance)
            SwitchState(_factory.IdleState());
    }
}
