/*
 * Builds a new state object on each call, so timers and flags start afresh. Making a living root
 * also makes and enters its sub-state, which already steers the boss, so ask for one only when
 * switching to it.
 */
namespace Clawstep.Game.Bosses.States;

/// <summary>Makes the states of a city boss, of whichever kind.</summary>
public sealed class BossStateFactory(EnemyStateMachine context)
{
    public EnemyBaseState GravethIdle() => GravethRelaxState();

    public EnemyBaseState GravethRelaxState() => new EnemyRelaxState(context, this);

    public EnemyBaseState GravethActionState() => new BossDangerState(context, this);

    public EnemyBaseState GravethAttackState() => new BossAttackState(context, this);

    public EnemyBaseState GravethWalkingState() => new BossWalkState(context, this);

    public EnemyBaseState GravethRun() => new BossRunState(context, this);

    public EnemyBaseState DieState() => new EnemyDieState(context, this);
}
