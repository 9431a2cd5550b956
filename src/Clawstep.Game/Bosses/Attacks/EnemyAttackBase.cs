namespace Clawstep.Game.Bosses.Attacks;

/// <summary>What the city bosses' attackers share: the machine beside them, and the callbacks of the attack under way.</summary>
public abstract class EnemyAttackBase : Component, IAttacker
{
    protected EnemyStateMachine BossStateMachine { get; private set; } = null!;
    protected Action? OnDone { get; private set; }

    private Action? _onDamageEvent;
    private Action? atDamageMoment;

    public void Attack(Action onDone, Action onDamageEvent)
    {
        (OnDone, _onDamageEvent) = (onDone, onDamageEvent);
        Begin();
    }

    public virtual void ResetAttack() { }

    protected abstract void Begin();

    protected override void OnCreate() => BossStateMachine = Require<EnemyStateMachine>();

    /// <summary>Plays an attack animation, and does something once at its damage moment.</summary>
    protected void Perform(AnimationType animation, Action release)
    {
        atDamageMoment = release;
        BossStateMachine.OnAnimationEvent += Release;
        BossStateMachine.Animator.PlayAnimation(animation, true);
    }

    /// <summary>Has this attack end when its animation does.</summary>
    protected void EndWithAnimation() => BossStateMachine.OnAnimationFinished += Finish;

    protected void Finish()
    {
        BossStateMachine.OnAnimationFinished -= Finish;
        BossStateMachine.Animator.PlayAnimation(AnimationType.Attack, false);
        OnDone?.Invoke();
    }

    private void Release()
    {
        BossStateMachine.OnAnimationEvent -= Release;
        _onDamageEvent?.Invoke();
        atDamageMoment?.Invoke();
    }
}
