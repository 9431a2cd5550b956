namespace Clawstep.Game.Arms.Gait;

/// <summary>The gait: two groups of leg arms that step in turn, and the mode in which the back arms are rotors.</summary>
public sealed class Arm_StepManager : Component
{
    private const int BackLeft = 1;
    private const int BackRight = 3;
    private const float SecondsBetweenArms = 0.05f;
    private const float MiddleArmFoldSeconds = 0.08f;
    private const float LegArmFoldSeconds = 0.03f;

    /// <summary>A body that moves this far in one frame was put there, and its claws have to be put there too.</summary>
    private const float RelocationDistance = 4;

    public Arm_GunAction ArmGunAction = null!;
    public List<Arm_StepState> a_fingerSteppers = [];
    public List<Arm_StepState> b_fingerSteppers = [];

    /// <summary>Whether group B took the last turn.</summary>
    public bool groupBStepping;

    /// <summary>Front left, back left, front right, back right.</summary>
    public List<Arm_StepState> fingerSteppers = [];
    public List<Arm_Worker> arm_Workers = [];
    public List<Arm_StateController> arm_StateControllers = [];

    /// <summary>Seconds that a step takes at speed 1.</summary>
    public float maxStepTime;

    /// <summary>However slowly the body moves, no step takes longer, or the claws would seem to float.</summary>
    public float slowestStepTime = float.MaxValue;

    private readonly List<Arm_StepState> stepQueue = [];
    private PlayerMovementManager pMoveManager = null!;
    private Routine? gait;
    private bool backLegsFlying;
    private Vector3? lastBodyPosition;

    // After whatever moves the body late in the frame, and before the workers follow their goals.
    public override int ExecutionOrder => -1;

    protected override void OnCreate()
    {
        arm_Workers = fingerSteppers.ConvertAll(arm => arm.armWorker);
        arm_StateControllers = fingerSteppers.ConvertAll(arm => arm.stateController);
        pMoveManager = Owner.Get<PlayerMovementManager>()!;
    }

    protected override void OnStart() => GroupStepWithDelay();

    protected override void OnLateFrame()
    {
        if (lastBodyPosition is not { } last || Vector3.Distance(last, Transform.Position) > RelocationDistance)
        {
            foreach (Arm_StepState arm in fingerSteppers)
                arm.PlantAtOnce();
        }
        lastBodyPosition = Transform.Position;

        if (backLegsFlying && !IsFlying(BackLeft) && !IsFlying(BackRight))
            EndBackArmsFlyingMode();
    }

    /// <summary>Starts the gait, in place of one that may still be running.</summary>
    public void GroupStepWithDelay()
    {
        gait?.Stop();
        stepQueue.Clear();
        gait = StartRoutine(GroupStepWithDelayIE());
    }

    public float CalculateStepTime() => MathF.Min(maxStepTime / pMoveManager.GetSpeed(), slowestStepTime);

    public void ForceStepOneArm(Arm_StepState forcedStepper) => forcedStepper.Step(CalculateStepTime(), true);

    public void ForceStepOnce()
    {
        foreach (Arm_StepState arm in b_fingerSteppers)
            ForceStepOneArm(arm);
        foreach (Arm_StepState arm in a_fingerSteppers)
            ForceStepOneArm(arm);
    }

    public void ForceStepNotGroundedArms()
    {
        ForceStepWhere(b_fingerSteppers, static arm => !arm.armWorker.groundedWorker);
        ForceStepWhere(a_fingerSteppers, static arm => !arm.armWorker.groundedWorker);
    }

    /// <summary>Whether any stepping arm touches the ground.</summary>
    public bool IsGrounded() => fingerSteppers.Exists(static arm => arm.IsInStepState && arm.armWorker.groundedWorker);

    public int GetFreeSteppersCount() => fingerSteppers.Count(static arm => arm.IsInStepState);

    public void ActivateBackArmsFlyingMode()
    {
        if (backLegsFlying)
            return;
        arm_StateControllers[BackLeft].ChangeState(Arm_State.Fly, true, false);
        arm_StateControllers[BackRight].ChangeState(Arm_State.Fly, true, false);
        if (IsFlying(BackLeft) || IsFlying(BackRight))
            SetFlyingMode(true);
    }

    public void EndBackArmsFlyingMode()
    {
        if (backLegsFlying)
            SetFlyingMode(false);
    }

    public bool BackLegsFlying() => IsFlying(BackLeft) && IsFlying(BackRight);

    public void OnStepperStateExit(Arm_StateController controller)
    {
        if (controller.Owner.Get<Arm_StepState>() is not { } arm)
            return;
        stepQueue.Remove(arm);
        arm.StopSteppingRoutine();
    }

    public void OnStepperStateEnter(Arm_StateController controller)
    {
        if (controller.Owner.Get<Arm_StepState>() is { } arm && !stepQueue.Contains(arm))
            arm.UpdateBeforeStepping();
    }

    /// <summary>Seconds for each piece of a folding arm.</summary>
    public float GetArmsFoldDuration(bool middleArm) => middleArm ? MiddleArmFoldSeconds : LegArmFoldSeconds;

    public float GetArmsUnfoldDuration(bool middleArm) => GetArmsFoldDuration(middleArm);

    /// <summary>False locks every step; true allows them again.</summary>
    public void RestrictAllSteps(bool active)
    {
        foreach (Arm_StepState arm in fingerSteppers)
            arm.lockedStepping = !active;
    }

    public void OnJumpStarted()
    {
        foreach (Arm_StepState arm in fingerSteppers)
        {
            if (arm.IsInStepState)
                arm.PlayVfxOnJumpStarted();
        }
    }

    private IEnumerator<Wait> GroupStepWithDelayIE()
    {
        while (Enabled)
        {
            if (pMoveManager.pMove.RotatingWithHighAngle())
            {
                ForceStepWhere(a_fingerSteppers, static arm => !arm.isStepping);
                ForceStepWhere(b_fingerSteppers, static arm => !arm.isStepping);
                yield return Wait.Frame;
                continue;
            }

            yield return Wait.Frame;
            if (TurnGroup.Exists(static arm => arm.isStepping))
                continue;

            groupBStepping = !groupBStepping;
            foreach (Arm_StepState arm in TurnGroup)
            {
                if (arm.IsInStepState && arm.NeedToStep())
                    stepQueue.Add(arm);
            }
            while (stepQueue.Count > 0)
            {
                Arm_StepState arm = stepQueue[0];
                if (arm.AllowedToStep())
                {
                    arm.Step(CalculateStepTime(), false);
                    yield return Wait.Seconds(SecondsBetweenArms);
                }
                stepQueue.Remove(arm);
            }
            yield return Wait.Frame;
        }
    }

    private List<Arm_StepState> TurnGroup => groupBStepping ? b_fingerSteppers : a_fingerSteppers;

    private void ForceStepWhere(List<Arm_StepState> group, Predicate<Arm_StepState> wanted)
    {
        foreach (Arm_StepState arm in group)
        {
            if (arm.IsInStepState && wanted(arm))
                ForceStepOneArm(arm);
        }
    }

    private bool IsFlying(int arm) => arm_StateControllers[arm].IsCurrentlyActive(Arm_State.Fly);

    private void SetFlyingMode(bool flying)
    {
        backLegsFlying = flying;
        pMoveManager.SendRequestedArmLimits(
            flying ? Arm_RotationLimits.ArmLimitType.Fly : Arm_RotationLimits.ArmLimitType.Normal
        );
        Player.instance.playerEvents.OnFly?.Invoke(flying);
    }
}
