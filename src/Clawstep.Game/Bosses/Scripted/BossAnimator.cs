/*
 * Wraps the animator states that the bosses share, so that boss code names an action and not a
 * state string. Most changes fade over FadeSeconds, while Hit cuts in at once. UpdateSpeed feeds
 * the "Speed" parameter.
 */
namespace Clawstep.Game.Bosses.Scripted;

/// <summary>The animations that the arena bosses have in common. It sits beside the animator.</summary>
public abstract class BossAnimator : Component
{
    protected const float FadeSeconds = 0.1f;

    /// <summary>
    /// Looked up on first use and then kept, so it works whichever component is created first.
    /// </summary>
    public Animator Animator => field ??= Require<Animator>();

    public void UpdateSpeed(float speed) => Animator.SetFloat("Speed", speed);

    public void Idle(float duration = FadeSeconds) => Animator.CrossFade("Idle", duration);

    public void Walk() => Animator.CrossFade("Walk", FadeSeconds);

    public virtual void Run() => Animator.CrossFade("Run", FadeSeconds);

    public virtual void Hit() => Animator.Play("Hit");

    public virtual void Dead()
    {
        // Lets the death clip move the body itself.
        Animator.ApplyRootMotion = true;
        Animator.CrossFade("Dead", FadeSeconds);
    }
}
