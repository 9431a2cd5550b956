using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Clawstep.Engine.Physics;

/// <summary>Keeps a transform and the solver's body for it in step, in both directions.</summary>
internal sealed class SolverBody
{
    private const float MovedDistanceSquared = 1e-7f;
    private const float MovedRotationSquared = 1e-10f;
    private const float MaxSpin = 25;
    private const float RestSpeed = 0.15f;
    private const float RestSeconds = 0.6f;

    /// <summary>Small bodies turn as if they were this large, which keeps thin limbs from shaking.</summary>
    private const float SmallestInertiaExtent = 0.25f;

    private readonly Transform transform;
    private readonly List<SolverShape> shapes = [];
    private (Vector3 Position, Quaternion Rotation) former;
    private (Vector3 Position, Quaternion Rotation) pose;
    private (Vector3 Position, Quaternion Rotation)? shown;
    private bool shapesChanged = true;
    private float mass;
    private float innerRadius;

    public SolverBody(JitterBody native, Transform transform, RigidBody? body)
    {
        (Native, this.transform, Body) = (native, transform, body);
        native.Tag = this;
        native.MotionType = MotionType.Static;
        native.DeactivationThreshold = (2 * RestSpeed, RestSpeed);
        native.DeactivationTime = TimeSpan.FromSeconds(RestSeconds);
    }

    public JitterBody Native { get; }

    /// <summary>None for the stand of a static collider.</summary>
    public RigidBody? Body { get; }

    public List<SolverShape> Shapes => shapes;

    public Vector3 CenterOfMass { get; private set; }

    /// <summary>Rises when the centre of mass moves, which puts joints out of date.</summary>
    public int MassVersion { get; private set; }

    public bool IsDynamic { get; private set; }

    public bool IsAwake => IsDynamic && Native.IsValid && Native.IsActive;

    /// <summary>Whether the last step moved this body and looked for its contacts.</summary>
    public bool WasSimulated { get; set; }

    /// <summary>Number of ancestors: poses are written from the top down, since a parent drags its children.</summary>
    public int Depth { get; private set; }

    public void Attach(SolverShape shape)
    {
        shape.Carrier = this;
        shapes.Add(shape);
        Native.AddShape(shape, MassInertiaUpdateMode.Preserve);
        shapesChanged = true;
    }

    public void Detach(SolverShape shape)
    {
        Native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        shapes.Remove(shape);
        shape.Carrier = null;
        shapesChanged = true;
    }

    public void NoteShapeChange() => shapesChanged = true;

    public void ForgetPose() => shown = null;

    /// <summary>Hands the solver everything that scripts have changed.</summary>
    public void Commit(float seconds)
    {
        MotionType motion =
            Body is not { InWorld: true } ? MotionType.Static
            : Body.IsKinematic ? MotionType.Kinematic
            : MotionType.Dynamic;
        if (motion != Native.MotionType)
        {
            Native.MotionType = motion;
            if (motion == MotionType.Kinematic)
                Native.Velocity = Native.AngularVelocity = JVector.Zero;
            IsDynamic = motion == MotionType.Dynamic;
            ForgetPose();
        }
        if (Body != null && (shapesChanged || mass != Body.Mass))
            Weigh(Body.Mass);
        if (!ReadPose() && shapesChanged)
            PlaceNative();
        shapesChanged = false;
        if (IsDynamic)
            CommitMotion(Body!, seconds);
        if (Body != null)
            Body.WantsAwake = null;
    }

    /// <summary>
    /// Moves the body where a script has put its transform. Position and rotation are taken apart, so
    /// that turning a body does not drag it back to the place where it was last drawn.
    /// </summary>
    public bool ReadPose()
    {
        Vector3 position = transform.Position;
        Quaternion rotation = transform.Rotation;
        bool moved = shown == null || Vector3.DistanceSquared(position, shown.Value.Position) > MovedDistanceSquared;
        bool turned = shown == null || (rotation - shown.Value.Rotation).LengthSquared() > MovedRotationSquared;
        if (!moved && !turned)
            return false;
        if (moved)
            former.Position = pose.Position = position;
        if (turned)
            former.Rotation = pose.Rotation = rotation;
        shown = (position, rotation);
        PlaceNative();
        return true;
    }

