using Jitter2.Dynamics.Constraints;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Clawstep.Engine.Physics;

/// <summary>
/// Hangs this object's body from another, at this object's origin. The limits are measured from
/// the pose that the two have on creation. All bodies joined into one figure pass through each other.
/// </summary>
public sealed class RagdollJoint : Component
{
    private readonly List<Constraint> constraints = [];
    private RigidBody body = null!;
    private Vector3 anchorInConnected;
    private Quaternion restRotation;
    private int builtFor;

    public required RigidBody ConnectedBody { get; init; }

    /// <summary>The direction in which the bone runs, in local space.</summary>
    public Vector3 BoneAxis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees that the bone may lean away from its rest direction.</summary>
    public float SwingLimit { get; init; } = 50;

    /// <summary>Degrees that the bone may turn about itself, either way.</summary>
    public float TwistLimit { get; init; } = 25;

    /// <summary>When set, the joint is a knee or elbow: it turns about this local axis only.</summary>
    public Vector3? HingeAxis { get; init; }

    /// <summary>Degrees about <see cref="HingeAxis"/>, in the sense of <c>Rot.AngleAxis</c>.</summary>
    public (float Min, float Max) HingeRange { get; init; } = (0, 120);

    /// <summary>Keeps the solver's constraints in being for as long as either body is free.</summary>
    internal void Commit(Jitter2.World world)
    {
        SolverBody? own = body.Solver;
        SolverBody? connected = ConnectedBody.Solver;
        bool needed =
            IsLive
            && body.InWorld
            && ConnectedBody.InWorld
            && own != null
            && connected != null
            && (own.IsDynamic || connected.IsDynamic);
        int version = needed ? 1 + own!.MassVersion + connected!.MassVersion : 0;
        if (version == builtFor)
            return;
        builtFor = version;
        foreach (Constraint constraint in constraints)
            if (constraint.IsValid)
                world.Remove(constraint);
        constraints.Clear();
        if (needed)
            Build(world, connected!, own!);
    }

    protected override void OnCreate()
    {
        body = Owner.Get<RigidBody>() ?? throw new InvalidOperationException($"The joint on {Owner.Name} has no body.");
        body.JoinedTo = ConnectedBody;
        anchorInConnected = ConnectedBody.Transform.InverseTransformPoint(Transform.Position);
        restRotation = Quaternion.Conjugate(ConnectedBody.Rotation) * Transform.Rotation;
        PhysicsWorld.Scene.Solver.Add(this);
    }

    protected override void OnDestroy() => body.JoinedTo = null;

    private void Build(Jitter2.World world, SolverBody connected, SolverBody own)
    {
        JitterBody first = connected.Native;
        JitterBody second = own.Native;
        var socket = Create<BallSocket>(world, first, second);
        socket.Initialize(Transform.Position);
        socket.Anchor1 = ConnectedBody.Transform.TransformPoint(anchorInConnected);

        // Angular constraints take the present pose as their zero, so show them the rest pose.
        Quaternion present = second.Orientation;
        Quaternion rest = (Quaternion)first.Orientation * restRotation;
        second.Orientation = rest;
        if (HingeAxis is { } hinge)
        {
            Create<HingeAngle>(world, first, second)
                .Initialize(rest.Rotate(hinge).Normalized(), AngularLimit.FromDegree(HingeRange.Min, HingeRange.Max));
        }
        else
        {
            Vector3 axis = rest.Rotate(BoneAxis).Normalized();
            Create<ConeLimit>(world, first, second).Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
            Create<TwistAngle>(world, first, second)
                .Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        }
        second.Orientation = present;
    }

    private T Create<T>(Jitter2.World world, JitterBody first, JitterBody second)
        where T : Constraint, new()
    {
        T constraint = world.CreateConstraint<T>(first, second);
        constraints.Add(constraint);
        return constraint;
    }
}
