/*
 * Runs a charging boss from two sources: a chain of walks, and a repeating call to Attack. Attack
 * sets the Run state, and Act watches it each frame until the player is within Reach, when Strike
 * halts the boss and plans the next walk. The damage itself falls later, when the animation calls
 * AnimationDone. In the Walk state, Act waits for arrival, then rests and walks again. A hit
 * overrides either state, throws the boss back and sends it bolting to a new point.
 */
namespace Clawstep.Game.Bosses.Scripted;

public enum ScoriaStateEnum
{
    Idle,
    Walk,
    Run,
    Attack,
    Hit,
    Dead,
}

/// <summary>The arena's charger. It wanders, charges at intervals, strikes what it reaches, and bolts when it is hit.</summary>
public sealed class Scoria : Boss<ScoriaStateEnum>
{
    public const float Reach = 5;

    /// <summary>
    /// These two are distances to the player, not seconds. At 2 or 20 it still charges; at 1.9 or
    /// 21 it takes a walk instead.
    /// </summary>
    private const float ShortestCharge = 2;
    private const float LongestCharge = 20;
    private const float FirstChargeExtraDelay = 5;
    private const float StrikeSeconds = 2;
    private const float ArrivalDistance = 0.1f;
    private const float RecoilPace = 4;
    private const float RecoilDistance = 6;

    /// <summary>Of its normal speed, while it charges or bolts.</summary>
    public float attackSpeedMultiplier = 5;
    public int damage = 50;
    public required ScoriaAnimator _animator;

    /// <summary>The bounds of the seconds between charges, which are drawn once.</summary>
    public float period_attack1,
        period_attack2;

    public override string DeathKey => PrefKeys.BOSS_SCORIA_DIED;

    protected override BossAnimator Animation => _animator;

    /// <summary>Charges at where the player stands now.</summary>
    public void Attack()
    {
        if (!isEnabled || actionState is ScoriaStateEnum.Dead or ScoriaStateEnum.Run or ScoriaStateEnum.Attack)
            return;
        if (distanceToPlayer is < ShortestCharge or > LongestCharge)
        {
            StartRoutine(WalkToNextPosition(0, 2));
            return;
        }
        // Set before the turn, so a repeated call is refused and Act may already strike while it
        // turns.
        actionState = ScoriaStateEnum.Run;
        TurnToPlayer(
            QuickTurnSeconds,
            () =>
            {
                // From within reach the strike has already begun.
                if (actionState != ScoriaStateEnum.Run)
                    return;
                // The target is read once, when the turn ends, so the charge does not follow a
                // player who moves aside.
                SetDestination(_player.Position);
                SetPace(attackSpeedMultiplier);
                _animator.Run();
            }
        );
    }

    public IEnumerator<Wait> WalkToNextPosition(float delay, float minDistanceToPlayer)
    {
        // A walk must not break into a charge. Strike therefore leaves the Run state before it
        // asks for one.
        if (!isEnabled || actionState == ScoriaStateEnum.Run)
            yield break;
        yield return Wait.Seconds(delay);
        SetPace(1);
        yield return Wait.For(Leave(minDistanceToPlayer));
        _animator.Walk();
    }

    public IEnumerator<Wait> RunToNextPosition(float delay, float minDistanceToPlayer)
    {
        if (!isEnabled)
            yield return Wait.Frame;
        if (actionState == ScoriaStateEnum.Run)
            yield return Wait.Frame;
        yield return Wait.Seconds(delay);
        // Leave sets the Walk state, so although the boss runs, Act ends this as an arrival and
        // does not strike on the way.
        yield return Wait.For(Leave(minDistanceToPlayer));
        _animator.Run();
        SetPace(attackSpeedMultiplier);
    }

    public void DamageToPlayer()
    {
        // Measured again at the damage moment, so a player who has got beyond 5 since the strike
        // began is spared.
        if (distanceToPlayer <= Reach && !IsDead)
            Transform.StrikePlayer(damage);
    }

    public override void AnimationDone() => DamageToPlayer();

    public override void Dead()
    {
        // Ends pending walks and bolts first, since they would start their animations over the
        // death.
        StopAllRoutines();
        base.Dead();
    }

    protected override void OnStart()
    {
        // Damage stays at 50 only when both other bosses have a stored death; if either is
        // missing, it becomes 100.
        if (!Prefs.Has(PrefKeys.BOSS_QUILLON_DIED) || !Prefs.Has(PrefKeys.BOSS_GRAVETH_DIED))
            damage *= 2;
        base.OnStart();
    }

    protected override void OnRoundStarted()
    {
        StartRoutine(WalkToNextPosition(0, 1));
        // With bounds of 6 and 10, draws of 7 and 9 give a first charge after 12 seconds and then
        // one every 9.
        CallRepeating(
            Rng.Range(period_attack1, period_attack2) + FirstChargeExtraDelay,
            Rng.Range(period_attack1, period_attack2),
            Attack
        );
    }

    protected override void OnIdle() => actionState = ScoriaStateEnum.Idle;

    protected override void OnHit()
    {
        Halt();
        // Leaving the Run state breaks off a charge, since Act strikes only in that state.
        actionState = ScoriaStateEnum.Hit;
        // Going through the turn, even one of no length, means a boss killed by this hit does not
        // recoil.
        TurnToPlayer(0, Recoil);
    }

    protected override void Act()
    {
        if (actionState == ScoriaStateEnum.Walk && distanceToDestination < ArrivalDistance)
            Arrive();
        else if (actionState == ScoriaStateEnum.Run && distanceToPlayer <= Reach)
            Strike();
        // Asked again because Arrive or Strike may just have changed the state.
        if (actionState is ScoriaStateEnum.Walk or ScoriaStateEnum.Run)
            _animator.UpdateSpeed(_agent.Velocity.Length() / 10);
    }

    protected override void OnDebugDraw()
    {
        base.OnDebugDraw();
        if (debugMode && actionState is ScoriaStateEnum.Run or ScoriaStateEnum.Attack)
            DrawLineToPlayer(Color.Red);
    }

    private void Arrive()
    {
        Idle();
        TurnToPlayer(QuickTurnSeconds, () => StartRoutine(WalkToNextPosition(RestSeconds(), 5)));
    }

    private void Strike()
    {
        Halt();
        actionState = ScoriaStateEnum.Attack;
        _animator.Attack();
        StartRoutine(WalkToNextPosition(StrikeSeconds, 2));
        // At 1 or closer it also walks off at once, without waiting out the two seconds.
        if (distanceToPlayer <= 1)
            StartRoutine(WalkToNextPosition(0, 2));
    }

    private void Recoil()
    {
        _animator.Hit();
        // With turning off, it keeps facing the player while it slides backwards. The next SetPace
        // turns it on again.
        SetPace(RecoilPace, turns: false);
        StepBack(RecoilDistance);
        Bleed(0.2f);
        // Half a second leaves room for the recoil before the bolt replaces its destination.
        StartRoutine(RunToNextPosition(0.5f, 10));
        CallAfter(ResetHitSeconds, ResetHit);
    }

    /// <summary>Draws one point, and sets off when the player is not near it.</summary>
    private IEnumerator<Wait> Leave(float minDistanceToPlayer)
    {
        actionState = ScoriaStateEnum.Walk;
        Vector3 point = _nextWalkPoint = RandomWalkPoint();
        // The point is not drawn again; the boss waits for the player to leave it. With a minimum
        // of 5, a player 4 from the point holds it back and one at 5.1 lets it go.
        while (PlayerDistanceTo(point) <= minDistanceToPlayer)
            yield return Wait.Frame;
        SetDestination(point);
    }
}
