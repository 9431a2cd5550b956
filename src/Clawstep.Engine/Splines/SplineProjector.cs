namespace Clawstep.Engine.Splines;

/// <summary>Tells how far along a spline its object is.</summary>
public sealed class SplineProjector : Component
{
    public Spline? Spline { get; set; }

    /// <summary>0..1 at the spline's nearest point; 0 without a spline.</summary>
    public float Percent => Spline.IsAlive() ? Spline.Project(Transform.Position) : 0;
}
