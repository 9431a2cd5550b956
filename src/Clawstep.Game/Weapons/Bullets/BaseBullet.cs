namespace Clawstep.Game.Weapons.Bullets;

/// <summary>A gun's projectile. Deactivating it ends its routines, so the timers of one flight never touch the next.</summary>
public abstract class BaseBullet : Component
{
    /// <summary>Armed and moving.</summary>
    public bool isEnable = true;

    /// <summary>Its gun may hand it out again.</summary>
    public bool available = true;

    public float DamageAmount;
    public int bulletSpeed;

    protected Collider _collider = null!;
    protected BaseGun _gun = null!;

    /// <summary>Arms and launches it.</summary>
    public abstract void Go(int speed, float disableAfter);

    public void Init(BaseGun gun, Vector3 position, Vector3 target)
    {
        SetGun(gun);
        Transform.Position = position;
        Transform.LookAt(target + BaseGun.AimOffset);
    }

    public void SetGun(BaseGun gun) => _gun = gun;

    /// <summary>Back to the pool.</summary>
    public virtual void DisableObject()
    {
        isEnable = false;
        available = true;
        Owner.SetActive(false);
    }

    public void DisableBulletAndCollider()
    {
        _collider.Enabled = false;
        DisableObject();
    }

    protected override void OnCreate() => _collider = Require<Collider>();

    protected override void OnEnable()
    {
        isEnable = true;
        _collider.Enabled = true;
        Transform.SetParent(null);
    }

    /// <summary>Starts the two timers of its end, in seconds from now.</summary>
    protected void Retire(float disarmAfter, float poolAfter)
    {
        StartRoutine(DeActiveIE(disarmAfter));
        StartRoutine(DisableObjectIE(poolAfter));
    }

    protected IEnumerator<Wait> FixRotationAfterGo()
    {
        FaceTarget();
        yield return Wait.Frame;
        FaceTarget();
    }

    /// <summary>Hurts an enemy, and throws it away from the gun, by a share of its distance, if it is dead.</summary>
    protected void HitEnemy(EnemyBase enemy, float damage, float throwShare)
    {
        enemy.DamageController.Damage(Vector3.Zero, damage, false);
        if (enemy.DamageController.isDead)
            enemy.ForceToBody(OffsetFromGun(enemy) * throwShare);
    }

    protected void HitBoss(ITarget boss) => boss.Require<DamageController>().Damage(Vector3.Zero, _gun.damage, false);

    protected Vector3 OffsetFromGun(EnemyBase enemy) => enemy.Transform.Position - _gun.Transform.Position;

    private void FaceTarget()
    {
        if (_gun.OrNull()?._targetTransform.OrNull() is { } target)
            Transform.LookAt(target.Position);
    }

    private IEnumerator<Wait> DeActiveIE(float delay)
    {
        yield return Wait.Seconds(delay);
        isEnable = false;
        _collider.Enabled = false;
    }

    private IEnumerator<Wait> DisableObjectIE(float delay)
    {
        yield return Wait.Seconds(delay);
        DisableObject();
    }
}
