/*
 * Adds the shot and dodge, and makes all three moves start without a fade.
 */
namespace Clawstep.Game.Bosses.Scripted;

public sealed class QuillonAnimator : BossAnimator
{
    public override void Run() => Animator.CrossFade("Run", 0);

    public void Attack() => Animator.Play("Attack");

    public void Dodge() => Animator.Play("Dodge");
}
