namespace Clawstep.Desktop.Rendering;

/// <summary>A camera as it stands for one picture.</summary>
internal readonly struct CameraView
{
    /// <summary>System.Numerics projects depth to 0..1, and OpenGL wants -1..1.</summary>
    public static readonly Matrix4x4 WidenDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    // Within about a degree: anything steeper than that is a wall, and shows as no more than a line.
    private const float StraightDown = 0.9998f;

    public CameraView(Camera camera)
    {
        Camera = camera;
        Eye = Viewpoint.Of(camera);
        float near = camera.NearClip;
        float far = MathF.Max(near + 1, Atmosphere.Fog ? MathF.Min(camera.FarClip, Atmosphere.FogEnd) : camera.FarClip);
        Vector2 size = camera.HalfViewAt(near) * 2;
        View = Matrix4x4.CreateLookToLeftHanded(Eye.Position, Eye.Forward, Eye.Up);
        Projection =
            (
                camera.Orthographic
                    ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far)
                    : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, near, far)
            ) * WidenDepth;
        Frustum = new Frustum(View * Projection);
    }

    public Camera Camera { get; }
    public Viewpoint Eye { get; }
    public Matrix4x4 View { get; }
    public Matrix4x4 Projection { get; }
    public Frustum Frustum { get; }

    /// <summary>The colour of fog, and of the sky at and below the horizon.</summary>
    public Color Horizon => Camera.Background ?? Atmosphere.Sky.Horizon;

    /// <summary>Whether any of the picture lies above the horizon, where the sky is more than one plain colour.</summary>
    public bool SeesSky
    {
        get
        {
            Vector2 half = Camera.Orthographic ? Vector2.Zero : Camera.HalfViewAt(1);
            return Camera.Background is null
                && Eye.Forward.Y + MathF.Abs(Eye.Right.Y) * half.X + MathF.Abs(Eye.Up.Y) * half.Y > 0;
        }
    }

    /// <summary>A parallel view straight down, which leaves out what is not <see cref="MeshRenderer.SeenFromAbove"/>.</summary>
    public bool IsFromAbove => Camera.Orthographic && Eye.Forward.Y < -StraightDown;

    /// <summary>How far in front of the camera a point is.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye.Position, Eye.Forward);
}
