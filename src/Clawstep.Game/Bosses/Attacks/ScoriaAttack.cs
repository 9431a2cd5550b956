/*
 * Runs the attack frame by frame, enabled only while one is under way. It chases until the player
 * is within reach, then halts and winds up; the animation's damage event lands the blow and its
 * finish event ends the attack. A chase that runs out of time ends it without a blow.
 */
namespace Clawstep.Game.Bosses.Attacks;

/// <summary>The city Scoria's attack: a chase of limited length, and a blow if it gets near enough.</summary>
public sealed class ScoriaAttack : EnemyAttackBase
{
    public const float Reach = 7;

    /// <summary>Seconds that a chase may take.</summary>
    public float _durationOfChaseStatic;
    public int _damageAmount;

    /// <summary>
    /// Seconds left of this chase, refilled by Begin. The wind-up doesn't use them up.
    /// </summary>
    private float _durationOfChase;
    private bool _isAttacking;

    public bool IsTooFarFromPlayer() =>
        Vector3.Distance(Transform.Position, Player.instance.usablePosition.Position) > Reach;

    /// <summary>Takes one frame off the chase.</summary>
    public bool AttackTimeIsUp() => (_durationOfChase -= GameTime.Delta) <= 0;

    /// <summary>
    /// Goes through the normal ending, so OnDone is invoked here as well.
    /// </summary>
    public override void ResetAttack()
    {
        BossStateMachine.Animator.PlayAnimation(AnimationType.Run, false);
        OnAnimationFinished();
    }

    protected override void Begin() => (_durationOfChase, Enabled) = (_durationOfChaseStatic, true);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed once for the component's life, where Perform would subscribe anew for each
        // attack.
        BossStateMachine.OnAnimationEvent += DamageToPlayer;
        BossStateMachine.OnAnimationFinished += OnAnimationFinished;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // The order matters: death stops everything, and a wind-up is checked before the clock so
        // that running out of time can't cut off a blow already begun.
        if (BossStateMachine.DamageController.isDead)
            Enabled = false;
        else if (_isAttacking)
            Transform.TurnAfterPlayer();
        else if (AttackTimeIsUp())
            OnAnimationFinished();
        else if (IsTooFarFromPlayer())
            Chase();
        else
            WindUp();
    }

    private void Chase()
    {
        BossStateMachine.agent.Speed = BossStateMachine.RunSpeed;
        BossStateMachine.agent.Destination = Player.instance.usablePosition.Position;
        BossStateMachine.Animator.PlayAnimation(AnimationType.Run, true);
    }

    private void WindUp()
    {
        _isAttacking = true;
        BossStateMachine.Halt();
        BossStateMachine.Animator.PlayAnimation(AnimationType.Attack, true);
    }

    private void OnAnimationFinished()
    {
        Enabled = _isAttacking = false;
        Finish();
    }

    private void DamageToPlayer()
    {
        // Getting out of reach during the wind-up is how the blow is dodged.
        if (!IsTooFarFromPlayer())
            Transform.StrikePlayer(_damageAmount);
    }
}
