/*
 * Runs a summoning boss on two tracks that meet in actionState. When the round starts, a walk
 * begins, and each arrival leads through Idle and a short rest to the next one. Beside that, a
 * repeating call to Attack halts it, turns it to the player and lets BeginSummon send a minion or
 * a tornado, then plans a run. Damage taken outside attacks gathers in the damage helper, and
 * DecideAction turns enough of it into a run. Walks and runs both end in Leave, which picks the
 * point and sets the Walk state that Act watches.
 */
namespace Clawstep.Game.Bosses.Scripted;

public enum GravethStateEnum
{
    Idle,
    Walk,
    Hit,
    Attacking,
    AttackMinion,
    AttackTornado,
    Dead,
}

/// <summary>The arena's summoner. It keeps its distance, summons every ten seconds, and runs when it has had enough.</summary>
public sealed class Graveth : Boss<GravethStateEnum>
{
    private const float period_Attack = 10;
    private const float SightRange = 50;
    private const float RunPace = 3;
    private const float UnforcedRunDistance = 10;
    private const float MinionDelay = 1.8f;
    private const float TornadoDelay = 1;

    public int _minFoundedPointDistanceFromPlayer;
    public float _minDamageToRun;
    public required Transform tornadoPosition;
    public required Template<Tornado> tornadoTemplate;
    public readonly List<Tornado> tornadoes = [];
    public required Transform minionPosition;
    public required Template<Minion> minionTemplate;
    public readonly List<Minion> minions = [];
    public LayerMask attackRaycastLayerMask;
    public required GravethAnimator _animator;
    public required Transform _originOfRay;
    public float maxDistance_fromPlayerToAttack = 50;
    public float duration_GenrateOfMinionAnimation = MinionDelay;
    public float duration_GeneratingTornadoAnimation = TornadoDelay;
    public float _tornadoDisableAfter;
    public float _minionDisableAfter;

    private DamageHelper _damageHelper = null!;
    /// <summary>
    /// IE_Run holds the run planned by the last summon and IE_Walk the walk planned on arrival, so
    /// that BeginSummon can stop them.
    /// </summary>
    private Routine? IE_Run,
        IE_Walk;

    public override string DeathKey => PrefKeys.BOSS_GRAVETH_DIED;

    protected override BossAnimator Animation => _animator;

    /// <summary>
    /// Attacking covers the short turn before a summon; the other two states cover the summon
    /// itself.
    /// </summary>
    private bool IsSummoning => actionState is GravethStateEnum.AttackMinion or GravethStateEnum.AttackTornado;
    private bool IsAttacking => IsSummoning || actionState == GravethStateEnum.Attacking;

    public void Attack()
    {
        if (!MayAct || Transform.DistanceToPlayer() > maxDistance_fromPlayerToAttack)
            return;
        if (!Transform.SeesPlayer(_originOfRay, SightRange, attackRaycastLayerMask))
            return;
        // Set before Halt: in the Walk state, a destination at its own feet would count as an
        // arrival.
        actionState = GravethStateEnum.Attacking;
        Halt();
        TurnToPlayer(QuickTurnSeconds, BeginSummon);
    }

    public void CalculateDamage(float amount)
    {
        // Hits taken during an attack do not count towards the next run.
        if (!IsAttacking)
            _damageHelper.CalculateDamage(amount);
    }

    /// <summary>Goes by the damage before the present hit.</summary>
    public void DecideAction()
    {
        if (IsAttacking || !_damageHelper._isBossGetEnoughDamageToRun())
            return;
        // Starts the count afresh, so each run has to be earned by new damage.
        _damageHelper.ResetDamage();
        StartRoutine(RunToNextPosition(0, _minFoundedPointDistanceFromPlayer));
    }

    public IEnumerator<Wait> WalkToNextPosition(float delay)
    {
        yield return Wait.Seconds(delay);
        actionState = GravethStateEnum.Idle;
        // Asked after the delay, since the map may have opened or the boss died during it.
        if (MayAct)
            yield return Wait.For(Leave(1, _minFoundedPointDistanceFromPlayer));
    }

    public IEnumerator<Wait> RunToNextPosition(float delay, float minDistanceToPlayer)
    {
        yield return Wait.Seconds(delay);
        if (MayAct && !IsSummoning)
            yield return Wait.For(Leave(RunPace, minDistanceToPlayer));
    }

