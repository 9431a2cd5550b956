/*
 * Counts down from DurationToAttack while running, then hands over to an attack state.
 */
namespace Clawstep.Game.Bosses.States;

/// <summary>The boss runs about for a while between two attacks.</summary>
public sealed class BossRunState(EnemyStateMachine context, BossStateFactory factory) : EnemyRunState(context, factory)
{
    private float timer;

    public override void EnterState()
    {
        timer = _ctx.DurationToAttack;
        base.EnterState();
    }

    public override void UpdateState()
    {
        timer -= GameTime.Delta;
        // UpdateStates still updates the old root's sub-state in the frame when that root is
        // replaced, hence the second check.
        if (timer <= 0 && currentSuperState == _ctx.EnemyCurrentState)
        {
            ExitState();
            SwitchState(_factory.GravethAttackState());
        }
        base.UpdateState();
    }
}
