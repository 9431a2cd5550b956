/*
 * Drives a shooting boss through a loop that passes through Idle. OnIdle starts RandomActionIE,
 * which waits for the round and for a near player and then draws an action. A run or dodge returns
 * to Idle through CheckDestination, an attack through a delayed call, and a drawn rest directly.
 * Runs and attacks start only from the Idle state, which keeps them from overlapping. Idle does
 * nothing while the boss is disabled, so the loop stops then and Enable restarts it.
 */
namespace Clawstep.Game.Bosses.Scripted;

public enum QuillonStateEnum
{
    Idle,
    Run,
    Dodge,
    Attack,
    Dead,
}

/// <summary>The arena's web shooter. After each rest it draws its next action: rest, run, shoot or dodge.</summary>
public sealed class Quillon : Boss<QuillonStateEnum>
{
    public const float ShotDelay = 0.4f;

    /// <summary>
    /// Must stay above ShotDelay, so that the web has left before the boss is idle again.
    /// </summary>
    private const float AttackSeconds = 0.5f;
    private const float WakeDistance = 30;
    private const float RoundPollSeconds = 2;
    private const float HurriedPace = 1.5f;
    private const float DodgeCooldown = 1.5f;
    private const float RecoilDistance = 6;

    /// <summary>
    /// Also serves as the cooldown: Dodge clears it and ResetDodge sets it again.
    /// </summary>
    public bool allowDodge = true;
    public int dodgeDistance = 3;
    public required Template<SpiderWeb> webTemplate;
    public required Transform shootPosition;
    public readonly List<SpiderWeb> spiderWebs = [];
    public required QuillonAnimator _animator;
    public int _minFoundedPointDistanceFromPlayer;
    public float _waitBeforeAction;

    /// <summary>It shoots only at a player who is at least this far off.</summary>
    public float distanceFromPlayer_ToAction;

    private Vector3 _gameStartPoint,
        _nextDodgePoint,
        _dodgePoint1,
        _dodgePoint2;

    public override string DeathKey => PrefKeys.BOSS_QUILLON_DIED;

    protected override BossAnimator Animation => _animator;

    public override void Enable()
    {
        base.Enable();
        // Whatever would have started the loop's next turn may have been refused while the map showed.
        Idle();
    }

    public override void SetDestination(Vector3 point)
    {
        // Turns rotation on with each new destination, so the boss faces where it goes whatever
        // SetPace chose before.
        if (isEnabled)
            (_agent.UpdateRotation, _agent.Destination) = (true, point);
    }

    public IEnumerator<Wait> RandomActionIE(float delay)
    {
        yield return Wait.Seconds(delay);
        while (!Round.gameplayStarted)
            yield return Wait.Seconds(RoundPollSeconds);
        while (Transform.DistanceToPlayer() >= WakeDistance)
            yield return Wait.Frame;
        // A dodge may have begun during the waits. Its own CheckDestination carries the loop on,
        // so this turn ends.
        if (actionState == QuillonStateEnum.Dodge)
            yield break;

        // 0 rests again, and 1 or 2 runs. From 3 up it shoots if the player is far enough off;
        // otherwise a second draw of 0 makes it dodge if allowed, and anything else makes it run.
        // With a limit of 8, a 4 shoots at a player 10 away but goes to the second draw at 5.
        int die = Rng.Range(0, 6);
        if (die == 0)
            Idle();
        else if (die >= 3 && Transform.DistanceToPlayer() >= distanceFromPlayer_ToAction)
            Attack();
        else if (die >= 3 && Rng.Range(0, 6) == 0 && allowDodge)
            Dodge();
        else
            StartRoutine(RunToNextPosition(_minFoundedPointDistanceFromPlayer));
    }

    public IEnumerator<Wait> RunToNextPosition(float minFoundedDistanceFromPlayer)
    {
        if (!isEnabled || actionState != QuillonStateEnum.Idle)
            yield break;
        // Claimed before the search, which can take several frames, so a second call meanwhile is
        // refused.
        actionState = QuillonStateEnum.Run;
        Vector3 point;
        while (PlayerDistanceTo(point = RandomWalkPoint()) <= minFoundedDistanceFromPlayer)
            yield return Wait.Frame;
        // The map may have opened during the search. The state stays Run until Enable calls Idle.
        if (!isEnabled)
            yield break;
        GoTo(point);
        _animator.Run();
        StartRoutine(CheckDestination());
    }

    public IEnumerator<Wait> CheckDestination()
    {
        // Also ends when the boss is disabled; the Idle below then does nothing.
        while (isEnabled && Vector3.Distance(Transform.Position, _agent.Destination) >= _toleranceDestination)
            yield return Delays.ZeroPointOne;
        Idle();
    }

