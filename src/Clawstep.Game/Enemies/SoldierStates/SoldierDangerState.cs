/*
 * Acts as the root during an attack and ends in one of two ways: OnStopAttack leads back to the
 * safe root, and death, checked at each update, leads to the die state.
 */
namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>The root while the camp attacks.</summary>
public sealed class SoldierDangerState(SoldierStateMachine ctx, SoldierStateFactory factory)
    : SoldierBaseState(ctx, factory)
{
    public override void EnterState()
    {
        _ctx.SelectedPosToReach = Player.instance.Transform.Position;
        Enemy.OnStopAttack += Calm;
    }

    public override void CheckSwitchState()
    {
        if (!Enemy.IsDead())
            return;
        ExitState();
        SwitchState(_factory.DieState());
    }

    public override void ExitState()
    {
        // Left subscribed, this finished root would still answer OnStopAttack and replace the
        // current one.
        Enemy.OnStopAttack -= Calm;
        currentSubState?.ExitState();
    }

    private void Calm()
    {
        ExitState();
        SwitchState(_factory.SafeState());
    }
}
