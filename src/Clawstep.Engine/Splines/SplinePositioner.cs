namespace Clawstep.Engine.Splines;

/// <summary>Places its object on a spline, facing along it.</summary>
public sealed class SplinePositioner : Component
{
    public required Spline Spline { get; set; }

    public void SetPercent(float percent)
    {
        Transform.Position = Spline.PositionAt(percent);
        Vector3 direction = Spline.DirectionAt(percent);
        if (direction != Vector3.Zero)
            Transform.Rotation = Rot.LookRotation(direction);
    }
}
