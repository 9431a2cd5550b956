namespace Clawstep.Game.Arms.States;

/// <summary>One arm's state machine. It selects, starts and updates states, and never ends one.</summary>
public sealed class Arm_StateController : Component
{
    /// <summary>A state that this arm has, and the component that runs it. Rows may share a component.</summary>
    public sealed record State(Arm_State state, Arm_BaseState? stateAction);

    public Arm_StepManager stepManager = null!;
    public State activeState = null!;

    /// <summary>The first row is the initial state.</summary>
    public List<State> states = [];

    /// <summary>While set, only forced changes pass and the arm takes no step.</summary>
    public bool lockedState;
    public Arm_RaycasterMain mainRayCaster = null!;
    public Transform playerTransform = null!;
    public PlayerMove playerMove = null!;
    public Arm_Worker armWorker = null!;
    public bool changingStateOnCoolDown;
    public Action<Arm_State>? onStateChanged;

    protected override void OnCreate() => activeState = states[0];

    protected override void OnFrame()
    {
        if (activeState.stateAction is { } action && action.target.IsAlive())
            action.UpdateStateAction();
    }

    // Deactivation ends the routine that would have cleared the flag.
    protected override void OnDisable() => changingStateOnCoolDown = false;

    public void ChangeState(Arm_State newState, bool callStartAction, bool forced)
    {
        if (!forced && !CanChangeState(newState))
            return;
        StartRoutine(CoolDown());
        if (GetState() == Arm_State.Step)
            stepManager.OnStepperStateExit(this);
        if (newState == Arm_State.Step)
            stepManager.OnStepperStateEnter(this);

        if (RowOf(newState) is not { } row)
            return;
        if (row.stateAction?.actionScanner is not { isEnabledInGame: false })
            activeState = row;
        onStateChanged?.Invoke(activeState.state);
        if (callStartAction)
            activeState.stateAction?.StartStateAction();
    }

    public bool CanChangeState(Arm_State newState)
    {
        if (newState == GetState() || lockedState || changingStateOnCoolDown)
            return false;
        return newState == Arm_State.PreStep ? GetState() == Arm_State.Step : CanDoAction(newState);
    }

    /// <summary>A fight state can only be entered from Step.</summary>
    public bool CanDoAction(Arm_State newState) =>
        newState is < Arm_State.Punch_Object or > Arm_State.Explore || GetState() == Arm_State.Step;

    public Arm_State GetState() => activeState.state;

    public bool IsCurrentlyActive(Arm_State state) => activeState?.state == state;

    /// <summary>Whether the arm does anything but step; hanging and flying count too.</summary>
    public bool IsInAnyFightState() => GetState() != Arm_State.Step;

    public bool CanPreventMovement() => GetState() is Arm_State.Catch_Object or Arm_State.Catch_Enemy;

    public Arm_StepState GetStepper() => (Arm_StepState)RowOf(Arm_State.Step)!.stateAction!;

    private State? RowOf(Arm_State state)
    {
        foreach (State row in states)
        {
            if (row.state == state)
                return row;
        }
        return null;
    }

    private IEnumerator<Wait> CoolDown()
    {
        changingStateOnCoolDown = true;
        yield return Wait.Frame;
        changingStateOnCoolDown = false;
    }
}
