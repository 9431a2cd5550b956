namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>The root from death until the next spawn.</summary>
public sealed class SoldierDieState(SoldierStateMachine ctx, SoldierStateFactory factory)
    : SoldierBaseState(ctx, factory)
{
    public override void EnterState() => Enemy.StopCOrutine();
}
