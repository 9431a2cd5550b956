/*
 * Calls the kind's Attack once on entry, then asks at each update whether to run again; if so, it
 * stops the enemy's coroutine and hands over to a new run state.
 */
namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>Lets the kind attack until it wants to run again.</summary>
public sealed class SoldierAttackState(SoldierStateMachine ctx, SoldierStateFactory factory)
    : SoldierBaseState(ctx, factory)
{
    public override void EnterState() => _ctx.IAttackerSoldier.Attack();

    public override void CheckSwitchState()
    {
        if (!_ctx.IAttackerSoldier.ShouldISwitchStateToRun())
            return;
        ExitState();
        SwitchState(_factory.RunToAttackState());
    }

    public override void ExitState() => Enemy.StopCOrutine();
}
