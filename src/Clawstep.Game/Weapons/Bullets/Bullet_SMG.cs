namespace Clawstep.Game.Weapons.Bullets;

/// <summary>Is back in the pool one frame after its hit.</summary>
public sealed class Bullet_SMG : StraightBullet
{
    private const float ThrowShare = 0.5f;

    protected override void Hit(EnemyBase enemy) => HitEnemy(enemy, _gun.damage, ThrowShare);

    protected override void Explode()
    {
        PlayHitEffect(VfxManager.VfxType.SmgHit);
        Retire(0, 0);
    }
}
