/*
 * Carries the shared life of an arena boss and leaves its behaviour to hooks. OnCreate gathers the
 * components; OnStart then ties Hit and Dead to the damage controller, OnRoundStarted to the start
 * of the game, and Disable and Enable to the map, and ends in a first Idle. OnFrame refreshes the
 * two distances and calls Act while isEnabled holds. Idle, Hit and SetDestination check the same
 * flag, so a paused or dead boss ignores them. Dead pays out the drops, stores the result and
 * hands the body to Collapse.
 */
namespace Clawstep.Game.Bosses.Scripted;

/// <summary>An arena boss: the creation, the pause while the map shows, and the death that all four share.</summary>
public abstract class Boss : ITarget
{
    /// <summary>The radius within which most walk points are looked for.</summary>
    protected const int WalkRadius = 20;
    protected const float _toleranceDestination = 0.2f;
    protected const float QuickTurnSeconds = 0.1f;
    protected const float ResetHitSeconds = 2;

    private const int CashDropped = 10;
    private const int UpgradePointsDropped = 5;
    private const float DropScatter = 2;
    private const float RagdollPush = 0.5f;

    /// <summary>False while the map shows, and after death.</summary>
    public bool isEnabled = true;
    public bool debugMode = true;
    public Template<CollectableCash> dropCash = null!;
    public Template<CollectableUpgradePoint> dropUpgradePoint = null!;
    public List<Collider> _ragdollColliders = [];
    public List<RigidBody> _ragdollRigidbodies = [];
    public DamageController damageController = null!;
    /// <summary>
    /// Both distances are written by OnFrame, so they keep their last values while the boss is
    /// disabled, and callers outside Act read the latest frame's measure.
    /// </summary>
    public float distanceToPlayer;
    public float distanceToDestination;

    protected NavAgent _agent = null!;

    /// <summary>The agent's normal speed.</summary>
    protected float _agentSpeed;
    protected Collider _collider = null!;
    protected Vector3 _nextWalkPoint;

    private RigidBody _rigidbody = null!;

    /// <summary>Stored when it dies.</summary>
    public abstract string DeathKey { get; }

    protected abstract BossAnimator Animation { get; }

    protected static Transform _player => Player.instance.Transform;
    protected static GameEvents Round => GameFlowService.Instance.gameEvents;
    protected bool IsDead => damageController.isDead;
    protected bool MayAct => isEnabled && !IsDead && Round.gameplayStarted;

    /// <summary>Zero when there is no boss ground in range.</summary>
    public Vector3 RandomNavmeshLocation(float radius)
    {
        // The random offset and the search can each span the radius, so with 20 the point may lie
        // up to 40 from where the boss stands now.
        NavMesh.Sample(
            Transform.Position + Rng.InsideUnitSphere * radius,
            radius,
            out Vector3 point,
            FindPosition.BossAreas
        );
        return point;
    }

    public void DropCollectables()
    {
        DropCash(CashDropped);
        DropUpgradePoint(UpgradePointsDropped);
    }

    /// <summary>
    /// Makes one pickup that carries the whole amount: DropCash(10) gives a single object of value
    /// 10, not ten objects.
    /// </summary>
    public void DropCash(int amount) => dropCash.Instantiate(DropPoint(), Quaternion.Identity).value = amount;

    public void DropUpgradePoint(int amount) =>
        dropUpgradePoint.Instantiate(DropPoint(), Quaternion.Identity).value = amount;

    /// <summary>Called at the damage moment of an attack animation.</summary>
    public virtual void AnimationDone() { }

    /// <summary>
    /// The map's handlers stay subscribed after death, so closing the map must not bring a dead
    /// boss back.
    /// </summary>
    public virtual void Enable() => isEnabled = !IsDead;

    public void Disable() => isEnabled = false;

    public virtual void SetDestination(Vector3 point)
    {
        if (isEnabled)
            _agent.Destination = point;
    }

    public void Idle()
    {
        if (!isEnabled)
            return;
        // A dodge switches the collider off; returning to idle makes the boss solid again.
        _collider.Enabled = true;
        SetPace(1);
        Halt();
        Animation.UpdateSpeed(1);
        Animation.Idle();
        // Runs last, so a subclass may start a new move here without the halt and pace above
        // undoing it.
        OnIdle();
    }

    /// <summary>The answer to any damage.</summary>
    public void Hit()
    {
        if (isEnabled)
            OnHit();
    }

    /// <summary>
    /// This can be called with a delay and arrive after Collapse has destroyed the collider, hence
    /// the null check.
    /// </summary>
    public void ResetHit() => _collider.OrNull()?.Enabled = true;

    public virtual void Dead()
    {
        DropCollectables();
        Prefs.SetInt(DeathKey, 1);
        // From here on Idle, Hit and SetDestination do nothing, so delayed calls to them cannot
        // set the body going again.
        isEnabled = false;
        Bleed(1);
        Animation.Dead();
        Collapse();
        SaveData.Instance.SaveLevelFinished(SaveData.Instance.GetLevel() + 1);
        Enabled = false;
    }

    protected abstract void OnIdle();

    protected abstract void OnHit();

    /// <summary>Once a frame while it is enabled, with the distances fresh.</summary>
    protected abstract void Act();

