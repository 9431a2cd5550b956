/*
 * Turns requested states into calls on one body's Animator and owns the Ragdoll built from it.
 * Init has to run first, as it supplies both and leaves the bones following the animation.
 * UpdateAnimator keeps the last state to drop repeats, and EnableRagdoll hands the body to
 * physics.
 */
namespace Clawstep.Game.Enemies.Bodies;

/// <summary>Plays an enemy's animations and hands its body to the physics when it dies.</summary>
public sealed class UpdateAimator : Component
{
    private const float FadeSeconds = 0.1f;

    public Animator animator = null!;

    /// <summary>The last request.</summary>
    public EnemyStateEnum? state;

    private Ragdoll ragdoll = null!;

    /// <summary>Takes on a body: its animator, and its bones, which learn whose they are.</summary>
    public void Init(Transform body)
    {
        animator = body.Owner.Require<Animator>();
        InitRagdoll();
        DisableRagdoll();
    }

    public void Idle() => UpdateAnimator(EnemyStateEnum.Idle, true);

    public void Play(string name) => animator.CrossFade(name, FadeSeconds);

    public void Stop() => animator.StopPlayback();

    public void UpdateAnimator(EnemyStateEnum state, bool forcePlay)
    {
        // Asking for Run each frame starts it only once; forcePlay restarts it, as Idle does.
        if (!forcePlay && this.state == state)
            return;
        this.state = state;
        animator.ApplyRootMotion = false;
        switch (state)
        {
            case EnemyStateEnum.Idle:
                Play("idle");
                break;
            case EnemyStateEnum.Run:
                Play("run");
                break;
            case EnemyStateEnum.Aim:
                Play("aim");
                break;
            case EnemyStateEnum.Attack:
                animator.Play("attack_2");
                break;
            case EnemyStateEnum.UnderAttack:
                animator.SetTrigger("UnderAttack");
                break;
        }
    }

    public void InitRagdoll()
    {
        ragdoll = new Ragdoll(animator.Transform);
        // Each call adds another EnemyBodyPart to every bone, so run it once per body.
        foreach (var bone in ragdoll.Bones)
            bone.Owner.Add(new EnemyBodyPart { enemy = Owner.Require<EnemyBase>() });
    }

    public void EnableRagdoll()
    {
        // The animator goes off first, so that it no longer poses bones that physics now moves.
        animator.Enabled = false;
        ragdoll.SetLimp(true);
    }

    /// <summary>
    /// Changes only the ragdoll; an animator switched off by EnableRagdoll stays off.
    /// </summary>
    public void DisableRagdoll() => ragdoll.SetLimp(false);

    public void Push(Vector3 velocityChange) => ragdoll.Push(velocityChange);
}
