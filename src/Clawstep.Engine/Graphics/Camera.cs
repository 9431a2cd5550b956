namespace Clawstep.Engine.Graphics;

/// <summary>Looks along its object's forward direction. The window shows the live camera of the highest <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> live = [];

    static Camera() => GameStatics.ClearOnEnd(live.Clear);

    /// <summary>The live camera tagged <see cref="MainTag"/>, or else the live one of the lowest depth.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? lowest = null;
            foreach (Camera camera in live)
            {
                if (camera.Owner.Tag == MainTag)
                    return camera;
                if (lowest is null || camera.Depth < lowest.Depth)
                    lowest = camera;
            }
            return lowest;
        }
    }

    /// <summary>The camera whose picture is on the screen.</summary>
    public static Camera? Showing
    {
        get
        {
            Camera? highest = null;
            foreach (Camera camera in live)
            {
                if (highest is null || camera.Depth >= highest.Depth)
                    highest = camera;
            }
            return highest;
        }
    }

    public float Depth { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.5f;
    public float FarClip { get; set; } = 600;

    /// <summary>The layers that it sees.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>A plain colour to show in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>What must stay in view: a material that <see cref="Material.Yields"/> thins out before it.</summary>
    public Transform? Subject { get; set; }

    public float SubjectRadius { get; set; }

    /// <summary>Half the width and height of what it sees at a distance in front of it.</summary>
    public Vector2 HalfViewAt(float distance)
    {
        float height = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(height * Display.Aspect, height);
    }

    /// <summary>x and y run 0..1 from the bottom left; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        Vector2 half = HalfViewAt(MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z);
        return new Vector3(local.AsVector2() / half / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>x and y in screen pixels from the bottom left; z as in <see cref="WorldToViewportPoint"/>.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(Display.Size, 1);

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        Vector2 offset = (point.AsVector2() * 2 - Vector2.One) * HalfViewAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(offset, point.Z), Transform.Rotation);
    }

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(Display.Size, 1));

    /// <summary>The ray from the near plane through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        Vector3 near = ScreenToWorldPoint(new Vector3(point, NearClip));
        Vector3 far = ScreenToWorldPoint(new Vector3(point, FarClip));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>Whether a point is inside the picture, hidden or not.</summary>
    public bool Sees(Vector3 point) => WorldToViewportPoint(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
