/*
 * Copies the current set of hinge limits onto the four leg arms every frame. ControlLimits waits,
 * then asks the movement manager whether the set is still needed before ApplyLimit makes it
 * current; until a first set is applied, nothing is copied. An arm in PreStep is treated apart,
 * through GetOveriddenCorrectLimit, which hands out flyLimit for it.
 */
namespace Clawstep.Game.Arms.States;

/// <summary>Switches the leg arms' hinges between the limits for walking, climbing and flying.</summary>
public sealed class Arm_RotationLimits : Component
{
    public enum ArmLimitType
    {
        Disabled,
        Normal,
        Climb,
        Fly,
    }

    /// <summary>One hinge's axis and its range in degrees.</summary>
    public sealed record LimitData(Vector3 limitAxis, float min, float max)
    {
        /// <summary>
        /// Switched at run time by SetFrontLimits. On a front arm it drives both the hinge and the
        /// solver, on a back arm only the solver.
        /// </summary>
        public bool activeLimit = true;
    }

    public sealed record ArmRotationLimit(
        ArmLimitType limitType,
        LimitData frontLeft,
        LimitData frontRight,
        LimitData backLeft,
        LimitData backRight
    );

    public sealed record LimitedArm(HingeLimit hinge, ChainIk ik, Arm_StateController stateController);

    public ArmLimitType currentLimitType;
    public required LimitedArm frontLeft;
    public required LimitedArm frontRight;
    public required LimitedArm backLeft;
    public required LimitedArm backRight;
    public required ArmRotationLimit[] definiedLimits;

    /// <summary>The set of an arm that hangs in the air.</summary>
    public required ArmRotationLimit flyLimit;

    private ArmRotationLimit? correctLimit;
    private bool checking;

    protected override void OnStart() => ControlLimits(ArmLimitType.Normal);

    protected override void OnFrame()
    {
        if (correctLimit == null)
            return;
        CopyFront(frontLeft, SetOf(frontLeft).frontLeft);
        CopyFront(frontRight, SetOf(frontRight).frontRight);
        // The back hinges stay on with the current set's range even in PreStep; only the solver's
        // switch comes from flyLimit then.
        Copy(backLeft, correctLimit.backLeft, true, SetOf(backLeft).backLeft.activeLimit);
        Copy(backRight, correctLimit.backRight, true, SetOf(backRight).backRight.activeLimit);
    }

    /// <summary>Asks for a set. It is applied after a moment if the movement still needs it; requests meanwhile are dropped.</summary>
    public void ControlLimits(ArmLimitType limitType)
    {
        // A dropped request is not queued: asking for Climb while Normal is being checked has no
        // effect, and the caller has to ask again.
        if (!checking)
            StartRoutine(ApplyIfStillNeeded(limitType));
    }

    public void ApplyLimit(ArmLimitType limitType)
    {
        // Without a matching row the current set stays, and currentLimitType names the set in
        // force, not the one requested: asking for Fly during Climb with no Fly row leaves Climb.
        correctLimit = Array.Find(definiedLimits, set => set.limitType == limitType) ?? correctLimit;
        currentLimitType = correctLimit?.limitType ?? currentLimitType;
    }

    /// <summary>
    /// Null if no set has been applied yet and the arm is not in PreStep. SetOf relies on OnFrame
    /// having checked correctLimit.
    /// </summary>
    public ArmRotationLimit? GetOveriddenCorrectLimit(Arm_StateController armStateController) =>
        armStateController.IsCurrentlyActive(Arm_State.PreStep) ? flyLimit : correctLimit;

    /// <summary>Frees both front hinges, whichever arm asks.</summary>
    public void RemoveRotationLimit(Arm_BaseState armState) => SetFrontLimits(false);

    public void ReactivateRotationLimit(Arm_BaseState armState) => SetFrontLimits(true);

    /// <summary>Frees every hinge until the next frame's copy.</summary>
    public void DisableAllLimits() =>
        frontLeft.hinge.UseLimits =
            frontRight.hinge.UseLimits =
            backLeft.hinge.UseLimits =
            backRight.hinge.UseLimits =
                false;

    private ArmRotationLimit SetOf(LimitedArm arm) => GetOveriddenCorrectLimit(arm.stateController)!;

    private void SetFrontLimits(bool active)
    {
        // Written into every defined set, so the choice survives a change of set. Unless flyLimit
        // is listed there too, a front arm in PreStep keeps its own setting.
        foreach (ArmRotationLimit set in definiedLimits)
            set.frontLeft.activeLimit = set.frontRight.activeLimit = active;
    }

    private IEnumerator<Wait> ApplyIfStillNeeded(ArmLimitType limitType)
    {
        checking = true;
        yield return Delays.ZeroPointTwo;
        if (PlayerMove.instance.pMovementManager.GetNeededLimitType() == limitType)
            ApplyLimit(limitType);
        checking = false;
    }

    private static void CopyFront(LimitedArm arm, LimitData limit) =>
        Copy(arm, limit, limit.activeLimit, limit.activeLimit);

    private static void Copy(LimitedArm arm, LimitData limit, bool hingeOn, bool solverUsesLimits)
    {
        (arm.hinge.Axis, arm.hinge.Min, arm.hinge.Max) = (limit.limitAxis, limit.min, limit.max);
        arm.hinge.Enabled = arm.hinge.UseLimits = hingeOn;
        arm.ik.UseRotationLimits = solverUsesLimits;
    }
}