    /// <summary>Takes the outcome of a step.</summary>
    public void Collect()
    {
        Quaternion rotation = Native.Orientation;
        former = pose;
        pose = ((Vector3)Native.Position - Vector3.Transform(CenterOfMass, rotation), rotation);
        Body!.TakeMotion(IsAwake ? Native.Velocity : JVector.Zero, IsAwake ? Native.AngularVelocity : JVector.Zero);
        Depth = 0;
        for (Transform? node = transform.Parent; node != null; node = node.Parent)
            Depth++;
    }

    /// <param name="blend">0 for the pose before the last step, 1 for the pose after it.</param>
    public void ShowPose(float blend)
    {
        if (!Body!.Interpolate || !IsAwake)
            blend = 1;
        transform.Position = Vector3.Lerp(former.Position, pose.Position, blend);
        transform.Rotation = Quaternion.Slerp(former.Rotation, pose.Rotation, blend);
        shown = (transform.Position, transform.Rotation);
    }

    private void PlaceNative()
    {
        Native.Orientation = Quaternion.Normalize(pose.Rotation);
        Native.Position = pose.Position + Vector3.Transform(CenterOfMass, pose.Rotation);
    }

    private void CommitMotion(RigidBody body, float seconds)
    {
        MotionAxes allowed = Allowed(body.Constraints);
        if (Native.AllowedMotion != allowed)
            Native.AllowedMotion = allowed;
        Native.AffectedByGravity = body.UseGravity;
        Native.Damping = (1 - 1 / (1 + body.Drag * seconds), 1 - 1 / (1 + body.AngularDrag * seconds));

        Vector3 velocity = body.Velocity + body.PendingVelocity;
        Vector3 spin = body.AngularVelocity + body.PendingSpin;
        if (spin.Length() > MaxSpin)
            spin = spin.Normalized() * MaxSpin;
        body.PendingVelocity = body.PendingSpin = Vector3.Zero;
        body.TakeMotion(velocity, spin);
        // Writing a velocity keeps a body awake, even the one that it already has.
        if (velocity != (Vector3)Native.Velocity || spin != (Vector3)Native.AngularVelocity)
            (Native.Velocity, Native.AngularVelocity) = (velocity, spin);
        Native.EnableCcd = shapes.Count > 0 && velocity.Length() * seconds > innerRadius / 2;
        if (body.WantsAwake is { } awake)
            Native.SetActivationState(awake);
    }

    /// <summary>Gives the body the centre and inertia of the box that encloses its shapes.</summary>
    private void Weigh(float mass)
    {
        this.mass = mass;
        innerRadius = float.MaxValue;
        Vector3 min = new(shapes.Count > 0 ? float.MaxValue : 0);
        Vector3 max = -min;
        foreach (SolverShape shape in shapes)
        {
            RoundedBox local = shape.Local;
            min = Vector3.Min(min, local.Center - local.AlignedExtents);
            max = Vector3.Max(max, local.Center + local.AlignedExtents);
            innerRadius = MathF.Min(innerRadius, local.InnerRadius);
        }
        Vector3 center = (min + max) / 2;
        if (center != CenterOfMass)
            MassVersion++;
        CenterOfMass = center;
        Vector3 extents = Vector3.Max((max - min) / 2, new Vector3(SmallestInertiaExtent));
        Vector3 moment = extents * extents * mass / 3;
        Native.SetMassInertia(
            JSymmetricMatrix.CreateScale(moment.Y + moment.Z, moment.X + moment.Z, moment.X + moment.Y),
            mass,
            false
        );
    }

    private static MotionAxes Allowed(Freeze frozen) =>
        ((frozen & Freeze.PositionX) == 0 ? MotionAxes.LinearX : 0)
        | ((frozen & Freeze.PositionY) == 0 ? MotionAxes.LinearY : 0)
        | ((frozen & Freeze.PositionZ) == 0 ? MotionAxes.LinearZ : 0)
        | ((frozen & Freeze.RotationX) == 0 ? MotionAxes.AngularX : 0)
        | ((frozen & Freeze.RotationY) == 0 ? MotionAxes.AngularY : 0)
        | ((frozen & Freeze.RotationZ) == 0 ? MotionAxes.AngularZ : 0);
}
