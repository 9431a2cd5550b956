using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Clawstep.Engine.Physics;

/// <summary>A solid collider as the solver sees it.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;

    public SolverBody? Carrier { get; set; }

    /// <summary>The body of its own that a static collider stands on.</summary>
    public SolverBody? Stand { get; set; }

    /// <summary>Relative to the carrier's transform, in world units.</summary>
    public RoundedBox Local { get; set; }

    private Vector3 Offset => Local.Center - (Carrier?.CenterOfMass ?? Vector3.Zero);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        RoundedBox local = Local;
        result = Offset + local.ToWorld(local.Support(local.ToLocal(direction)));
    }

    public override void GetCenter(out JVector point) => point = Offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        Vector3 center = (Vector3)position + Vector3.Transform(Offset, rotation);
        Vector3 extents = (Local with { Rotation = rotation * Local.Rotation }).AlignedExtents;
        box = new JBoundingBox(center - extents, center + extents);
    }
}