    protected virtual void OnRoundStarted() { }

    /// <summary>Gives up its body, and lets its bones fall away from the player.</summary>
    protected virtual void Collapse()
    {
        // After this the agent and collider are gone. An override of Dead must do its work with
        // them before calling the base.
        _rigidbody.DestroyComponent();
        _collider.DestroyComponent();
        _agent.DestroyComponent();
        foreach (Collider bone in _ragdollColliders)
            bone.Enabled = true;
        foreach (RigidBody bone in _ragdollRigidbodies)
        {
            // Off the skeleton, which the death animation still moves.
            bone.Transform.SetParent(null);
            (bone.UseGravity, bone.IsKinematic) = (true, false);
            bone.WakeUp();
            // The push is not normalized, so it grows with distance: a player 10 away on level
            // ground gives about 5 sideways and 0.5 up. VelocityChange makes it the same for light
            // and heavy bones.
            bone.AddForce((Transform.Position + Vec.Up - _player.Position) * RagdollPush, ForceMode.VelocityChange);
        }
    }

    protected override void OnCreate()
    {
        (_rigidbody, _collider, _agent) = (Require<RigidBody>(), Require<Collider>(), Require<NavAgent>());
        // Taken before any SetPace, which multiplies this value and not the current speed, so
        // repeated changes of pace do not compound.
        _agentSpeed = _agent.Speed;
        damageController = Require<DamageController>();
        // While the boss lives, physics must not move the bones. Collapse reverses each of these
        // settings.
        foreach (RigidBody bone in _ragdollRigidbodies)
        {
            (bone.UseGravity, bone.IsKinematic) = (false, true);
            bone.Sleep();
        }
        foreach (Collider bone in _ragdollColliders)
            bone.Enabled = false;
    }

    protected override void OnStart()
    {
        // Handlers run in the order they are added, so one that a subclass adds after base.OnStart
        // sees the damage after Hit has answered it.
        damageController.OnDamage += _ => Hit();
        damageController.OnDead += Dead;
        Round.OnGameStarted += OnRoundStarted;
        if (SceneQuery.Find<MinimapCamera>() is { } map)
        {
            map.OnShowMinimap += Disable;
            map.OnHideMinimap += Enable;
        }
        // Reaches the subclass through OnIdle, so whatever OnIdle needs must be set before
        // base.OnStart is called.
        Idle();
    }

    protected sealed override void OnFrame()
    {
        if (!isEnabled)
            return;
        distanceToPlayer = Transform.DistanceToPlayer();
        distanceToDestination = Vector3.Distance(Transform.Position, _agent.Destination);
        Act();
    }

    protected override void OnDebugDraw()
    {
        if (debugMode)
            DebugLines.DrawRay(_nextWalkPoint, Vec.Up * 2, Color.Yellow);
    }

    protected void DrawLineToPlayer(Color color) => DebugLines.Draw(Transform.Position, _player.Position, color);

    /// <summary>
    /// Goes through SetDestination, so it has no effect while the boss is disabled.
    /// </summary>
    protected void Halt() => SetDestination(Transform.Position);

    /// <param name="factor">Of its normal speed.</param>
    /// <param name="turns">Whether it faces where it goes.</param>
    protected void SetPace(float factor, bool turns = true) =>
        (_agent.Speed, _agent.UpdateRotation) = (_agentSpeed * factor, turns);

    /// <summary>
    /// The boss's own height replaces the sampled one, so a failed search gives (0, y, 0) with that
    /// height as y.
    /// </summary>
    protected Vector3 RandomWalkPoint(float radius = WalkRadius) =>
        RandomNavmeshLocation(radius).WithY(Transform.Position.Y);

    protected void GoTo(Vector3 point) => SetDestination(_nextWalkPoint = point);

    protected void StepBack(float distance) => SetDestination(Transform.Position - Transform.Forward * distance);

    /// <param name="then">Runs when the turn completes, unless the boss has died meanwhile.</param>
    protected Tween TurnToPlayer(float seconds, Action? then = null) =>
        Transform
            .TweenLookAt(_player.Position, seconds, yawOnly: true)
            .OnComplete(() =>
            {
                if (!IsDead)
                    then?.Invoke();
            });

    protected void Bleed(float force) =>
        FxService.Instance.vfxManager.PlayBloodVfx(
            Transform.Position,
            (Transform.Position - _player.Position).Normalized() * force
        );

    /// <summary>The whole seconds that a boss rests between two walks.</summary>
    protected static int RestSeconds() => Rng.Range(0, 3);

    protected static float PlayerDistanceTo(Vector3 point) => Vector3.Distance(_player.Position, point);

    private Vector3 DropPoint() => Transform.Position + Rng.OnUnitSphere.Flat() * DropScatter;
}

/// <summary>An arena boss with states of its own.</summary>
public abstract class Boss<TState> : Boss
    where TState : struct, Enum
{
    public TState actionState;

    /// <summary>
    /// Changes the state alone. Speed, destination and animation stay as they were, so the caller
    /// has to match them to it.
    /// </summary>
    public void SetActionState(TState newState) => actionState = newState;

    public TState GetActionState() => actionState;
}
