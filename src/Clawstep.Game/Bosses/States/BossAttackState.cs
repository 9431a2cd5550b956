namespace Clawstep.Game.Bosses.States;

/// <summary>One attack, if the boss has a clear, level line to the player.</summary>
public sealed class BossAttackState(EnemyStateMachine context, BossStateFactory factory)
    : EnemyBaseState(context, factory)
{
    private bool _isReachedDamageEvent;

    public override void EnterState() => _ctx.Halt();

    public override void UpdateState()
    {
        if (!_isReachedDamageEvent)
            _ctx.Transform.TurnAfterPlayer();
        if (_ctx.IsAttacking)
            return;
        if (_ctx.Transform.SeesPlayer(_ctx._originOfRay, _ctx._rayDistance, _ctx.attackRaycastLayerMask))
        {
            _ctx.IsAttacking = true;
            _ctx.IAttacker.Attack(OnAnimationFinished, OnDamageEvent);
        }
        else
            OnAnimationFinished();
    }

    private void OnDamageEvent() => _isReachedDamageEvent = true;

    private void OnAnimationFinished()
    {
        _isReachedDamageEvent = _ctx.IsAttacking = false;
        // An attack can outlast its root, and a state under a root that has gone must not steer the boss.
        if (currentSuperState == _ctx.EnemyCurrentState && currentSuperState.currentSubState == this)
            SwitchState(_ctx.IDetector.IsInSafe() ? _factory.GravethWalkingState() : _factory.GravethRun());
    }
}
