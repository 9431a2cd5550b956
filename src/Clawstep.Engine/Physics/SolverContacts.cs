/*
 * Decides which shape pairs the solver may pair up, sets the friction and bounce of each contact,
 * and turns the solver's contacts into touches for the tracker. The native body's Tag leads to its
 * SolverBody, whose shapes are matched against the arbiter's key to find the colliders. Read must
 * run before SolverBody.Collect, which hands the bodies their velocities after the step.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Clawstep.Engine.Physics;

/// <summary>Says which solid shapes may touch and how their surfaces meet, and reads back which did.</summary>
internal sealed class SolverContacts(LayerMatrix matrix, ContactTracker tracker) : IBroadPhaseFilter
{
    /// <summary>The solver also tracks pairs that are about to meet; a touch is closer than this, or pushes.</summary>
    private const float TouchingGap = 0.02f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolverShape)proxyA, (SolverShape)proxyB);
        // One side must be dynamic, and each collider's own exceptions count, so both are asked.
        // Bodies joined into one figure never meet.
        return (a.Carrier!.IsDynamic || b.Carrier!.IsDynamic)
            && matrix.Meet(a.Collider.Owner.Layer, b.Collider.Owner.Layer)
            && !a.Collider.LetsThrough.Contains(b.Collider.Owner.Layer)
            && !b.Collider.LetsThrough.Contains(a.Collider.Owner.Layer)
            && Figure(a.Carrier.Body) != Figure(b.Carrier!.Body);
    }

    public static void MixSurfaces(Arbiter arbiter)
    {
        ref ContactData data = ref arbiter.Handle.Data;
        Collider first = ColliderOf(arbiter.Body1, data.Key);
        Collider second = ColliderOf(arbiter.Body2, data.Key);
        // The geometric mean lets a frictionless side win: 0.4 and 0.9 give 0.6, but 0 and 0.9
        // give 0. The bouncier side sets the restitution.
        data.Friction = MathF.Sqrt(first.Friction * second.Friction);
        data.Restitution = MathF.Max(first.Bounciness, second.Bounciness);
    }

    public void Read(SolverBody body)
    {
        foreach (Arbiter arbiter in body.Native.Contacts)
        {
            ref ContactData data = ref arbiter.Handle.Data;
            uint used = data.UsageMask;
            // Short-circuiting stops at the first point that touches, so an arbiter reports at
            // most one collision per call.
            _ =
                ((used & ContactData.MaskContact0) != 0 && Read(arbiter, data.Contact0))
                || ((used & ContactData.MaskContact1) != 0 && Read(arbiter, data.Contact1))
                || ((used & ContactData.MaskContact2) != 0 && Read(arbiter, data.Contact2))
                || ((used & ContactData.MaskContact3) != 0 && Read(arbiter, data.Contact3));
        }
    }

    private bool Read(Arbiter arbiter, in ContactData.Contact contact)
    {
        Vector3 onFirst = arbiter.Body1.Position + contact.RelativePosition1;
        Vector3 onSecond = arbiter.Body2.Position + contact.RelativePosition2;
        Vector3 relative = VelocityOf(arbiter.Body1) - VelocityOf(arbiter.Body2);
        // With no impulse, a gap of 0.03 is no touch; with a positive impulse it is.
        if (contact.Impulse <= 0 && Vector3.Dot(onSecond - onFirst, contact.Normal) > TouchingGap)
            return false;
        ArbiterKey key = arbiter.Handle.Data.Key;
        tracker.Touch(
            ColliderOf(arbiter.Body2, key),
            new Collision(ColliderOf(arbiter.Body1, key), onFirst, contact.Normal, relative)
        );
        return true;
    }

    /// <summary>The velocity with which the step began.</summary>
    private static Vector3 VelocityOf(Jitter2.Dynamics.RigidBody native) =>
        ((SolverBody)native.Tag!).Body?.Velocity ?? Vector3.Zero;

    private static Collider ColliderOf(Jitter2.Dynamics.RigidBody native, ArbiterKey key)
    {
        // Either key may belong to this body, so both are compared.
        foreach (SolverShape shape in ((SolverBody)native.Tag!).Shapes)
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return shape.Collider;
        throw new InvalidOperationException("A contact outlived its shape.");
    }

    private static RigidBody? Figure(RigidBody? body)
    {
        // Climbs to the root of the joints, which must not form a loop; null stays null.
        while (body?.JoinedTo != null)
            body = body.JoinedTo;
        return body;
    }
}
