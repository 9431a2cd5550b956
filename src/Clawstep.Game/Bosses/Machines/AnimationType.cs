/*
 * Lists the animations that EnemyAnimator maps to booleans; Attack and AttackMinion share one.
 */
namespace Clawstep.Game.Bosses.Machines;

public enum AnimationType
{
    Attack,
    Walk,
    Die,
    Idle,
    Run,
    AttackMinion,
}
