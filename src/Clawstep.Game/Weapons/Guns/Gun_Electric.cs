namespace Clawstep.Game.Weapons.Guns;

/// <summary>Flies nothing: each shot puts its one <see cref="Bullet_Electric"/> on the aim point.</summary>
public sealed class Gun_Electric : BaseGun
{
    private const float ChargeSeconds = 0.3f;
    private const float BeamLingerSeconds = 0.4f;

    private BaseBullet? bullet;
    private Routine? disableBulletRoutine;

    public override AudioClip? FireClip => AudioManager.Instance.Clip_Electric;

    public override void StartFire(Vector3 aimPoint)
    {
        disableBulletRoutine?.Stop();
        base.StartFire(aimPoint);
    }

    public override void StopFire()
    {
        disableBulletRoutine?.Stop();
        if (bullet is not null && Owner.ActiveInHierarchy)
            disableBulletRoutine = StartRoutine(DisableBulletWithDelay(bullet));
        base.StopFire();
    }

    public override void NewBullet()
    {
        bullet = TakeBullet();
        bullet.DamageAmount = damage;
        bullet.Init(this, _target, Vector3.Zero);
        bullet.Go(0, ChargeSeconds);
    }

    /// <summary>The switch-off routine ends with the gun, which would leave an armed bullet in the street.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        bullet.OrNull()?.DisableBulletAndCollider();
    }

    private static IEnumerator<Wait> DisableBulletWithDelay(BaseBullet bullet)
    {
        yield return Wait.Seconds(BeamLingerSeconds);
        bullet.DisableBulletAndCollider();
    }
}