    public void Attack()
    {
        if (!isEnabled || actionState != QuillonStateEnum.Idle)
            return;
        // An Idle still pending from an earlier attack would cut this one short.
        CancelCalls(Idle);
        actionState = QuillonStateEnum.Attack;
        Halt();
        // Counted from the call, the turn ends at 0.1 seconds, the web leaves at 0.5 and Idle
        // follows at 0.6.
        TurnToPlayer(
            QuickTurnSeconds,
            () =>
            {
                _animator.Attack();
                StartRoutine(Shoot(ShotDelay));
                CallAfter(AttackSeconds, Idle);
            }
        );
    }

    public IEnumerator<Wait> Shoot(float delay)
    {
        yield return Wait.Seconds(delay);
        SpiderWeb web = Summon.FromList(spiderWebs, webTemplate, shootPosition.Position);
        StartRoutine(web.GoTo(_player, SpiderWeb.LaunchSpeed, SpiderWeb.FlightSeconds));
    }

    /// <summary>Beside a wall it steps to one side. In the open it dashes to its last such place, at first the arena's middle.</summary>
    public void Dodge()
    {
        // A dodge may break off a run, but not an attack or another dodge.
        if (!allowDodge || !isEnabled || actionState is QuillonStateEnum.Attack or QuillonStateEnum.Dodge)
            return;
        actionState = QuillonStateEnum.Dodge;
        _collider.Enabled = allowDodge = false;
        SetPace(HurriedPace);
        _dodgePoint1 = Transform.Position + Transform.Right * dodgeDistance;
        _dodgePoint2 = Transform.Position - Transform.Right * dodgeDistance;
        // Takes the left point unless that is already the target, and then the right. At (10, 0,
        // 0) with its right along x, the points are (13, 0, 0) and (7, 0, 0): a target of zero
        // becomes 7, and a target of 7 becomes 13. With no wall hit, the old target stays.
        if (IsBlocked(Vec.Right) || IsBlocked(Vec.Left))
            _nextDodgePoint = (_nextDodgePoint - _dodgePoint2).IsZero() ? _dodgePoint1 : _dodgePoint2;
        _animator.Dodge();
        _agent.Destination = _nextDodgePoint;
        StartRoutine(CheckDestination());
        // Leaves one pending reset, timed from this dodge.
        CancelCalls(ResetDodge);
        CallAfter(DodgeCooldown, ResetDodge);
    }

    /// <summary>
    /// The delayed call can come after death, when the collider must stay off.
    /// </summary>
    public void ResetDodge() => (allowDodge, _collider.Enabled) = (true, !IsDead);

    protected override void OnEnable() => _collider.Enabled = true;

    protected override void OnStart()
    {
        _gameStartPoint = Transform.Position;
        base.OnStart();
    }

    protected override void OnIdle()
    {
        // Set before the new turn starts, because Attack and RunToNextPosition refuse any other
        // state.
        actionState = QuillonStateEnum.Idle;
        TurnToPlayer(QuickTurnSeconds);
        StartRoutine(RandomActionIE(_waitBeforeAction));
    }

    protected override void OnHit()
    {
        // The quicker pace lasts until the next Idle. A run follows only if the hit found the boss
        // idle; otherwise it just steps back.
        SetPace(HurriedPace);
        StepBack(RecoilDistance);
        StartRoutine(RunToNextPosition(_minFoundedPointDistanceFromPlayer));
        _animator.Hit();
        Bleed(1f / 3);
    }

    protected override void Act()
    {
        if (actionState is QuillonStateEnum.Run or QuillonStateEnum.Dodge)
            _animator.UpdateSpeed(_agent.Velocity.Length() / 10);
    }

    /// <summary>
    /// Replaces the base's ragdoll: the components stay but are switched off, so a late ResetDodge
    /// still finds its collider.
    /// </summary>
    protected override void Collapse() => _collider.Enabled = _agent.Enabled = false;

    protected override void OnDebugDraw()
    {
        if (!debugMode)
            return;
        base.OnDebugDraw();
        DebugLines.DrawSphere(_gameStartPoint, 0.5f, Color.Green);
        DebugLines.DrawRay(Transform.Position, Transform.Forward * 3, Color.Green);
        DebugLines.Draw(_dodgePoint1, _dodgePoint2, Color.Red);
        DrawLineToPlayer(Color.White.WithAlpha(0.2f));
    }

    private bool IsBlocked(Vector3 direction) =>
        PhysicsWorld.RayCast(
            Transform.Position,
            direction,
            out _,
            dodgeDistance,
            LayersMaskHandler.Instance.groundMask
        );
}
