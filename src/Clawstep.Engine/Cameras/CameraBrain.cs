namespace Clawstep.Engine.Cameras;

/// <summary>
/// Drives the <see cref="Camera"/> on its object from the live virtual camera of highest priority, blending
/// when that changes. While it is disabled, the camera is free for other code to move.
/// </summary>
public sealed class CameraBrain : Component
{
    private static readonly List<CameraBrain> Brains = [];

    /// <summary>Oldest first. Each fades in over the ones before it, so a change in mid-blend does not jump.</summary>
    private readonly List<(VirtualCamera Camera, float Time, float Length)> shots = [];
    private readonly List<(ImpulseSource Source, float Strength, float Time)> impulses = [];
    private Camera? output;

    static CameraBrain() => GameStatics.ClearOnEnd(Brains.Clear);

    /// <summary>Seconds.</summary>
    public float DefaultBlendTime { get; set; } = 1;

    /// <summary>Blends and damping go on while the game is paused.</summary>
    public bool IgnoresTimeScale { get; set; }

    /// <summary>The camera being shown or blended to.</summary>
    public VirtualCamera? ActiveCamera => shots.Count > 0 ? shots[^1].Camera : null;

    public bool IsBlending => shots.Count > 1;

    /// <summary>Whether the camera has any share in the picture.</summary>
    public bool IsShowing(VirtualCamera camera)
    {
        foreach (var shot in shots)
        {
            if (shot.Camera == camera)
                return true;
        }
        return false;
    }

    public bool IsBlendingWith(VirtualCamera camera) => IsBlending && IsShowing(camera);

    internal static void UpdateAll()
    {
        foreach (CameraBrain brain in Brains)
            brain.Update();
    }

    internal static void Shake(ImpulseSource source, float strength)
    {
        foreach (CameraBrain brain in Brains)
            brain.impulses.Add((source, strength, 0));
    }

    protected override void OnEnable()
    {
        output = Owner.Get<Camera>();
        Brains.Add(this);
    }

    protected override void OnDisable()
    {
        Brains.Remove(this);
        shots.Clear();
        impulses.Clear();
    }

    private void Update()
    {
        float seconds = IgnoresTimeScale ? GameTime.RealDelta : GameTime.Delta;
        VirtualCamera? best = null;
        foreach (VirtualCamera camera in VirtualCamera.Live)
        {
            camera.Pose(seconds);
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }
        if (best is not null && best != ActiveCamera)
            shots.Add((best, 0, best.BlendInTime ?? ActiveCamera?.BlendOutTime ?? DefaultBlendTime));
        if (shots.Count == 0)
            return;

        CameraPose pose = Blend(seconds);
        Transform.Position = pose.Position + pose.Rotation.Rotate(ImpulseOffset());
        Transform.Rotation = pose.Rotation;
        output?.FieldOfView = pose.FieldOfView;
    }

    private CameraPose Blend(float seconds)
    {
        CameraPose pose = shots[0].Camera.Pose(seconds);
        int lastFinished = 0;
        for (int i = 1; i < shots.Count; i++)
        {
            var shot = shots[i];
            shot.Time += seconds;
            shots[i] = shot;
            CameraPose next = shot.Camera.Pose(seconds);
            if (shot.Time >= shot.Length)
                (pose, lastFinished) = (next, i);
            else
                pose = CameraPose.Blend(pose, next, Ease.InOutSine.Evaluate(shot.Time / shot.Length));
        }
        shots.RemoveRange(0, lastFinished);
        return pose;
    }

    /// <summary>Runs in real time, so that a pause does not freeze the picture off centre.</summary>
    private Vector3 ImpulseOffset()
    {
        Vector3 offset = default;
        for (int i = impulses.Count - 1; i >= 0; i--)
        {
            var impulse = impulses[i];
            impulse.Time += GameTime.RealDelta;
            impulses[i] = impulse;
            if (impulse.Time >= impulse.Source.Duration)
                impulses.RemoveAt(i);
            else
                offset += impulse.Source.OffsetAt(impulse.Time) * impulse.Strength;
        }
        return offset;
    }
}
