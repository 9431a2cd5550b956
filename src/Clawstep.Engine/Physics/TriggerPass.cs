using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Clawstep.Engine.Physics;

/// <summary>Finds the trigger contacts of the colliders that changed since the last step.</summary>
internal sealed class TriggerPass(LayerMatrix matrix, ContactTracker contacts)
{
    /// <summary>A longer move within one step is a jump to another place, and meets nothing on the way.</summary>
    private const float LongestSweep = 4;

    private readonly List<Collider> changed = [];
    private readonly List<Collider> near = [];

    public void Queue(Collider collider)
    {
        if (!collider.AwaitsTriggerPass)
            changed.Add(collider);
        collider.AwaitsTriggerPass = true;
    }

    /// <summary>Before the bodies move: a collider that was just switched on is swept from where it is now.</summary>
    public void MarkSweepStarts()
    {
        foreach (Collider collider in changed)
            if (collider.InWorld)
                collider.SweepStart ??= collider.Shape.Center;
    }

    public void Run(ColliderGrid grid)
    {
        foreach (Collider collider in changed)
        {
            collider.AwaitsTriggerPass = false;
            collider.LastTriggerPass = contacts.Step;
            if (collider.InWorld)
                FindContacts(collider, grid);
        }
        changed.Clear();
    }

    private void FindContacts(Collider collider, ColliderGrid grid)
    {
        RoundedBox shape = collider.Shape;
        Vector3 start = collider.SweepStart ?? shape.Center;
        collider.SweepStart = shape.Center;
        Vector3 travel = shape.Center - start;
        float length = travel.Length();
        bool swept = length > shape.InnerRadius && length <= LongestSweep;
        Vector3 back = swept ? -travel : Vector3.Zero;
        grid.Search(
            collider.GridEntry.Min + Vector3.Min(back, Vector3.Zero),
            collider.GridEntry.Max + Vector3.Max(back, Vector3.Zero),
            matrix.MaskOf(collider.Owner.Layer),
            near
        );

        RigidBody? body = collider.Body;
        foreach (Collider other in near)
        {
            // The same body on both sides, or none on either, makes no contact.
            if ((!collider.IsTrigger && !other.IsTrigger) || other.Body == body)
                continue;
            if (
                swept && other.Shape.Sweep(start, travel / length, shape.InnerRadius, length, out float distance, out _)
            )
                contacts.Overlap(collider, other, distance / length);
            else if (Overlap(shape, other.Shape))
                contacts.Overlap(collider, other, 1);
        }
    }

    private static bool Overlap(RoundedBox a, RoundedBox b)
    {
        if (b.Distance(a.Center) <= a.InnerRadius || a.Distance(b.Center) <= b.InnerRadius)
            return true;
        if (a.IsSphere || b.IsSphere)
            return false;
        return NarrowPhase.Overlap(
            new Convex(a),
            new Convex(b),
            a.Rotation,
            b.Rotation,
            JVector.Zero,
            b.Center - a.Center
        );
    }

    private readonly struct Convex(RoundedBox shape) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = shape.Support(direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
