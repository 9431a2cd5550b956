namespace Clawstep.Game.Bosses.States;

/// <summary>The boss goes from one point of its ground to the next.</summary>
public class BossWalkState(EnemyStateMachine context, BossStateFactory factory) : EnemyBaseState(context, factory)
{
    private const float ArrivalDistance = 1;

    private Routine? search;
    private bool hasLeft;

    protected virtual AnimationType Gait => AnimationType.Walk;

    public override void EnterState() => GetOtherPath(_ctx._radius);

    public override void UpdateState()
    {
        // The agent's own end point, since a prop may stand on the one that was asked for.
        bool arrived = Vec.FlatDistance(_ctx.Transform.Position, _ctx.agent.Destination) < ArrivalDistance;
        if (arrived && !hasLeft && !_ctx.IsAttacking && search is not { IsRunning: true })
            GetOtherPath(_ctx._radius);
    }

    public override void ExitState()
    {
        hasLeft = true;
        search?.Stop();
        if (!_ctx.IsAttacking)
            _ctx.Animator.PlayAnimation(AnimationType.Walk, false);
    }

    private void GetOtherPath(float radius) =>
        search = _ctx.StartRoutine(
            _ctx._findPoistion.GetRandomPoint(
                Player.instance.Transform,
                radius,
                _ctx._minFoundedPointDistanceFromPlayer,
                SetDestination
            )
        );

    private void SetDestination(Vector3 point)
    {
        if (_ctx.IsAttacking)
            return;
        _ctx.agent.Destination = _ctx.RandomPos = point;
        _ctx.Animator.PlayAnimation(Gait, true);
    }
}
