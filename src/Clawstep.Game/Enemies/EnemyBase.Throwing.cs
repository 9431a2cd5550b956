namespace Clawstep.Game.Enemies;

// Being caught, carried and thrown by an arm, and being struck by what the arms throw.
public abstract partial class EnemyBase
{
    private const float DefaultThrowRange = 15f;
    private const float ThrowSpeedFactor = 16f;

    /// <summary>An enemy this near the player is within the arms' own reach, and is not thrown at.</summary>
    private const float MinTargetDistance = 5f;

    private const float AimedFlightSeconds = 1.5f;
    private const float LooseFlightSeconds = 0.3f;
    private const float SecondsToTarget = 0.5f;
    private const float AimHeight = 1.75f;
    private const float HarmlessSpeed = 5f;

    private static readonly Vector3 ReleasePoint = new(0.02f, -0.4f, 0.02f);

    /// <summary>True from the release until the next spawn.</summary>
    public bool throwing;

    public bool canDamageOthersWhileBeingThrown;

    /// <summary>The bone that is driven during the flight.</summary>
    public RigidBody enemyPivot = null!;

    /// <summary>The bone that the claw grips.</summary>
    public RigidBody enemyHead = null!;

    public LayerMask moreEnemiesLayer;

    private readonly Collider?[] _collArray = new Collider?[5];
    private static float _enemyThrowRange =>
        Prefs.GetFloat(nameof(PrefKeys.PLAYER_UPGRADE.PLAYER_THROW_RANGE), DefaultThrowRange);
    private Transform? tTransform;
    private Transform? tArm;
    private Vector3 tForce;

    public void ActUnderAttack()
    {
        agent.Destination = Transform.Position;
        agent.Enabled = false;
        animator.UpdateAnimator(EnemyStateEnum.UnderAttack, false);
    }

    /// <summary>Chooses another enemy to throw this one at, if there is one, and remembers the hand.</summary>
    public Transform? ScanAndGetTarget(Transform throwingArm)
    {
        tArm = throwingArm;
        tTransform = null;
        var count = PhysicsWorld.OverlapSphere(Transform.Position, _enemyThrowRange, _collArray, moreEnemiesLayer);
        for (var i = 0; i < count && tTransform is null; i++)
        {
            // Its own body is in the sphere too, and is checked first so that it is not recorded as thrown at.
            if (
                _collArray[i]?.Owner.Get<ITarget>()
                    is { type: TargetTypeEnum.Enemy, state: not TargetStateEnum.UnAvailable } other
                && other.Transform != Transform
                && Player.instance.playerEvents.IsTargetValid(other.Transform)
                && Vector3.Distance(other.Transform.Position, PlayerPosition) > MinTargetDistance
            )
                tTransform = other.Transform;
        }
        return tTransform;
    }

    public void CatchByArm()
    {
        // An exploder may have burst, and left for the pool, while the claw was on its way.
        if (!Owner.ActiveInHierarchy)
            return;
        isEnabled = false;
        ChangeState(TargetStateEnum.Under_Attack);
        body.SetParent(null);
        agent.Enabled = false;
        rb.Constraints = Freeze.All;
        DisableCollider();
        animator.Stop();
    }

    public void SetThrowForce(Vector3 lastThrowVector) => tForce = lastThrowVector * ThrowSpeedFactor;

    /// <summary>Lets go once the player's body has its pose for this frame.</summary>
    public void ThrowEnemyAfterCatch()
    {
        if (tArm is null || !Owner.ActiveInHierarchy)
            ReattachBody();
        else
            Player.instance.playerEvents.OnPostBodyIkUpdate += GetThrown;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (throwing || actionState == EnemyState.Dead || collision.Other.Get<ITarget>() is not { } other)
            return;
        if (
            other.type == TargetTypeEnum.Boss
            || other.type == TargetTypeEnum.Enemy && other.EnemyBaseSc is not { throwing: true }
        )
            return;
        DamageController.Damage(Transform.Position - other.Transform.Position, DamageController.maxHealth);
    }

    private void ForgetThrow()
    {
        throwing = canDamageOthersWhileBeingThrown = false;
        tTransform = tArm = null;
    }

    private void GetThrown()
    {
        Player.instance.playerEvents.OnPostBodyIkUpdate -= GetThrown;
        if (tArm is null || !Owner.ActiveInHierarchy)
        {
            ReattachBody();
            return;
        }

        throwing = true;
        body.SetParent(null);
        body.Position = tArm.TransformPoint(ReleasePoint);
        collider.IsTrigger = true;
        collider.Enabled = true;
        rb.Constraints = Freeze.None;
        rb.IsKinematic = false;
        rb.UseGravity = true;
        animator.EnableRagdoll();
        canDamageOthersWhileBeingThrown = true;
        StartRoutine(GetThrownForDuration(tForce, tTransform is null ? LooseFlightSeconds : AimedFlightSeconds));
        DamageController.Damage(Vector3.Zero, DamageController.maxHealth);
        // One that was shot dead in the claw takes no second death, which would have done this.
        DisableCollider();
    }

    private IEnumerator<Wait> GetThrownForDuration(Vector3 direction, float duration)
    {
        if (tTransform is not null)
            direction = (tTransform.Position + Vec.Up * AimHeight - body.Position) / SecondsToTarget;
        for (var elapsed = 0f; elapsed <= duration; elapsed += GameTime.PhysicsStep)
        {
            if (enemyHat is not null)
                enemyHat.Velocity = direction;
            enemyPivot.Velocity = direction;
            yield return Wait.PhysicsStep;
        }
        while (enemyHead.Velocity.Length() > HarmlessSpeed)
            yield return Wait.Frame;
        canDamageOthersWhileBeingThrown = false;
    }
}
