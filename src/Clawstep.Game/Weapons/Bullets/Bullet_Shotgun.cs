namespace Clawstep.Game.Weapons.Bullets;

/// <summary>Stops where it hits, and stays there until the timers of its launch run out.</summary>
public sealed class Bullet_Shotgun : StraightBullet
{
    private const float ThrowShare = 0.5f;

    protected override void Hit(EnemyBase enemy) =>
        enemy.DamageController.Damage(OffsetFromGun(enemy) * ThrowShare, _gun.damage, false);

    protected override void Explode()
    {
        _collider.Enabled = false;
        PlayHitEffect(VfxManager.VfxType.ShotgunHit);
        rb.IsKinematic = true;
    }
}
