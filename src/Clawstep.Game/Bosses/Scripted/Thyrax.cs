/*
 * Runs the boss as a state machine over actionState, in which walks, attacks and recoils hand over
 * to one another through coroutines, turn callbacks and delayed calls. A walk arms a delayed
 * ranged attack; that attack closes in, turns and discharges, and EndAttack starts the next walk.
 * A hit leads through Recoil to either a shock or a hurried walk. Delayed steps can come due after
 * the state has changed, so several check actionState or IsDead again before they act.
 */
namespace Clawstep.Game.Bosses.Scripted;

/// <summary>
/// Attacking covers the approach and the turn before a strike; AttackRange and AttackMelee cover
/// the strike itself.
/// </summary>
public enum ThyraxStateEnum
{
    Idle,
    Walk,
    Attacking,
    AttackRange,
    AttackMelee,
    Hit,
    Dead,
}

/// <summary>The arena's electric boss. It wanders facing the player, discharges from afar, and may answer a hit with a shock.</summary>
public sealed class Thyrax : Boss<ThyraxStateEnum>
{
    public const float RangeDelay = 1.1f;
    public const float RangeSeconds = 3;
    public const float MeleeDelay = 0.6f;
    public const float MeleeEffectSeconds = 0.6f;

    private const float MeleeSeconds = 1;
    private const float RangeReach = 25;
    private const float CounterReach = 8;
    private const float NearRadius = 10;
    private const float FarRadius = 30;
    private const float HurriedPace = 3;
    private const float RecoilPace = 8;
    private const float SlowTurnSeconds = 0.5f;
    private const float ArrivalDistance = 0.1f;

    public int _meleeAttackDamage = 50;
    public int _rangeAttackDamage = 100;

    /// <summary>The effects' objects carry the triggers that do the harm.</summary>
    public ParticleSystem _particleAttackMelee = null!,
        _particleAttackRange = null!;
    public required ThyraxAnimator _animator;

    public override string DeathKey => PrefKeys.BOSS_THYRAX_DIED;

    protected override BossAnimator Animation => _animator;

    private bool IsAttacking =>
        actionState is ThyraxStateEnum.Attacking or ThyraxStateEnum.AttackRange or ThyraxStateEnum.AttackMelee;

    public IEnumerator<Wait> WalkToNextPosition(float speed, float delay, float radius)
    {
        if (!MayAct || actionState == ThyraxStateEnum.Attacking)
            yield return Wait.Frame;
        yield return Wait.Seconds(delay);
        if (IsDead)
            yield break;
        TurnToPlayer(
            SlowTurnSeconds,
            () =>
            {
                actionState = ThyraxStateEnum.Walk;
                // Turns a speed into a multiple of the usual one: Recoil passes _agentSpeed * 3,
                // which gives a pace of 3.
                SetPace(speed / _agentSpeed);
                GoTo(RandomWalkPoint(radius));
                _animator.Walk();
            }
        );
        // Walks can follow one another before the delay of 1 to 8 seconds runs out, so a pending
        // attack is kept rather than joined by a second.
        if (!IsCallPending(AttackRange))
            CallAfter(Rng.Range(1, 8), AttackRange);
    }

    /// <summary>
    /// A call that comes due during an attack or a hit is dropped; the next walk arms another.
    /// </summary>
    public void AttackRange()
    {
        if (MayAct && !IsAttacking && actionState != ThyraxStateEnum.Hit)
            StartRoutine(AttackRangeIE());
    }

    public IEnumerator<Wait> AttackRangeIE()
    {
        if (IsDead || Transform.IsAbovePlayer())
            yield break;
        // Claimed before the first wait, so that Act leaves the walk alone and no second attack
        // starts during the approach.
        actionState = ThyraxStateEnum.Attacking;
        yield return Wait.Frame;
        while (!IsDead && distanceToPlayer > RangeReach)
        {
            SetPace(HurriedPace);
            SetDestination(_player.Position);
            _animator.Walk();
            yield return Wait.Frame;
        }
        if (IsDead)
            yield break;
        SetPace(1);
        Halt();
        TurnToPlayer(QuickTurnSeconds, Discharge);
    }

    /// <summary>
    /// Unlike AttackRange, this accepts the Hit state, because Recoil calls it while that state
    /// still holds.
    /// </summary>
    public void AttackMelee()
    {
        if (!MayAct || IsAttacking)
            return;
        actionState = ThyraxStateEnum.Attacking;
        Halt();
        TurnToPlayer(QuickTurnSeconds, Shock);
    }

