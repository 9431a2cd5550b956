/*
 * Mirrors the engine's bodies, solid colliders and joints in a Jitter2 world and brings the
 * simulated motion back. The Queue methods only note what changed; Step hands it all over through
 * Commit, advances the world and then collects and shows the bodies that moved. A collider without
 * a body gets a stand, a solver body of its own. The free list holds the dynamic bodies, and
 * moving those collected in the last step, which ShowPoses blends for drawing until the next one.
 */
using Jitter2;

namespace Clawstep.Engine.Physics;

/// <summary>Simulates bodies, solid colliders and joints. Changes are queued and handed over before each step.</summary>
internal sealed class Solver : IDisposable
{
    private const int Substeps = 3;
    private const float ShapeTolerance = 1e-3f;

    /// <summary>The solver needs a volume, also of something scaled down to nothing.</summary>
    private const float SmallestRadius = 0.005f;

    private readonly World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        SolverIterations = (4, 2),
    };
    private readonly SolverContacts contacts;
    private readonly List<Collider> changedColliders = [];
    private readonly List<RigidBody> changedBodies = [];
    private readonly List<SolverBody> retired = [];
    private readonly List<SolverBody> free = [];
    private readonly List<SolverBody> moving = [];
    private readonly List<RagdollJoint> joints = [];
    private float seconds;

    public Solver(LayerMatrix matrix, ContactTracker tracker)
    {
        contacts = new SolverContacts(matrix, tracker);
        world.BroadPhaseFilter = contacts;
        world.PostSubStep += ReadContacts;
    }

    public Vector3 Gravity
    {
        get => world.Gravity;
        set => world.Gravity = value;
    }

    public void Queue(Collider collider)
    {
        // A trigger that was solid before still has its Solid and must pass, so that Commit can
        // detach the shape.
        if (collider.AwaitsSolver || (collider.IsTrigger && collider.Solid == null))
            return;
        collider.AwaitsSolver = true;
        changedColliders.Add(collider);
    }

    public void Queue(RigidBody body)
    {
        if (!body.AwaitsSolver)
            changedBodies.Add(body);
        body.AwaitsSolver = true;
    }

    public void Add(RagdollJoint joint) => joints.Add(joint);

    public void Retire(SolverBody body) => retired.Add(body);

    public void Step(float seconds)
    {
        this.seconds = seconds;
        Commit();
        world.Step(seconds, multiThread: false);

        // The flags last from one step to the next, because the contact tracker reads them after
        // this method returns.
        foreach (SolverBody body in moving)
            body.WasSimulated = false;
        moving.Clear();
        foreach (SolverBody body in free)
        {
            // A body that has just fallen asleep is collected once more, to stop it.
            if (!body.IsAwake && body.Body!.Velocity == Vector3.Zero && body.Body.AngularVelocity == Vector3.Zero)
                continue;
            body.Collect();
            body.WasSimulated = true;
            moving.Add(body);
        }
        // Lower depths are shown first, and the id settles ties so that the order is repeatable.
        moving.Sort(
            static (a, b) =>
                a.Depth != b.Depth ? a.Depth - b.Depth : a.Native.RigidBodyId.CompareTo(b.Native.RigidBodyId)
        );
        foreach (SolverBody body in moving)
            body.ShowPose(1);
    }

    public void ShowPoses(float blend)
    {
        // Two passes, so that no pose is read after another has already been blended. A body may
        // have been disabled or made kinematic since the step, hence the check in both.
        foreach (SolverBody body in moving)
            if (IsFree(body))
                body.ReadPose();
        foreach (SolverBody body in moving)
            if (IsFree(body))
                body.ShowPose(blend);
    }

    public void Dispose() => world.Dispose();

    private static bool IsFree(SolverBody body) => body.Body is { InWorld: true, IsKinematic: false };

    // After every substep: the contact that stops a fast body is gone again by the end of the step.
    private void ReadContacts(TimeStep _)
    {
        foreach (SolverBody body in free)
        {
            if (body.IsAwake)
                contacts.Read(body);
        }
    }

    /// <summary>
    /// The order matters. Committing a collider can queue its body, so bodies come second; joints
    /// compare the mass versions of both solver bodies, so they follow. Dead joints are dropped
    /// only after a last commit, which removes their constraints, and retired bodies leave the
    /// world once shapes and joints have let go of them.
    /// </summary>
    private void Commit()
    {
        foreach (Collider collider in changedColliders)
            Commit(collider);
        changedColliders.Clear();
        foreach (RigidBody body in changedBodies)
            Commit(body);
        changedBodies.Clear();
        foreach (RagdollJoint joint in joints)
            joint.Commit(world);
        joints.RemoveAll(static joint => !joint.IsAlive());
        foreach (SolverBody body in retired)
            world.Remove(body.Native);
        retired.Clear();
    }

    private void Commit(RigidBody body)
    {
        body.AwaitsSolver = false;
        // A kinematic body gets no solver body here; it receives one when a solid collider needs a
        // carrier. Once it has one, each queued change is passed on.
        if (body.Solver == null && (body.IsKinematic || !body.InWorld))
            return;
        SolverBody solverBody = SolverBodyOf(body);
        bool wasDynamic = solverBody.IsDynamic;
        solverBody.Commit(seconds);
        // Only a change of state touches the list, so a body is never in it twice.
        if (solverBody.IsDynamic && !wasDynamic)
            free.Add(solverBody);
        else if (wasDynamic && !solverBody.IsDynamic)
            free.Remove(solverBody);
    }

    private void Commit(Collider collider)
    {
        collider.AwaitsSolver = false;
        SolverShape shape = collider.Solid ??= new SolverShape(collider);
        if (!collider.InWorld || collider.IsTrigger)
        {
            Detach(shape);
            // The stand outlives a mere switch to trigger or a deactivation, ready for reuse, and
            // is given up only with the collider itself.
            if (shape.Stand != null && !collider.IsAlive())
            {
                Retire(shape.Stand);
                shape.Stand = null;
            }
            return;
        }

        RigidBody? body = collider.Body;
        SolverBody carrier =
            body != null
                ? SolverBodyOf(body)
                : shape.Stand ??= new SolverBody(world.CreateRigidBody(), collider.Transform, null);
        // Measured in the carrier's frame, the shape stays the same when body and collider move
        // together, so plain motion causes no shape change.
        RoundedBox local = Relative(collider.Shape, body?.Transform ?? collider.Transform);
        if (shape.Carrier != carrier || !IsAlike(shape.Local, local))
        {
            shape.Local = local;
            if (shape.Carrier != carrier)
            {
                Detach(shape);
                carrier.Attach(shape);
            }
            carrier.NoteShapeChange();
            // Queues the body so that the loop over changedBodies, still to come in this same
            // Commit, takes up the new shape.
            body?.Invalidate();
        }
        // No RigidBody will be queued for a stand, so it is committed here, also when only its
        // transform moved.
        if (body == null)
            carrier.Commit(seconds);
    }

    private static void Detach(SolverShape shape)
    {
        // The old body has lost a shape and must be committed again; this has to happen while
        // Carrier still names it.
        shape.Carrier?.Body?.Invalidate();
        shape.Carrier?.Detach(shape);
    }

    private SolverBody SolverBodyOf(RigidBody body)
    {
        if (body.Solver == null)
        {
            body.Solver = new SolverBody(world.CreateRigidBody(), body.Transform, body);
            // Hooked up where the native body is created, so the handler is added once per body.
            body.Solver.Native.BeginCollide += SolverContacts.MixSurfaces;
        }
        return body.Solver;
    }

    private static RoundedBox Relative(RoundedBox shape, Transform frame)
    {
        Quaternion inverse = Quaternion.Conjugate(frame.Rotation);
        // A flat box with extents (1, 0, 1) and no radius has an inner radius of 0, so it gets a
        // radius of 0.005 and becomes 0.01 thick.
        float radius = shape.InnerRadius < SmallestRadius ? SmallestRadius : shape.Radius;
        return new RoundedBox(
            Vector3.Transform(shape.Center - frame.Position, inverse),
            inverse * shape.Rotation,
            shape.Extents,
            radius
        );
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the smaller of difference and sum is
    /// compared. The tolerance absorbs rounding from the change of frame, which would otherwise
    /// count as a new shape.
    /// </summary>
    private static bool IsAlike(RoundedBox a, RoundedBox b) =>
        Vector3.Distance(a.Center, b.Center) < ShapeTolerance
        && Vector3.Distance(a.Extents, b.Extents) < ShapeTolerance
        && MathF.Abs(a.Radius - b.Radius) < ShapeTolerance
        && MathF.Min((a.Rotation - b.Rotation).Length(), (a.Rotation + b.Rotation).Length()) < ShapeTolerance;
}
