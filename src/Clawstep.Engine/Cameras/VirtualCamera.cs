namespace Clawstep.Engine.Cameras;

/// <summary>
/// A point of view that the <see cref="CameraBrain"/> may show. It moves its own transform after
/// <see cref="Follow"/> and turns it to <see cref="LookAt"/>; without them it stays as it is put.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> LiveCameras = [];

    private bool settled;
    private Vector3 followed;
    private float followedYaw;
    private Vector3 lookedAt;
    private long posedFrame = -1;
    private CameraPose pose;

    static VirtualCamera() => GameStatics.ClearOnEnd(LiveCameras.Clear);

    /// <summary>The highest is shown; among equals, the one switched on last.</summary>
    public int Priority { get; set; } = 10;

    public Transform? Follow { get; set; }
    public Vector3 FollowOffset { get; set; } = new(0, 0, -10);
    public FollowBinding Binding { get; set; }

    /// <summary>Seconds to catch up with the followed point, along each world axis.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>Seconds to catch up with the target's yaw, for <see cref="FollowBinding.TargetYaw"/>.</summary>
    public float YawDamping { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>Added to the look-at target's position, along the axes of <see cref="Binding"/>.</summary>
    public Vector3 LookAtOffset { get; set; }

    /// <summary>Seconds to catch up with the point looked at.</summary>
    public float AimDamping { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Seconds of a blend to this camera (0 is a cut), in place of the brain's default.</summary>
    public float? BlendInTime { get; set; }

    /// <summary>Seconds of a blend from this camera to one that names no time of its own.</summary>
    public float? BlendOutTime { get; set; }

    public CameraNoise Noise { get; } = new();

    /// <summary>In the order in which they were switched on.</summary>
    internal static List<VirtualCamera> Live => LiveCameras;

    /// <summary>Skips the damping once: for a target that has been put somewhere else.</summary>
    public void Snap() => settled = false;

    /// <summary>Moves the camera, once in a frame. A destroyed camera keeps its last pose.</summary>
    internal CameraPose Pose(float seconds)
    {
        if (posedFrame == GameTime.Frame || !this.IsAlive())
            return pose;
        posedFrame = GameTime.Frame;
        if (Follow.IsAlive())
            TrackBody(Follow, seconds);
        if (LookAt.IsAlive())
            TrackAim(LookAt, seconds);
        settled = true;
        return pose = new CameraPose(Transform.Position, Transform.Rotation * Noise.Advance(seconds), FieldOfView);
    }

    protected override void OnEnable()
    {
        Snap();
        LiveCameras.Add(this);
    }

    protected override void OnDisable() => LiveCameras.Remove(this);

    private void TrackBody(Transform target, float seconds)
    {
        var share = new Vector3(Share(Damping.X, seconds), Share(Damping.Y, seconds), Share(Damping.Z, seconds));
        followed += (target.Position - followed) * share;

        // A target that faces straight up or down has no yaw: keep the last one.
        Vector3 forward = target.Forward;
        if (Binding == FollowBinding.TargetYaw && MathF.Abs(forward.Y) < 0.999f)
        {
            float yaw = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
            followedYaw += Scalar.DeltaAngle(followedYaw, yaw) * Share(YawDamping, seconds);
        }
        Transform.Position = followed + Bound(FollowOffset);
    }

    private void TrackAim(Transform target, float seconds)
    {
        lookedAt = Vector3.Lerp(lookedAt, target.Position, Share(AimDamping, seconds));
        Vector3 direction = lookedAt + Bound(LookAtOffset) - Transform.Position;
        if (direction.LengthSquared() > 1e-6f)
            Transform.Rotation = Rot.LookRotation(direction);
    }

    private Vector3 Bound(Vector3 offset) =>
        Binding switch
        {
            FollowBinding.TargetYaw => Rot.AngleAxis(followedYaw, Vec.Up).Rotate(offset),
            FollowBinding.Target when Follow.IsAlive() => Follow.TransformDirection(offset),
            _ => offset,
        };

    /// <summary>How much of a gap to close now, so that a hundredth is left after the damping time.</summary>
    private float Share(float damping, float seconds) =>
        settled && damping > 0 ? 1 - MathF.Pow(0.01f, seconds / damping) : 1;
}
