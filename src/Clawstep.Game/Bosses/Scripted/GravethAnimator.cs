/*
 * Adds fades into the two summoning animations, which BeginSummon in Graveth chooses between.
 */
namespace Clawstep.Game.Bosses.Scripted;

public sealed class GravethAnimator : BossAnimator
{
    public void AttackTornado() => Animator.CrossFade("AttackTornado", FadeSeconds);

    public void AttackMinion() => Animator.CrossFade("AttackMinion", FadeSeconds);
}
