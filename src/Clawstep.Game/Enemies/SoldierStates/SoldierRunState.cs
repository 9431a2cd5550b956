/*
 * Sets up the agent and the running animation on entry; a subclass that overrides EnterState must
 * call the base to keep this.
 */
namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>What every kind of running starts with.</summary>
public abstract class SoldierRunState(SoldierStateMachine ctx, SoldierStateFactory factory)
    : SoldierBaseState(ctx, factory)
{
    public override void EnterState()
    {
        Enemy.agent.AvoidancePriority = 0;
        Enemy.ControlAgentLook(true);
        Enemy.animator.UpdateAnimator(EnemyStateEnum.Run, false);
    }
}
