/*
 * Runs the attack as two routines. The first chases the player until within range, halts and plays
 * the attack animation; the damage event of that animation starts the second, which turns to the
 * player and discharges for a fixed time. The end of the discharge, not of the animation, finishes
 * the attack.
 */
namespace Clawstep.Game.Bosses.Attacks;

/// <summary>The city Thyrax's attack: it closes in, and discharges where the player then stands.</summary>
public sealed class ThyraxAttack : EnemyAttackBase
{
    public const float DischargeSeconds = 3;

    public int _rangeAttackDamage;

    /// <summary>Its object carries the trigger that does the harm.</summary>
    public ParticleSystem _attackParticle = null!;
    public float _distanceToRangeAttack;

    public int RangeAttackDamage => _rangeAttackDamage;

    public float GetDistanceFromPlayer() => Transform.DistanceToPlayer();

    protected override void Begin() => StartRoutine(Approach());

    private IEnumerator<Wait> Approach()
    {
        // A player at least 1 lower, say at height 4 under a boss at 5, ends the attack before it
        // starts.
        if (Transform.IsAbovePlayer())
        {
            OnDone?.Invoke();
            yield break;
        }
        yield return Wait.Frame;
        NavAgent agent = BossStateMachine.agent;
        // The destination is renewed each frame because the player moves; no time limit ends this
        // chase.
        while (GetDistanceFromPlayer() > _distanceToRangeAttack)
        {
            (agent.Speed, agent.Destination) = (BossStateMachine.RunSpeed, Player.instance.Transform.Position);
            BossStateMachine.Animator.PlayAnimation(AnimationType.Run, true);
            yield return Wait.Frame;
        }
        agent.Speed = BossStateMachine.NormalSpeed;
        BossStateMachine.Halt();
        Perform(AnimationType.Attack, () => StartRoutine(PlayParticle()));
    }

    private IEnumerator<Wait> PlayParticle()
    {
        Transform.FacePlayer();
        // Activating the object also brings in its damaging trigger, which goes again when the
        // discharge is over.
        _attackParticle.Owner.SetActive(true);
        _attackParticle.Play();
        yield return Wait.Seconds(DischargeSeconds);
        _attackParticle.Stop();
        _attackParticle.Owner.SetActive(false);
        Finish();
    }
}
