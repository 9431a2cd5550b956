/*
 * Opens the arm's claws, spins rakeRotator and ends the flight once the front arms have left
 * PreStep. StartStateAction starts two routines: one publishes flyPoint as the arm's goal each
 * frame, the other hooks RotateRake to the body's IK event after the opening time. RotateRake also
 * watches for a landing and starts CheckFlyingExit, which calls EndStateAction. CloseRotor acts
 * only while open is set, so both ways out of the state can call it.
 */
namespace Clawstep.Game.Arms.States;

/// <summary>Turns a back arm's claw into a rotor until both front arms stand on something again.</summary>
public sealed class Arm_FlyState : Arm_BaseState
{
    private static readonly Vector3[] OpenedEulerForClaw = [new(300, 270, 270), new(60, 270, 270), new(0, 90, 90)];
    private static readonly Vector3 RakeBigScale = new(3);

    /// <summary>Seconds for the claws to open or close.</summary>
    public float flyTransitionDuration;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>In the space of <see cref="rakeRotator"/>.</summary>
    public Vector3 rotationAxis = Vector3.UnitZ;
    public required Transform flyPoint;
    public required Vfx_Fly vfxFly;
    public Arm_StateController[] frontArmsStateControllers = [];
    public required Transform rakeRotator;

    /// <summary>The three fingers.</summary>
    public required Transform[] clawParents;

    /// <summary>While set there is no spin, and no landing is noticed.</summary>
    public bool disabledRotation;

    private readonly List<Routine> transitions = [];
    /// <summary>
    /// Taken in OnCreate, before this state has moved the claws. The index is shared with
    /// clawParents and OpenedEulerForClaw, so the order of the fingers must match.
    /// </summary>
    private Quaternion[] closedRotations = [];
    private Vector3 rakeDefaultScale;
    /// <summary>
    /// Lets one landing check run at a time. StopAllRoutines can cut a check short before it clears
    /// the flag, so StartStateAction clears it too.
    /// </summary>
    private bool checkinToDisableFlying;
    private bool open;

    private bool IsFlying => stateController.IsCurrentlyActive(Arm_State.Fly);

    protected override void OnCreate()
    {
        Init();
        closedRotations = Array.ConvertAll(clawParents, claw => claw.LocalRotation);
        rakeDefaultScale = clawParents[0].LocalScale;
    }

    public override void StartStateAction()
    {
        StopAllRoutines();
        checkinToDisableFlying = false;
        MoveClaws(opening: true);
        StartRoutine(StateActionRoutine());
        StartRoutine(StartFlyAnimRoutine());
    }

    /// <summary>
    /// ChangeState is not forced here and can refuse, so CheckFlyingExit asks CanChangeState first;
    /// otherwise the rotor would close on an arm that is still flying.
    /// </summary>
    public override void EndStateAction()
    {
        CloseRotor();
        playerMove.armStepManager.EndBackArmsFlyingMode();
        stateController.ChangeState(Arm_State.Step, true, false);
    }

    public void RotateRake()
    {
        // The hook can outlast the state for a moment, until StateActionRoutine notices the change
        // and removes it.
        if (!IsFlying || disabledRotation)
            return;
        rakeRotator.LocalRotation = Quaternion.Normalize(
            rakeRotator.LocalRotation * Rot.AngleAxis(rotationSpeed * GameTime.Delta, rotationAxis)
        );
        vfxFly.UpdateVfx();
        if (!checkinToDisableFlying && LandedFrontArms() > 0)
            StartRoutine(CheckFlyingExit());
    }

    private IEnumerator<Wait> StartFlyAnimRoutine()
    {
        yield return Wait.Seconds(flyTransitionDuration);
        yield return Wait.Frame;
        // CloseRotor does not stop this routine, so a rotor that closed during the wait must not
        // be hooked up now.
        if (!open)
            yield break;
        Player.instance.playerEvents.OnPostBodyIkUpdate -= RotateRake;
        Player.instance.playerEvents.OnPostBodyIkUpdate += RotateRake;
        vfxFly.ActivateFlyVfx();
    }

    private IEnumerator<Wait> StateActionRoutine()
    {
        while (IsFlying)
        {
            armWorker.currentTarget = new Arm_IkData(flyPoint.Position, playerTransform.Forward, false);
            yield return Wait.Frame;
        }

        // Something else took the arm: it must not walk on with a spinning rotor for a claw.
        CloseRotor();
    }

    private IEnumerator<Wait> CheckFlyingExit()
    {
        checkinToDisableFlying = true;
        yield return Wait.Frame;
        // One front arm must still stand a frame later, and two after the delay, so a brief touch
        // does not end the flight.
        bool touchedDown = LandedFrontArms() > 0;
        yield return Delays.ZeroPointOne;

        // An arm that could not leave now would hang in the air for good; a later check tries again.
        if (touchedDown && LandedFrontArms() >= 2 && stateController.CanChangeState(Arm_State.Step))
            EndStateAction();
        checkinToDisableFlying = false;
    }

    /// <summary>
    /// A front arm in any state but PreStep counts as landed: one in Step and one in PreStep give
    /// 1. An empty array gives 0, so no landing is noticed.
    /// </summary>
    private int LandedFrontArms()
    {
        int count = 0;
        foreach (Arm_StateController arm in frontArmsStateControllers)
            count += arm.IsCurrentlyActive(Arm_State.PreStep) ? 0 : 1;
        return count;
    }

    private void CloseRotor()
    {
        if (!open)
            return;
        Player.instance.playerEvents.OnPostBodyIkUpdate -= RotateRake;
        vfxFly.DisableFlyVfx();
        MoveClaws(opening: false);
    }

    private void MoveClaws(bool opening)
    {
        open = opening;
        foreach (Routine transition in transitions)
            transition.Stop();
        transitions.Clear();
        for (int i = 0; i < OpenedEulerForClaw.Length; i++)
        {
            Quaternion rotation = opening ? Rot.Euler(OpenedEulerForClaw[i]) : closedRotations[i];
            transitions.Add(
                StartRoutine(MoveClaw(clawParents[i], rotation, opening ? RakeBigScale : rakeDefaultScale))
            );
        }
    }

    private IEnumerator<Wait> MoveClaw(Transform claw, Quaternion rotation, Vector3 scale)
    {
        (Quaternion startRotation, Vector3 startScale) = (claw.LocalRotation, claw.LocalScale);
        // With a duration of 0.5 and frames of 0.125 seconds, t runs 0, 0.25, 0.5, 0.75, 1. Other
        // steps can pass 1 without hitting it, so the exact end pose is set after the loop.
        for (float t = 0; t <= 1; t += GameTime.Delta / flyTransitionDuration)
        {
            claw.LocalRotation = Quaternion.Lerp(startRotation, rotation, t);
            claw.LocalScale = Vector3.Lerp(startScale, scale, t);
            yield return Wait.Frame;
        }
        (claw.LocalRotation, claw.LocalScale) = (rotation, scale);
    }
}
