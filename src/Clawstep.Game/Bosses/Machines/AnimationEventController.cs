namespace Clawstep.Game.Bosses.Machines;

/// <summary>Passes the events of an attack animation on to the boss.</summary>
public sealed class AnimationEventController : Component
{
    public required EnemyStateMachine _enemyStateMachine;

    public void Damage_AnimationEvent() => _enemyStateMachine.AnimationDone();

    public void Finished_AnimationEvent() => _enemyStateMachine.OnAnimationFinished?.Invoke();
}
