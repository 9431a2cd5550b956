namespace Clawstep.Engine.Splines;

/// <summary>A smooth line that moves with its object. A percent is the share 0..1 of its length.</summary>
public sealed class Spline : Component
{
    /// <summary>In the object's own space.</summary>
    public required SmoothPath Path { get; set; }

    public Vector3 PositionAt(float percent) => Transform.TransformPoint(Path.PositionAt(percent));

    public Vector3 DirectionAt(float percent) => Transform.Rotation.Rotate(Path.DirectionAt(percent));

    public float Project(Vector3 worldPoint) => Path.Project(Transform.InverseTransformPoint(worldPoint));
}
