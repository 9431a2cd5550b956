/*
 * Hooks itself to the playthrough's FramePlayed event on construction and stays hooked until
 * disposed, so the player and main camera must exist beforehand. Claw and camera checks depend on
 * state carried from frame to frame: which arms are mid-step, which have landed, and how the
 * camera last moved. Broken rules are reported through Expect, while the step order and worst
 * values build up for the caller to read.
 */
namespace Clawstep.Playtest.Means;

/// <summary>Checks, after every frame, what must always hold for the character's arms, body and camera.</summary>
internal sealed class GaitWatch : IDisposable
{
    private const float Grip = 0.25f;
    private const float BoneTolerance = 0.005f;

    /// <summary>How deep the ball may press into a surface.</summary>
    private const float Penetration = 0.35f;

    /// <summary>The most that the camera's movement may differ from one frame to the next.</summary>
    private const float CameraJolt = 0.08f;

    private readonly Playthrough play;
    private readonly Arm_StepManager gait = Player.instance.stepManager;
    private readonly HashSet<Arm_StepState> stepping = [];
    /// <summary>
    /// Arms whose last step ended on its foothold; only these are held to the grip checks.
    /// </summary>
    private readonly HashSet<Arm_StepState> planted = [];
    private Vector3 cameraPosition = Camera.Main!.Transform.Position;
    /// <summary>
    /// Null until the first check, which therefore measures no jolt.
    /// </summary>
    private Vector3? cameraMove;

    public GaitWatch(Playthrough play)
    {
        this.play = play;
        play.FramePlayed += Check;
    }

    /// <summary>For each step begun, in order, whether its arm is of group B.</summary>
    public List<bool> Steps { get; } = [];

    public float WorstSlip { get; private set; }
    public float WorstJolt { get; private set; }

    /// <summary>Blends and shakes move the camera on purpose, so it is only checked on request.</summary>
    public bool ChecksCamera { get; set; }

    public void Dispose() => play.FramePlayed -= Check;

    private void Check()
    {
        foreach (Arm_StepState arm in gait.fingerSteppers)
        {
            CheckBones(arm);
            CheckClaw(arm);
        }
        LayerMask solids = LayersMaskHandler.Instance.groundMask | LayersMaskHandler.Instance.wallMask;
        play.Expect(
            !PhysicsWorld.CheckSphere(Walking.Here, Player.RideHeight - Penetration, solids, false),
            "the player to stay out of solids"
        );
        play.Expect(CityPlan.Land.Any(land => land.Contains(Walking.Here)), "the player to stay inside the borders");
        CheckCamera();
    }

    private void CheckBones(Arm_StepState arm)
    {
        foreach (IkBone bone in arm.armWorker.fabrIk.Bones.Skip(1))
        {
            // A bone's local offset is its rest length, so a world distance that differs means the
            // solver stretched or squashed it.
            float length = Vector3.Distance(bone.Transform.Position, bone.Transform.Parent!.Position);
            play.Expect(
                MathF.Abs(length - bone.Transform.LocalPosition.Length()) < BoneTolerance,
                "every bone to keep its length"
            );
        }
    }

    private void CheckClaw(Arm_StepState arm)
    {
        // Add returns true only on the first frame of a step, so a step lasting many frames is
        // listed once.
        if (arm.isStepping && stepping.Add(arm))
            Steps.Add(gait.b_fingerSteppers.Contains(arm));
        // Remove succeeds only on the frame a step ends. An arm whose target is then something
        // other than its foothold is not planted.
        if (
            !arm.isStepping
            && stepping.Remove(arm)
            && arm.armWorker.currentTarget.position == arm.armWorker.groundedTarget
        )
            planted.Add(arm);
        if (arm.isStepping || !arm.IsInStepState)
            planted.Remove(arm);
        if (!planted.Contains(arm))
            return;

        Vector3 claw = arm.armWorker.rake.Position;
        float slip = Vector3.Distance(claw, arm.armWorker.groundedTarget);
        WorstSlip = MathF.Max(WorstSlip, slip);
        play.Expect(slip <= Grip, $"the claw of the {arm.Owner.Name} to stay on its foothold, not {slip:0.00} off");
        play.Expect(GroundProbe.Touches(claw, Grip), $"the claw of the {arm.Owner.Name} to be on a surface");
    }

    private void CheckCamera()
    {
        Vector3 move = Camera.Main!.Transform.Position - cameraPosition;
        // Steady motion gives zero. Moves of 0.10 and then 0.25 along one line give 0.15, which is
        // over the limit.
        float jolt = Vector3.Distance(move, cameraMove ?? move);
        (cameraPosition, cameraMove) = (cameraPosition + move, move);
        if (!ChecksCamera)
            return;
        WorstJolt = MathF.Max(WorstJolt, jolt);
        play.Expect(jolt <= CameraJolt, $"a smooth camera, not a jolt of {jolt:0.000}");
    }
}
