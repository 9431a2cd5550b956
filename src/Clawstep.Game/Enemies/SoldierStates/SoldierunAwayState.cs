/*
 * Asks the kind once, on entry, for a place to flee to and sends it again at each update, with no
 * check for a switch to another sub-state.
 */
namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>Flees to a place that the kind chooses.</summary>
public sealed class SoldierunAwayState(SoldierStateMachine ctx, SoldierStateFactory factory)
    : SoldierRunState(ctx, factory)
{
    private Vector3 targetpos;

    public override void EnterState()
    {
        targetpos = _ctx.IAttackerSoldier.GetFarPosition();
        base.EnterState();
    }

    public override void UpdateState() => Enemy.SetDestination(targetpos);
}
