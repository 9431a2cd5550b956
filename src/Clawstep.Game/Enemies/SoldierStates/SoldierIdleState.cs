/*
 * Plays the idle animation and sends the soldier back once it strays from its post.
 */
namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>Stands at the post.</summary>
public sealed class SoldierIdleState(SoldierStateMachine ctx, SoldierStateFactory factory)
    : SoldierBaseState(ctx, factory)
{
    /// <summary>
    /// Wider than the 2.2 that ends the run home, so a soldier at 2.4 does not flip between the
    /// two.
    /// </summary>
    private const float StrayDistance = 2.5f;

    public override void EnterState() => Enemy.animator.UpdateAnimator(EnemyStateEnum.Idle, false);

    public override void CheckSwitchState()
    {
        if (DistanceFromPost > StrayDistance)
            SwitchState(_factory.RunTOBase());
    }
}
