namespace Clawstep.Game.Enemies;

/// <summary>
/// A camp's soldier: its life from the pool to its death and back. The kinds add the attack, and a
/// <see cref="SoldierStateMachine"/> beside it decides when to run and when to strike.
/// </summary>
public abstract partial class EnemyBase : ITarget
{
    /// <summary>An attacker keeps at it until the player is this much beyond its reach.</summary>
    protected const float ReachSlack = 1f;

    private const float CorpseSeconds = 5f;
    private const float EyeHeight = 1f;

    public EnemyType EnemyType;

    /// <summary>Seconds of aiming, or between blows.</summary>
    public float AttackRate;

    public bool isAttacking;
    public float _damageAmount;
    public EnemyModel EnemyModel = null!;
    public float _attackDistance;
    public EnemyState actionState;

    /// <summary>False while held, dead or on the map. A thrown body strikes only enabled enemies.</summary>
    public bool isEnabled = true;

    /// <summary>The child with the animator, the model and the ragdoll. It leaves the root when caught or killed.</summary>
    public Transform body = null!;

    public DamageController DamageController = null!;
    public NavAgent agent = null!;
    public Collider collider = null!;
    public RigidBody rb = null!;
    public UpdateAimator animator = null!;
    public EnemyView EnemyView = null!;
    public RigidBody? enemyHat;
    public EnemyGroup? _group;
    public LayerMask attackRaycastLayer;
    public Detector? _detector;
    public Action? OnStartAttack;
    public Action? OnStopAttack;

    /// <summary>Raised at the end of every spawn, for parts that must be as new again.</summary>
    public Action? OnSpawned;

    private Vector3 spawnPosition;
    private EnemyHat? hat;
    private Routine? attack;

    public float AttackDistance => _attackDistance;

    public Vector3 SpawnPos => spawnPosition;

    private bool CanMove => actionState != EnemyState.Dead && agent.IsLive;

    /// <summary>Replaces the template's model and statistics by those of the character properties.</summary>
    public virtual void Init()
    {
        body = EnemyModel.GetCharacter();
        animator.Init(body);
        agent.Speed = EnemyModel.GetAgentSpeed();
        AttackRate = EnemyModel.GetAttackRate();
        _damageAmount = EnemyModel.GetDamageAmount();
    }

    /// <summary>Makes the enemy as new. Runs whenever its object is activated.</summary>
    public virtual void Spawn()
    {
        CancelCalls(Optimzie);
        ForgetThrow();
        Player.instance.OrNull()?.playerEvents.ForgetTarget(Transform);
        isEnabled = true;
        isAttacking = false;
        ReattachBody();
        animator.Idle();
        collider.IsTrigger = false;
        collider.Enabled = true;
        spawnPosition = Transform.Position;
        DamageController.Restore();
        hat?.MakeHatReadyForCup();
        EnemyView.ShowCanvas(false);
        Transform.Rotation = Rot.Euler(0f, Rng.Range(0f, 360f), 0f);
        actionState = EnemyState.Idle;
        ChangeState(TargetStateEnum.Available);
        FollowMap(true);
        agent.UpdateRotation = true;
        agent.Enabled = true;
        OnSpawned?.Invoke();
    }

    public virtual void ThrowResource()
    {
        for (var i = 0; i < EnemyModel.CountOfResource; i++)
            EnemyView.Throw(EnemyModel.ThrowableResource, EnemyModel.GetTrhowablePos(), Quaternion.Identity);
    }

    public virtual void Dead()
    {
        if (actionState == EnemyState.Dead)
            return;
        animator.EnableRagdoll();
        hat?.KnockOff();
        ReportDeath();
        FxService.Instance.vfxManager.PlayBloodVfx(body.Position, (Transform.Position - PlayerPosition).Normalized());
        CallAfter(CorpseSeconds, Optimzie);
        ThrowResource();
    }

    /// <summary>Ends the attack routines. The flight of a thrown body is not one of them.</summary>
    public virtual void StopCOrutine() => attack?.Stop();

    public virtual void StartAttack() => EnemyView.ShowCanvas(true);

    public virtual void StopAttack()
    {
        EnemyView.ShowCanvas(false);
        ControlAgentLook(true);
    }

    /// <summary>Back to the pool at once.</summary>
    public virtual void Despawn()
    {
        _group = null;
        _detector = null;
        Pool.Despawn(Owner);
    }

    public virtual Vector3 GetTargetPos() => Player.instance.usablePosition.Position;

    /// <summary>The death push: a change of velocity for every bone.</summary>
    public virtual void ForceToBody(Vector3 throwForce)
    {
        DisableCollider();
        body.SetParent(null);
        animator.EnableRagdoll();
        animator.Push(throwForce);
    }

