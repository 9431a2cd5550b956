namespace Clawstep.Game.Weapons.Guns;

/// <summary>
/// A gun of the gun arm. The fire routine only makes a shot due; the shot is taken right after the arm's
/// IK solve, so that the bullet leaves from where the arm really is.
/// </summary>
public abstract class BaseGun : Component
{
    /// <summary>From a target's feet to the point aimed at.</summary>
    public static readonly Vector3 AimOffset = new(0, 1.5f, 0);

    private const int _levelOfWeaponWhenHasBeenBought = 1;
    private const float BulletArmedSeconds = 2;
    private static readonly Vector3 _offset = new(0, 0.5f, 0);

    public PrefKeys.CraftType weaponType;
    public IkSolver gunIkSolver = null!;
    public Arm_GunState gunState = null!;

    /// <summary>Raised just before each shot.</summary>
    public Action? onGunFired;

    /// <summary>Seconds between shots at level 1, and their decrease with each level.</summary>
    public float _initValueFireRate,
        _fireRate;

    /// <summary>Damage at level 1, and its increase with each level.</summary>
    public float _initValueDamageRate,
        _damageRate;

    /// <summary>Range at level 1, and its increase with each level.</summary>
    public float _initvalueRangeRate,
        _rangeRate;

    /// <summary>Shows the muzzle and the aim point among the debug lines.</summary>
    public bool debugMode = true;

    public float recoilMagnitude = 1.25f;
    public int bulletSpeed = 50;

    /// <summary>Seconds between shots at the stored level, read whenever the gun is enabled.</summary>
    public float fireRate = 1.3f;

    /// <summary>Damage at the stored level, read whenever the gun is enabled.</summary>
    public float damage = 100;

    /// <summary>The muzzle on the model.</summary>
    public Transform _firePosition = null!;

    public Template bulletTemplate = null!;
    public ParticleSystem? fireParticle;
    public Transform? _targetTransform;

    /// <summary>The aim point.</summary>
    public Vector3 _target;

    /// <summary>A copy of the muzzle at the scene's root, clear of the folding arm's scale.</summary>
    public Transform fixedFirePosition = null!;

    public bool allowFire;
    public bool shooting;

    /// <summary>The fire routine fires once and then forgets its target.</summary>
    public bool oneShotGun;

    private readonly List<BaseBullet> _bullets = [];
    private bool shootAfterIkUpdate;
    private Routine? fireRoutine;

    /// <summary>Played whenever the gun is started.</summary>
    public abstract AudioClip? FireClip { get; }

    public virtual float GetDamage(int level) => _initValueDamageRate + _damageRate * Steps(level);

    public virtual float GetFireRate(int level) => _initValueFireRate - _fireRate * Steps(level);

    public virtual float GetFireRange(int level) => _initvalueRangeRate + _rangeRate * Steps(level);

    public int GetWeaponLevel() => Loadout.LevelOf(weaponType);

    public void StartFire(Transform target, Vector3 aimPoint)
    {
        _targetTransform = target;
        StartFire(aimPoint);
    }

    public virtual void StartFire(Vector3 aimPoint)
    {
        _target = aimPoint;
        AudioManager.Instance.OrNull()?.PlayOneShot(FireClip);
        if (shooting)
            return;

        // A routine still asleep from before a stop would wake up and double the rate of fire.
        fireRoutine?.Stop();
        allowFire = true;
        fireRoutine = StartRoutine(FireIE());
    }

    public virtual void StopFire()
    {
        allowFire = shooting = shootAfterIkUpdate = false;
        _target = Vector3.Zero;
    }

    public virtual void NewBullet()
    {
        BaseBullet bullet = TakeBullet();
        bullet.Init(this, fixedFirePosition.Position, _target + _offset);
        bullet.Go(bulletSpeed, BulletArmedSeconds);
        fireParticle?.Play();
    }

    protected override void OnCreate()
    {
        allowFire = false;
        fixedFirePosition = new SceneObject($"{Owner.Name}_FirePosition").Transform;
    }

    protected override void OnEnable()
    {
        int level = GetWeaponLevel();
        damage = GetDamage(level);
        fireRate = GetFireRate(level);
    }

    protected override void OnStart() => gunIkSolver.PostUpdate += OnSolverUpdated;

    protected override void OnPhysicsStep()
    {
        if (shooting && _targetTransform.IsAlive())
            _target = _targetTransform.Position + AimOffset;
    }

    protected override void OnFrame() => fixedFirePosition.SetPose(_firePosition.Position, _firePosition.Rotation);

    /// <summary>Deactivation ends the fire routine; a gun that still thought it was shooting would never start again.</summary>
    protected override void OnDisable() => allowFire = shooting = shootAfterIkUpdate = false;

    protected override void OnDebugDraw()
    {
        if (!debugMode || _target == Vector3.Zero)
            return;
        Color red = Color.Red.WithAlpha(0.5f);
        DebugLines.DrawSphere(_firePosition.Position, 1, red);
        DebugLines.DrawSphere(_target, 1, red);
        DebugLines.Draw(_firePosition.Position, _target, red);
    }

    /// <summary>The first available bullet of this gun's pool, or a new one.</summary>
    protected BaseBullet TakeBullet()
    {
        foreach (BaseBullet pooled in _bullets)
        {
            if (!pooled.available)
                continue;
            pooled.Owner.SetActive(true);
            return pooled;
        }
        BaseBullet bullet = bulletTemplate.Instantiate().Require<BaseBullet>();
        bullet.DamageAmount = damage;
        _bullets.Add(bullet);
        return bullet;
    }

    private static int Steps(int level) => Math.Max(level - _levelOfWeaponWhenHasBeenBought, 0);

    private IEnumerator<Wait> FireIE()
    {
        shooting = true;
        while (allowFire)
        {
            if (oneShotGun)
                (_targetTransform, allowFire) = (null, false);
            shootAfterIkUpdate = true;
            yield return Wait.Seconds(fireRate);
        }
        shooting = false;
    }

    private void OnSolverUpdated()
    {
        if (!shootAfterIkUpdate)
        {
            gunState.RestGunFromRecoil();
            return;
        }
        onGunFired?.Invoke();
        NewBullet();
        gunState.Recoil(recoilMagnitude);
        shootAfterIkUpdate = false;
    }
}
