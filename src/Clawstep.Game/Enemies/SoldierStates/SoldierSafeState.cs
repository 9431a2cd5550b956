/*
 * Waits as the root for the enemy's OnStartAttack, which swaps in the danger root, while its
 * sub-states do the standing and the running home.
 */
namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>The root while the camp is calm.</summary>
public sealed class SoldierSafeState(SoldierStateMachine ctx, SoldierStateFactory factory)
    : SoldierBaseState(ctx, factory)
{
    public override void EnterState()
    {
        _ctx.SelectedPosToReach = Enemy.SpawnPos;
        Enemy.OnStartAttack += Alarm;
    }

    public override void ExitState()
    {
        // Without this, a later attack would make this old root switch again.
        Enemy.OnStartAttack -= Alarm;
        currentSubState?.ExitState();
    }

    private void Alarm()
    {
        ExitState();
        SwitchState(_factory.DangerState());
    }
}
