/*
 * Plays the idle animation and asks the kind at each update whether to flee; with the interface's
 * default answer of false, the soldier stays here.
 */
namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>Stands frozen until the kind wants to flee.</summary>
public sealed class SoldierScareState(SoldierStateMachine ctx, SoldierStateFactory factory)
    : SoldierBaseState(ctx, factory)
{
    public override void EnterState() => Enemy.animator.UpdateAnimator(EnemyStateEnum.Idle, false);

    public override void CheckSwitchState()
    {
        if (_ctx.IAttackerSoldier.ShouldIRunAway())
            SwitchState(_factory.RunAwayState());
    }
}
