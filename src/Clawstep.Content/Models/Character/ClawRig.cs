namespace Clawstep.Content.Models.Character;

/// <summary>A three-fingered claw. Its origin is in the plane of its fingertips, and its forward axis points at the wrist.</summary>
public sealed class ClawRig
{
    /// <summary>Degrees that a standing claw's fingers are bent down from lying flat.</summary>
    public const float Grip = 38;
    private const float KnuckleRadius = 0.18f;
    private const float KnucklesToWrist = 0.28f;

    private static readonly float KnuckleHeight = -Rot.Euler(Grip, 0, 0).Rotate(ArmModels.FingerTip).Y;

    /// <summary>Degrees about the claw's axis, in the order in which the rotor opens them.</summary>
    private static readonly float[] FingerBearings = [120, 240, 0];

    public ClawRig(SceneObject wrist)
    {
        Root = wrist.Child("Claw");
        Rotator = Root.InkedPart("Hub", Vec.Forward * KnuckleHeight, ArmModels.ClawHub);
        Fingers = Array.ConvertAll(FingerBearings, AddFinger);
        Bend(Grip);
    }

    /// <summary>From the fingertips to the wrist.</summary>
    public static float Length => KnuckleHeight + KnucklesToWrist;

    public SceneObject Root { get; }

    /// <summary>The hub with the fingers, which spins in flight.</summary>
    public SceneObject Rotator { get; }

    public Transform[] Fingers { get; }

    /// <param name="degrees">0 is spread flat, 90 is straight ahead, and more closes the claw.</param>
    public void Bend(float degrees)
    {
        for (int i = 0; i < Fingers.Length; i++)
            Fingers[i].LocalRotation =
                Rot.LookRotation(Outward(FingerBearings[i]), Vec.Forward) * Rot.Euler(degrees, 0, 0);
    }

    private static Vector3 Outward(float bearing) => new(Vec.FromAngle(bearing), 0);

    private Transform AddFinger(float bearing) =>
        Rotator.InkedPart("Finger", Outward(bearing) * KnuckleRadius, ArmModels.Finger).Transform;
}
