namespace Clawstep.Game.Arms.States;

/// <summary>Moves an arm's IK target towards the goal that its state published, and keeps the claw on the end of the chain.</summary>
public class Arm_Worker : Component
{
    /// <summary>Degrees a second: quick enough to look prompt, and a new goal never makes the arch snap.</summary>
    private const float ClawTurnSpeed = 900;
    private const float ApproachEasing = 18;

    /// <summary>Whether the claw touched the ground after the last solve.</summary>
    public bool groundedWorker;
    public float overlapGroundCheckRadius = 0.5f;

    /// <summary>While set, the claw lines up with the end of the arm, as it does round its prey.</summary>
    public Transform? rakeLockTarget;
    public required Transform ikTarget;
    public required ChainIk fabrIk;

    /// <summary>The claw. Its origin is where the fingers grip, and its forward axis points back at the wrist.</summary>
    public required Transform rake;

    /// <summary>From the claw's origin to the wrist.</summary>
    public float clawLength;
    public required Transform endEffector;
    public Transform lastBeforeEndEffector = null!;
    public required Transform startEffector;

    /// <summary>The goal is followed at this multiple of the body's speed.</summary>
    public float matchingToTargetSpeed;
    public float defaultMatchingToTargetSpeed;

    /// <summary>The arm needs a step when its claw is farther than this from its goal.</summary>
    public float tolerance;

    /// <summary>The arm needs a step when its claw is farther than this from the player.</summary>
    public float maxDistanceFromPlayer;
    public Arm_IkData currentTarget;
    public float distanceToCurrentTarget;
    public float distanceToPlayer;

    /// <summary>Where the last step landed, or is about to.</summary>
    public Vector3 groundedTarget;

    /// <summary>While set, a state moves <see cref="ikTarget"/> itself.</summary>
    public bool manualControl;
    public Arm_StateController stateController = null!;

    /// <summary>Kept in world space, so that a planted claw does not twist with the arm above it.</summary>
    private Quaternion clawRotation;

    private bool IsFlying => stateController.IsCurrentlyActive(Arm_State.Fly);

    protected override void OnCreate()
    {
        stateController = Owner.Get<Arm_StateController>()!;
        lastBeforeEndEffector = endEffector.Parent!;
        clawRotation = Rot.LookRotation(Vec.Up, Transform.Forward);
        fabrIk.Approach = Vec.Up;
    }

    protected override void OnStart()
    {
        defaultMatchingToTargetSpeed = matchingToTargetSpeed;
        fabrIk.PreUpdate += CheckOnPreUpdate;
        fabrIk.PostUpdate += CheckOnPostUpdate;
    }

    protected override void OnLateFrame()
    {
        if (!manualControl)
            Solve();
    }

    public void Solve()
    {
        PlayerMove body = stateController.playerMove;
        ikTarget.Position = Vec.MoveTowards(ikTarget.Position, currentTarget.position, FrameStep());
        distanceToCurrentTarget = Vector3.Distance(rake.Position, currentTarget.position);
        distanceToPlayer = Vector3.Distance(rake.Position, body.Transform.Position);
    }

    /// <summary>Puts the IK target on the goal at once; it follows as usual afterwards.</summary>
    public void SolveInstant() => ikTarget.Position = currentTarget.position;

    /// <summary>Whether the claw could stand on a goal once the body has moved on by <paramref name="travel"/>.</summary>
    public bool CanReach(Arm_IkData goal, Vector3 travel = default) =>
        fabrIk.SlackTo(goal.position + goal.normal.Normalized() * clawLength - travel) > 0;

    public bool ArrivesThisFrame() => Vector3.Distance(ikTarget.Position, currentTarget.position) <= FrameStep();

    public void ResetSpeedToDefault() => matchingToTargetSpeed = defaultMatchingToTargetSpeed;

    public void DisableWorker() => fabrIk.Enabled = Enabled = false;

    public void EnableWorker()
    {
        ikTarget.Position = rake.Position;
        fabrIk.Enabled = Enabled = true;
    }

    public void EnableManualControl() => manualControl = true;

    public void DisableManualControl() => manualControl = false;

    public void LockRakeToTarget(Transform target) => rakeLockTarget = target;

    public void UnlockFromEnemy() => rakeLockTarget = null;

    public void SetGroundedTarget(Vector3 position) => groundedTarget = position;

    public Vector3 GetGroundedTarget() => groundedTarget;

    public float GetTolerance() => tolerance;

    public float GetMaximumPossibleFromPlayer() => maxDistanceFromPlayer;

    public float GetDistanceToPlayer() => distanceToPlayer;

    public float GetDistanceToCurrentTarget() => distanceToCurrentTarget;

    public Transform GetStartEffector() => startEffector;

    public Transform GetEndEffector() => endEffector;

    public Transform GetRake() => rake;

    private float FrameStep() =>
        matchingToTargetSpeed * stateController.playerMove.pMovementManager.GetSpeed() * GameTime.Delta;

    private void CheckOnPreUpdate()
    {
        Vector3 facing = clawRotation.Rotate(Vec.Forward);
        Vector3 wanted = WantedFacing();
        if (wanted != Vector3.Zero)
        {
            Quaternion turned = Quaternion.Normalize(Rot.FromTo(facing, wanted) * clawRotation);
            clawRotation = Rot.RotateTowards(clawRotation, turned, ClawTurnSpeed * GameTime.Delta);
            facing = clawRotation.Rotate(Vec.Forward);
        }

        // A claw that follows the arm cannot also steer it: the arm then comes in from its own shoulder, a little from above.
        Vector3 approach =
            rakeLockTarget == null
                ? facing
                : ((startEffector.Position - ikTarget.Position).Normalized() + Vec.Up * 0.5f).Normalized();
        fabrIk.Approach = Vector3.Lerp(fabrIk.Approach, approach, Scalar.Clamp01(ApproachEasing * GameTime.Delta));
        fabrIk.TargetOffset = facing * clawLength;
    }

    private Vector3 WantedFacing()
    {
        if (IsFlying)
            return -Vec.Up;
        return (
            rakeLockTarget == null ? currentTarget.normal : lastBeforeEndEffector.Position - endEffector.Position
        ).Normalized();
    }

    private void CheckOnPostUpdate()
    {
        rake.Rotation = clawRotation;
        rake.Position = endEffector.Position - rake.Forward * clawLength;
        groundedWorker = GroundProbe.Touches(rake.Position, overlapGroundCheckRadius);
    }
}
