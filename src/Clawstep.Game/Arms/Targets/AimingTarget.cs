/*
 * Lets a prop look for enemies around it and pick one to fly at. While the player is near, OnFrame
 * calls Scan, which refills targets from an overlap sphere; TakeAim then sets selectedPoint and,
 * if there are candidates, selectedEnemy. Derived classes supply the default range and can
 * override whether the prop is held and whether it aims by itself. A repeated check makes a prop
 * left lying available again.
 */
namespace Clawstep.Game.Arms.Targets;

/// <summary>A thing that is launched at enemies, and chooses the one that it will fly at.</summary>
public abstract class AimingTarget : ITarget
{
    protected const float StillSpeed = 0.1f;
    protected const float EnemyDamage = 200;
    protected const float OtherDamage = 100;
    private const float AvailabilityInterval = 5;
    private const float AimingDistanceToPlayer = 10;

    public Transform? gizmoRing;
    public List<Transform> catchPoints = [];
    public LayerMask enemyLayerMask;

    /// <summary>What hides an enemy from the prop.</summary>
    public LayerMask coverMask;
    public List<Transform> targets = [];
    public Vector3 selectedPoint;
    public Transform? selectedEnemy;

    /// <summary>Read at every throw, so that an upgrade tells at once.</summary>
    public float range => 2 * Prefs.GetFloat(PrefKeys.PLAYER_UPGRADE.PLAYER_THROW_RANGE.Key(), DefaultThrowRange);

    /// <summary>
    /// Reused by each scan without being cleared, so only the first count entries belong to the
    /// current one. Its ten places cap what one scan can consider.
    /// </summary>
    private readonly Collider?[] collArray = new Collider?[10];

    /// <summary>Where a throw straight away from the player would end.</summary>
    private Vector3 IdealPoint =>
        Transform.Position + (Transform.Position - Player.instance.Transform.Position).Normalized() * range;

    public RigidBody rb { get; private set; } = null!;

    protected abstract float DefaultThrowRange { get; }

    protected virtual bool IsHeld => false;

    protected virtual bool AimsWhenNear => true;

    public Vector3 GetCatchPoint()
    {
        // Dead points go before the random pick; with none left, the prop's own origin serves.
        catchPoints.RemoveAll(static point => !point.IsAlive());
        return catchPoints.Count > 0 ? Rng.Pick(catchPoints).Position : Transform.Position;
    }

    public void DisableGizmoRing() => gizmoRing?.Owner.SetActive(false);

    /// <summary>Frees a prop that an arm took and never launched.</summary>
    public void CheckForAvailableAgain()
    {
        // No parent and almost no speed mean that the prop is neither attached nor in flight.
        // ChangeState can still refuse if the player's level is too low.
        if (
            state == TargetStateEnum.UnAvailable
            && IsProp
            && !IsHeld
            && Transform.Parent == null
            && rb.Velocity.Length() < StillSpeed
        )
            ChangeState(TargetStateEnum.Available);
    }

    public Transform? ScanAndGetTarget()
    {
        Scan();
        return selectedEnemy;
    }

    public void Scan()
    {
        if (!Enabled)
            return;
        targets.Clear();
        int count = PhysicsWorld.OverlapSphere(Transform.Position, range, collArray, enemyLayerMask);
        for (int i = 0; i < count; i++)
        {
            if (IsCorrectTarget(collArray[i]!))
                targets.Add(collArray[i]!.Transform);
        }
        OptimizeList();
        TakeAim();
    }

    /// <summary>
    /// Reads targets to keep out duplicates, so an enemy with two colliders on one object is listed
    /// once.
    /// </summary>
    public bool IsCorrectTarget(Collider col) =>
        IsWorthHitting(col.Owner) && !targets.Contains(col.Transform) && enemyLayerMask.Contains(col.Owner.Layer);

    /// <summary>Drops the first entry that is no longer worth hitting.</summary>
    public void OptimizeList()
    {
        int spent = targets.FindIndex(static target => target.IsAlive() && !IsWorthHitting(target.Owner));
        if (spent >= 0)
            targets.RemoveAt(spent);
    }

    /// <summary>Prefers the enemy in sight that is nearest to <see cref="IdealPoint"/>.</summary>
    public void TakeAim()
    {
        Vector3 position = Transform.Position;
        Vector3 ideal = IdealPoint;
        selectedPoint = ideal;

        Transform? chosen = null;
        float best = float.MaxValue;
        // With the player at (0, 0, 0), the prop at (0, 0, 5) and a range of 20, ideal is (0, 0,
        // 25). An enemy at (3, 0, 25) is 3 away and beats one at (0, 0, 15), which is 10 away. The
        // distance test comes first, so no sight ray is spent on an enemy that could not win.
        foreach (Transform enemy in targets)
        {
            float distance = Vector3.Distance(enemy.Position, ideal);
            if (
                distance <= best
                && IsInSight(enemy)
                && enemy.Owner.Require<ITarget>().state != TargetStateEnum.Under_Aim
            )
                (chosen, best) = (enemy, distance);
        }

        if (chosen != null)
        {
            selectedEnemy = chosen;
            selectedPoint = chosen.Position + Vec.Up;
        }
        else if (targets.Count > 0)
        {
            selectedEnemy = Rng.Pick(targets);
            // Only the direction comes from the enemy; the point lies the full range away. For an
            // enemy 6 away and a range of 20, it is 14 beyond the enemy.
            selectedPoint = position + (selectedEnemy.Position - position).Normalized() * range;
            selectedEnemy.Owner.Require<ITarget>().ChangeState(TargetStateEnum.Under_Aim);
        }
    }

    protected override void OnCreate() => rb = Require<RigidBody>();

    protected override void OnStart()
    {
        // CheckForAvailableAgain takes a parent as a sign that the prop is in use, so a resting
        // prop must have none.
        Transform.SetParent(null);
        CallRepeating(1, AvailabilityInterval, CheckForAvailableAgain);
    }

    protected override void OnFrame()
    {
        if (
            AimsWhenNear
            && Vector3.Distance(Player.instance.Transform.Position, Transform.Position) < AimingDistanceToPlayer
        )
            Scan();
    }

    protected override void OnDebugDraw()
    {
        if (!selectedEnemy.IsAlive())
            return;
        DebugLines.Draw(Player.instance.Transform.Position, IdealPoint, Color.Yellow);
        DebugLines.Draw(Transform.Position, selectedPoint, Color.Green);
    }

    /// <summary>
    /// A missing DamageController counts as alive, but a missing ITarget rules the object out.
    /// </summary>
    private static bool IsWorthHitting(SceneObject candidate) =>
        candidate.Get<ITarget>() is { state: not TargetStateEnum.UnAvailable }
        && candidate.Get<DamageController>() is not { isDead: true };

    // An enemy's origin is at its feet, where a ray would graze the street, so look at its body.
    private bool IsInSight(Transform enemy)
    {
        Vector3 eye = Transform.Position + Vec.Up;
        // The first enemy or cover on the ray decides, so another enemy in between hides this one
        // as well.
        return PhysicsWorld.RayCast(
                eye,
                enemy.Position + Vec.Up - eye,
                out CastHit hit,
                2 * range,
                enemyLayerMask | coverMask
            )
            && hit.Transform == enemy;
    }
}