    /// <summary>Clears the corpse away.</summary>
    public void Optimzie()
    {
        ReattachBody();
        Despawn();
    }

    public void SetDestination(Vector3 _dest)
    {
        if (!CanMove)
            return;
        agent.IsStopped = false;
        agent.Destination = _dest;
    }

    public void StopMove()
    {
        if (CanMove)
            agent.IsStopped = true;
    }

    public bool RaycastToPlayer(float range)
    {
        var eye = Transform.Position + Vec.Up * EyeHeight;
        return PhysicsWorld.RayCast(eye, (GetTargetPos() - eye).Normalized(), out var hit, range, attackRaycastLayer)
            && hit.Collider.Owner.Tag == "Player";
    }

    public float GetDistanceToPlayer() => Vector3.Distance(Transform.Position, PlayerPosition);

    public float GetBodyDistanceToPlayer() => Vector3.Distance(enemyPivot.Transform.Position, PlayerPosition);

    public Vector3 GetPlayerMirrorPosition(Vector3 playerPosition) =>
        (Transform.Position * 2f - playerPosition) with
        {
            Y = Transform.Position.Y,
        };

    public void lookPlayer() => Face(PlayerPosition);

    public void DisableCollider() => collider.Enabled = false;

    public void Enable() => isEnabled = actionState != EnemyState.Dead;

    public void Disable() => isEnabled = false;

    public void ControlAgentLook(bool state) => agent.UpdateRotation = state;

    public void ChangeEnemyActionState(EnemyState newState) => actionState = newState;

    public void SetGroup(EnemyGroup group) => _group = group;

    public EnemyGroup? GetGroup() => _group;

    public bool ShouldIAttack() => _detector is { AreEnemiesAttacking: true };

    public bool IsDead() => DamageController.health <= 0f;

    protected static Vector3 PlayerPosition => Player.instance.Transform.Position;

    protected override void OnCreate()
    {
        base.OnCreate();
        EnemyBaseSc = this;
        agent = Owner.Require<NavAgent>();
        rb = Owner.Require<RigidBody>();
        collider = Owner.Require<Collider>();
        DamageController = Owner.Require<DamageController>();
        animator = Owner.Require<UpdateAimator>();
        body = Owner.GetInChildren<Animator>(includeInactive: true)!.Transform;
        animator.Init(body);
        DamageController.OnDamage += damage;
        DamageController.OnDead += Dead;
        hat = enemyHat is null ? null : new EnemyHat(enemyHat);
    }

    protected override void OnEnable() => Spawn();

    protected override void OnDisable() => FollowMap(false);

    /// <summary>The run clip covers one unit a second, so that this keeps the feet from sliding.</summary>
    protected void MatchAnimationToPace() => animator.animator.Speed = MathF.Max(1f, agent.Velocity.Length());

    protected void Face(Vector3 point)
    {
        var direction = (point - Transform.Position) with { Y = 0f };
        if (direction != Vector3.Zero)
            Transform.Rotation = Rot.LookRotation(direction);
    }

    protected void StartAttackRoutine(IEnumerator<Wait> routine)
    {
        attack?.Stop();
        attack = StartRoutine(routine);
    }

    /// <summary>The steps that every kind's death shares.</summary>
    protected void ReportDeath()
    {
        isAttacking = false;
        StopCOrutine();
        rb.Sleep();
        agent.Enabled = false;
        isEnabled = false;
        ChangeState(TargetStateEnum.UnAvailable);
        actionState = EnemyState.Dead;
        _group?.ReceiveDeathReport(this);
        FollowMap(false);
        AudioManager.Instance.PlayOnPoint(AudioManager.Instance.Get_EnemyDied(), Transform.Position);
    }

    protected void ReattachBody()
    {
        rb.IsKinematic = true;
        animator.DisableRagdoll();
        body.SetParent(Transform);
        body.LocalPosition = Vector3.Zero;
        body.LocalRotation = Quaternion.Identity;
        body.LocalScale = Vector3.One;
        animator.animator.Enabled = true;
    }

    private void damage(float amount)
    {
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.SoundsOFEnemyHit.RandomClip());
        EnemyView.GetDamage();
        _detector?.OnEnemyDamaged();
    }

    private void FollowMap(bool follows)
    {
        if ((follows ? MinimapCamera.Instance : MinimapCamera.Existing) is not { } map)
            return;
        map.OnShowMinimap -= Disable;
        map.OnHideMinimap -= Enable;
        if (!follows)
            return;
        map.OnShowMinimap += Disable;
        map.OnHideMinimap += Enable;
    }
}