    /// <summary>
    /// Activating the owner also activates its trigger, so the delay decides when harm can begin.
    /// The discharge waits 1.1 s, runs for 3 - 1.1 = 1.9 s and ends with its attack at 3 s. With
    /// stopAfter at zero or less, the effect plays on until something else hides it.
    /// </summary>
    public IEnumerator<Wait> PlayParticle(ParticleSystem particle, float delay, float stopAfter)
    {
        yield return Wait.Seconds(delay);
        if (IsDead)
            yield break;
        particle.Owner.SetActive(true);
        particle.Play();
        if (stopAfter <= 0)
            yield break;
        yield return Wait.Seconds(stopAfter);
        Hide(particle);
    }

    public void EndAttack()
    {
        // A hit may have ended the attack already, and what followed it must not be cut short.
        if (!IsAttacking)
            return;
        actionState = ThyraxStateEnum.Idle;
        StartRoutine(WalkToNextPosition(_agentSpeed, 0.5f, FarRadius));
    }

    public override void Dead()
    {
        actionState = ThyraxStateEnum.Dead;
        HideEffects();
        base.Dead();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideEffects();
    }

    protected override void OnStart()
    {
        // Until the defeats of all three other bosses are stored, the damage is doubled: from the
        // defaults, 100 for the shock and 200 for the discharge.
        if (
            !Prefs.Has(PrefKeys.BOSS_QUILLON_DIED)
            || !Prefs.Has(PrefKeys.BOSS_GRAVETH_DIED)
            || !Prefs.Has(PrefKeys.BOSS_SCORIA_DIED)
        )
            (_meleeAttackDamage, _rangeAttackDamage) = (_meleeAttackDamage * 2, _rangeAttackDamage * 2);
        base.OnStart();
    }

    protected override void OnRoundStarted() => StartRoutine(WalkToNextPosition(_agentSpeed, 0, NearRadius));

    protected override void OnIdle() => actionState = ThyraxStateEnum.Idle;

    protected override void OnHit()
    {
        HideEffects();
        actionState = ThyraxStateEnum.Hit;
        Halt();
        TurnToPlayer(0, Recoil);
    }

    protected override void Act()
    {
        if (actionState != ThyraxStateEnum.Walk)
            return;
        _animator.UpdateSpeed(_agent.Velocity.Length());
        Transform.FacePlayer();
        if (distanceToDestination >= ArrivalDistance)
            return;
        Idle();
        StartRoutine(WalkToNextPosition(_agentSpeed, RestSeconds(), NearRadius));
    }

    private static void Hide(ParticleSystem effect)
    {
        effect.Stop();
        effect.Owner.SetActive(false);
    }

    private void HideEffects()
    {
        Hide(_particleAttackMelee);
        Hide(_particleAttackRange);
    }

    private void Discharge()
    {
        // A hit during the turn sets Hit, and the discharge is then given up.
        if (actionState != ThyraxStateEnum.Attacking)
            return;
        actionState = ThyraxStateEnum.AttackRange;
        _animator.AttackRange();
        StartRoutine(PlayParticle(_particleAttackRange, RangeDelay, RangeSeconds - RangeDelay));
        EndAttackAfter(RangeSeconds);
    }

    private void Shock()
    {
        actionState = ThyraxStateEnum.AttackMelee;
        _animator.AttackMelee();
        StartRoutine(PlayParticle(_particleAttackMelee, MeleeDelay, MeleeEffectSeconds));
        EndAttackAfter(MeleeSeconds);
    }

    private void EndAttackAfter(float seconds)
    {
        // A shock can answer a hit while the interrupted discharge's call, due 3 s after its
        // start, is still pending. Left in place, that call could end a later attack early.
        CancelCalls(EndAttack);
        CallAfter(seconds, EndAttack);
    }

    private void Recoil()
    {
        _animator.Hit();
        SetPace(RecoilPace, turns: false);
        StepBack(1);
        Bleed(0.2f);
        if (distanceToPlayer < CounterReach && Rng.Range(0, 2) == 1)
            AttackMelee();
        else
            StartRoutine(WalkToNextPosition(_agentSpeed * HurriedPace, 0, FarRadius));
        CallAfter(ResetHitSeconds, ResetHit);
    }
}
