/*
 * Each bone checks the throw flags on its shared owner, then looks for a victim on the struck
 * object itself or through that object's own bone. Kill deals the damage and ends the throw's
 * power to harm.
 */
namespace Clawstep.Game.Enemies.Bodies;

/// <summary>A ragdoll bone. While its owner flies from a throw, it kills the first other enemy that it strikes.</summary>
public sealed class EnemyBodyPart : Component
{
    private const float StrikePush = 10f;

    public required EnemyBase enemy;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!enemy.throwing || !enemy.canDamageOthersWhileBeingThrown)
            return;
        var struck = collision.Other;
        // The push has length 10 and points from one unit above the victim's origin towards this
        // bone.
        if (struck.Get<EnemyBase>() is { isEnabled: true } standing && standing != enemy)
            Kill(standing, (Transform.Position - (standing.Transform.Position + Vec.Up)).Normalized() * StrikePush);
        if (struck.Get<EnemyBodyPart>()?.enemy is { isEnabled: true } owner && owner != enemy)
            Kill(owner, (owner.body.Position - Transform.Position).Normalized());
    }

    private void Kill(EnemyBase victim, Vector3 push)
    {
        victim.DamageController.Damage(push, victim.DamageController.maxHealth);
        victim.DisableCollider();
        enemy.DisableCollider();
        // The flag is shared through the owner, so this stops its other bones too.
        enemy.canDamageOthersWhileBeingThrown = false;
    }
}
