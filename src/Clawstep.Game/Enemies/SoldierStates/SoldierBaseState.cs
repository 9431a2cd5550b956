namespace Clawstep.Game.Enemies.SoldierStates;

/// <summary>A root state or one of its sub-states. A state is used once: every switch makes a new one.</summary>
public abstract class SoldierBaseState(SoldierStateMachine ctx, SoldierStateFactory factory)
{
    private SoldierBaseState? currentSuperState;

    public bool IsRootState { get; init; }

    public SoldierBaseState? currentSubState { get; private set; }

    protected SoldierStateMachine _ctx => ctx;

    protected SoldierStateFactory _factory => factory;

    protected EnemyBase Enemy => ctx.EnemyBase;

    protected float DistanceFromPost => Vector3.Distance(Enemy.Transform.Position, Enemy.SpawnPos);

    public virtual void EnterState() { }

    public virtual void UpdateState() => CheckSwitchState();

    public virtual void ExitState() { }

    public virtual void CheckSwitchState() { }

    public void UpdateStates()
    {
        UpdateState();
        // A root that has just been left must not go on driving its sub-state.
        if (!IsRootState || ctx.SoldierCurrentState == this)
            currentSubState?.UpdateStates();
    }

    public void SetSubState(SoldierBaseState newSubState)
    {
        currentSubState = newSubState;
        newSubState.currentSuperState = this;
        newSubState.EnterState();
    }

    /// <summary>Enters a state in place of this one. The caller has already run <see cref="ExitState"/>.</summary>
    protected void SwitchState(SoldierBaseState newState)
    {
        if (!IsRootState)
        {
            currentSuperState?.SetSubState(newState);
            return;
        }
        ctx.SoldierCurrentState = newState;
        newState.EnterState();
    }
}
