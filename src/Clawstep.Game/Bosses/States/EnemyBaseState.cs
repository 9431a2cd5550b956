namespace Clawstep.Game.Bosses.States;

/// <summary>A state of a city boss: a root (relaxed, in danger, dead) or the sub-state under it.</summary>
public abstract class EnemyBaseState(EnemyStateMachine context, BossStateFactory factory)
{
    protected readonly EnemyStateMachine _ctx = context;
    protected readonly BossStateFactory _factory = factory;

    public bool IsRootState { get; protected init; }
    public EnemyBaseState? currentSubState { get; private set; }
    public EnemyBaseState? currentSuperState { get; private set; }

    public abstract void EnterState();

    public virtual void UpdateState() { }

    public virtual void ExitState() { }

    public void UpdateStates()
    {
        UpdateState();
        currentSubState?.UpdateStates();
    }

    /// <summary>Does not exit this state: the caller does, where that is wanted.</summary>
    public void SwitchState(EnemyBaseState newState)
    {
        if (IsRootState)
        {
            _ctx.EnemyCurrentState = newState;
            newState.EnterState();
        }
        else
            currentSuperState?.SetSubState(newState);
    }

    public void SetSuperState(EnemyBaseState state) => currentSuperState = state;

    public void SetSubState(EnemyBaseState newState)
    {
        currentSubState = newState;
        newState.EnterState();
        newState.SetSuperState(this);
    }
}
