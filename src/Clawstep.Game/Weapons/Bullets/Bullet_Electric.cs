/*
 * Sits on the gun's aim point while the beam is drawn to it from the muzzle. Go arms it and
 * switches its collider on after a delay. The first boss or enemy to enter is then hit, the
 * nearest others take the gun's damage, and ElectricBulletVis draws the chain. Retire deactivates
 * it, and OnDisable clears chain and beam.
 */
namespace Clawstep.Game.Weapons.Bullets;

/// <summary>The far end of the electric gun's beam. Once charged, it strikes what it touches and the targets nearest to that.</summary>
public sealed class Bullet_Electric : BaseBullet
{
    private const float ChainRadius = 10;
    private const int ChainLength = 3;
    private const float ThrowShare = 0.5f;

    public required ElectricBulletVis ElectricBulletVis;

    /// <summary>The first is the beam from the gun.</summary>
    public required List<Line_Electric> lines;

    public required LayerMask layerMask;

    private readonly List<DamageController> damagables = [];
    private readonly Collider?[] nearby = new Collider?[100];

    public override void Go(int speed, float disableAfter)
    {
        isEnable = true;
        bulletSpeed = speed;
        StartRoutine(FixRotationAfterGo());
        StartRoutine(EnableCollider(disableAfter));
    }

    protected override void OnEnable()
    {
        // The base is not called, because it would switch the collider on before the charge is
        // over; EnableCollider does that later.
        isEnable = true;
        lines[0].Owner.SetActive(true);
    }

    protected override void OnDisable()
    {
        ElectricBulletVis.DESPAWN();
        HideLines();
    }

    protected override void OnFrame()
    {
        if (!_gun.Owner.ActiveInHierarchy)
            HideLines();
        if (!isEnable || !IsFree(_gun._targetTransform))
            return;

        // A stopped gun has no aim point: the bullet stays where it is.
        if (_gun.shooting)
            Transform.Position = _gun._target;
        lines[0].SetPosition(_gun.fixedFirePosition.Owner, Owner);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isEnable)
            return;
        // The boss test comes first, so a boss that is also an EnemyBase is hurt but not thrown.
        if (other.Get<ITarget>() is { type: TargetTypeEnum.Boss } boss)
            HitBoss(boss);
        else if (other.Get<EnemyBase>() is { } enemy)
            HitEnemy(enemy, DamageAmount, ThrowShare);
        else
            return;
        // Disarmed before the chain is dealt, so one charge strikes once.
        _collider.Enabled = isEnable = false;

        GetMoreEnemies(other.Transform);
        foreach (DamageController target in damagables)
            target.Damage(Vector3.Zero, _gun.damage, false);
        ElectricBulletVis.Show(damagables);
        Retire(0, 0);
    }

    /// <summary>A prop's mark stays on an enemy for good, so it must not put the beam out.</summary>
    private static bool IsFree(Transform? target) =>
        target.IsAlive()
        && target.Owner.Get<DamageController>() is { isDead: false }
        && target.Owner.Get<ITarget>() is { state: TargetStateEnum.Available or TargetStateEnum.Under_Aim };

    private void HideLines()
    {
        foreach (Line_Electric line in lines)
        {
            line.Owner.SetActive(false);
            line.RestrictLightning(false);
        }
    }

    private IEnumerator<Wait> EnableCollider(float delay)
    {
        yield return Wait.Seconds(delay);
        _collider.Enabled = true;
    }

    /// <summary>Fills <see cref="damagables"/> with the nearest other targets, nearest first.</summary>
    private void GetMoreEnemies(Transform struck)
    {
        ElectricBulletVis.DESPAWN();
        damagables.Clear();
        // At most 100 colliders fit the buffer; entries past count may be left from earlier calls
        // and must not be read.
        int count = PhysicsWorld.OverlapSphere(Transform.Position, ChainRadius, nearby, layerMask);
        foreach (Collider? collider in nearby.AsSpan(0, count))
        {
            // Several colliders can lead to one DamageController, hence the Contains check. The
            // struck target has had its damage already, and the gun's aimed target is skipped even
            // when something else was struck.
            if (
                collider!.Get<DamageController>() is { isDead: false, isPlayer: false } health
                && collider.Get<ITarget>() is { state: not TargetStateEnum.UnAvailable }
                && health.Transform != _gun._targetTransform
                && health.Transform != struck
                && !damagables.Contains(health)
            )
                InsertByDistance(health);
        }
    }

    private void InsertByDistance(DamageController health)
    {
        // With distances 2, 5 and 7 held, a 4 steps past 7 and 5 to index 1, and the 7, now at
        // index 3, is dropped. Equal distances keep the order in which they were found.
        int place = damagables.Count;
        while (place > 0 && DistanceTo(damagables[place - 1]) > DistanceTo(health))
            place--;
        damagables.Insert(place, health);
        if (damagables.Count > ChainLength)
            damagables.RemoveAt(ChainLength);
    }

    private float DistanceTo(Component other) => Vector3.Distance(Transform.Position, other.Transform.Position);
}