    public IEnumerator<Wait> ChangeState(float x)
    {
        yield return Wait.Seconds(x);
        Idle();
    }

    public IEnumerator<Wait> SendMinion(float delay)
    {
        yield return Wait.Seconds(delay);
        Minion minion = Summon.FromList(minions, minionTemplate, minionPosition.Position);
        StartRoutine(minion.Go(Minion.LaunchSpeed, _minionDisableAfter));
    }

    public IEnumerator<Wait> SendTornado(float delay)
    {
        yield return Wait.Seconds(delay);
        Tornado tornado = Summon.FromList(tornadoes, tornadoTemplate, tornadoPosition.Position);
        StartRoutine(tornado.GoTo(_player, Tornado.LaunchSpeed, _tornadoDisableAfter));
    }

    /// <summary>Runs off at once, without the damage that would make it.</summary>
    public void NextPpos() => StartRoutine(RunToNextPosition(0, UnforcedRunDistance));

    public override void Dead()
    {
        actionState = GravethStateEnum.Dead;
        base.Dead();
    }

    protected override void OnStart()
    {
        // The helper must exist before base.OnStart subscribes Hit, because DecideAction reads it.
        _damageHelper = new DamageHelper(_minDamageToRun);
        base.OnStart();
        // Added after the base's handler, so Hit decides first and the amount is counted second:
        // the hit that fills the measure leads to a run only at the next hit.
        damageController.OnDamage += CalculateDamage;
    }

    protected override void OnRoundStarted()
    {
        StartRoutine(WalkToNextPosition(0));
        // The first summon comes ten seconds into the round, and one is tried every ten seconds
        // after that.
        CallRepeating(period_Attack, period_Attack, Attack);
    }

    protected override void OnIdle() => actionState = GravethStateEnum.Idle;

    protected override void OnHit() => DecideAction();

    protected override void Act()
    {
        // A run has the Walk state too and differs only in pace, so this handles both.
        if (actionState != GravethStateEnum.Walk)
            return;
        if (distanceToDestination < _toleranceDestination)
            Arrive();
        else
            _animator.UpdateSpeed(_agent.Velocity.Length());
    }

    protected override void OnDebugDraw()
    {
        base.OnDebugDraw();
        if (debugMode && IsAttacking)
            DrawLineToPlayer(Color.Red);
    }

    private void Arrive()
    {
        // Leaves the Walk state first, or the next frame would count as another arrival.
        Idle();
        TurnToPlayer(QuickTurnSeconds, () => IE_Walk = StartRoutine(WalkToNextPosition(RestSeconds())));
    }

    private IEnumerator<Wait> Leave(float pace, float minDistanceToPlayer)
    {
        Vector3 point;
        // Draws a new point each frame until one is far enough: with a minimum of 12, a point 11
        // from the player is dropped and one at 12 is taken. The boss may die during this wait,
        // hence the check below.
        while (PlayerDistanceTo(point = RandomWalkPoint()) < minDistanceToPlayer)
            yield return Wait.Frame;
        if (IsDead)
            yield break;
        // Only now: while it still looks for a point, standing still would count as having arrived.
        actionState = GravethStateEnum.Walk;
        SetPace(pace);
        GoTo(point);
        _animator.Walk();
    }

    private void BeginSummon()
    {
        // A walk or run still waiting would otherwise set off in the middle of the summon.
        IE_Walk?.Stop();
        IE_Run?.Stop();
        bool isTornado = Rng.Range(0, 2) == 1;
        actionState = isTornado ? GravethStateEnum.AttackTornado : GravethStateEnum.AttackMinion;
        if (isTornado)
            _animator.AttackTornado();
        else
            _animator.AttackMinion();
        // The launch moment comes from the constants; the two duration fields time the return to
        // idle and the run.
        StartRoutine(isTornado ? SendTornado(TornadoDelay) : SendMinion(MinionDelay));
        // Leaves the summoning state just before the minion's run is due, since RunToNextPosition
        // refuses while summoning. With the default 1.8, Idle comes at 1.7 seconds and the run at
        // 1.8.
        StartRoutine(ChangeState(duration_GenrateOfMinionAnimation - 0.1f));
        IE_Run = StartRoutine(
            RunToNextPosition(isTornado ? duration_GeneratingTornadoAnimation : duration_GenrateOfMinionAnimation, 1)
        );
    }
}
