/*
 * Builds a new state at each call, bound to one machine and to this factory, from which the states
 * get their successors. SafeState and DangerState are marked as roots and get a first sub-state;
 * the others come bare and are entered by whoever switches to them.
 */
namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>Makes a soldier's states. A root comes with its first sub-state already entered.</summary>
public sealed class SoldierStateFactory(SoldierStateMachine ctx)
{
    public SoldierBaseState SafeState() => With(new SoldierSafeState(ctx, this) { IsRootState = true }, IdleState());

    public SoldierBaseState DangerState() =>
        With(new SoldierDangerState(ctx, this) { IsRootState = true }, RunToAttackState());

    public SoldierBaseState IdleState() => new SoldierIdleState(ctx, this);

    public SoldierBaseState RunTOBase() => new SoldierRunToBase(ctx, this);

    public SoldierBaseState RunToAttackState() => new SoldierRunToAttackState(ctx, this);

    public SoldierBaseState AttackState() => new SoldierAttackState(ctx, this);

    public SoldierBaseState DieState() => new SoldierDieState(ctx, this);

    public SoldierBaseState SoldierScareState() => new SoldierScareState(ctx, this);

    public SoldierBaseState RunAwayState() => new SoldierunAwayState(ctx, this);

    private static SoldierBaseState With(SoldierBaseState root, SoldierBaseState first)
    {
        // This enters the sub-state now, while the root is entered later by the caller, so the
        // sub-state's EnterState cannot rely on what the root's sets up.
        root.SetSubState(first);
        return root;
    }
}
