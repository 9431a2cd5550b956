namespace Clawstep.Game.Enemies.Bullets;

/// <summary>A soldier's shot. It flies straight, through everything but the player and the player's shield.</summary>
public sealed class EnemyBullet : Component
{
    private const float LifeSeconds = 3f;

    public float speed = 10f;
    public float _damage = 46f;

    /// <summary>Both effects are left at the muzzle when the bullet is fired.</summary>
    public required ParticleSystem initParticle;
    public required ParticleSystem destroyParticle;
    public required TrailRenderer trail;

    public void Init(Vector3 playerPos, float damage)
    {
        _damage = damage;
        Transform.SetParent(null);
        Transform.Rotation = Rot.LookRotation(playerPos - Transform.Position);
        LeaveAtMuzzle(initParticle);
        LeaveAtMuzzle(destroyParticle);
        trail.Clear();
        trail.Owner.SetActive(true);
        CallAfter(LifeSeconds, DestroyMe);
    }

    public void DestroyMe()
    {
        CancelCalls(DestroyMe);
        trail.Clear();
        trail.Owner.SetActive(false);
        Owner.SetActive(false);
        TakeBack(initParticle);
        TakeBack(destroyParticle);
        destroyParticle.Owner.SetActive(false);
        EnemyBulletPool.Instance.Release(this);
    }

    protected override void OnFrame() => Transform.Position += Transform.Forward * (speed * GameTime.Delta);

    protected override void OnTriggerEnter(Collider other)
    {
        // The shield and the body can both be entered in one step; the first spends the bullet.
        if (other.Owner.Tag != "Player" || !Owner.ActiveSelf)
            return;
        other.Owner.Get<DamageController>()?.Damage(Heading.Between(Transform, other.Transform), _damage);
        DestroyMe();
    }

    private static void LeaveAtMuzzle(ParticleSystem effect)
    {
        effect.Transform.SetParent(null);
        effect.Owner.SetActive(true);
        effect.Play();
    }

    private void TakeBack(ParticleSystem effect)
    {
        effect.Transform.SetParent(Transform);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalRotation = Quaternion.Identity;
    }
}
