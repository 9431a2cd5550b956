/*
 * Plays the Animator's "Attack" state each time an attack is requested.
 */
namespace Clawstep.Game.Bosses.Scripted;

public sealed class ScoriaAnimator : BossAnimator
{
    public void Attack() => Animator.Play("Attack");
}
