namespace Clawstep.Game.Bosses.Scripted;

/// <summary>Thyrax attacks on a layer above its walk, freezes when it is hit, and has no death animation.</summary>
public sealed class ThyraxAnimator : BossAnimator
{
    private const int AttackLayer = 1;

    private Ragdoll? ragdoll;

    public void AttackRange() => PlayAttack("AttackRange");

    public void AttackMelee() => PlayAttack("AttackMelee");

    public override void Hit()
    {
        Animator.StopPlayback();
        Animator.SetLayerWeight(AttackLayer, 0);
    }

    public override void Dead()
    {
        Animator.StopPlayback();
        EnableRagdoll();
    }

    /// <summary>Takes the bodies below it as its bones.</summary>
    public void InitRagdoll() => ragdoll = new Ragdoll(Transform);

    public void EnableRagdoll()
    {
        Animator.Enabled = false;
        ragdoll?.SetLimp(true);
    }

    public void DisableRagdoll() => ragdoll?.SetLimp(false);

    /// <summary>Always from the start, since a hit leaves the last attack half played. The clips ease in by themselves.</summary>
    private void PlayAttack(string state)
    {
        Animator.SetLayerWeight(AttackLayer, 1);
        Animator.Play(state);
    }
}
