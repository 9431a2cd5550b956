namespace Clawstep.Engine.Physics;

/// <summary>
/// Lets the simulation move its object, with the colliders at and below it. Setting the transform
/// moves the body. Deactivation stops it.
/// </summary>
public sealed class RigidBody : Component
{
    private const float BlastSpinShare = 0.4f;

    private Vector3 velocity;
    private Vector3 angularVelocity;

    public float Mass
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Share of the velocity lost in a second, roughly.</summary>
    public float Drag
    {
        get;
        set => Change(ref field, value);
    }

    public float AngularDrag
    {
        get;
        set => Change(ref field, value);
    } = 0.05f;

    public bool UseGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Freeze Constraints
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draws the body between its last two steps, so that it moves smoothly at any time scale.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>A kinematic body is moved by its transform alone; it has no velocity and ignores forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value)
                Halt();
            Change(ref field, value);
        }
    }

    /// <summary>Units a second.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, IsKinematic ? Vector3.Zero : value);
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Change(ref angularVelocity, IsKinematic ? Vector3.Zero : value);
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public bool IsSleeping => WantsAwake is { } awake ? !awake : Solver?.IsAwake != true;

    internal SolverBody? Solver { get; set; }

    /// <summary>The body that this one hangs from. Bodies of one such chain pass through each other.</summary>
    internal RigidBody? JoinedTo { get; set; }

    internal bool InWorld { get; private set; }

    // Requests that the next step takes up.
    internal Vector3 PendingVelocity;
    internal Vector3 PendingSpin;
    internal bool? WantsAwake;
    internal bool AwaitsSolver;

    /// <summary>Takes effect in the next step, on top of any velocity set before then.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(ref PendingVelocity, force, mode);

    /// <summary>As <see cref="AddForce"/>, for the spin; the mass stands in for the inertia.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Push(ref PendingSpin, torque, mode);

    /// <summary>Pushes away from a centre, fading to nothing at the radius (0 for no fading).</summary>
    /// <param name="lift">How far the centre is lowered when the direction is taken.</param>
    public void AddExplosionForce(
        float strength,
        Vector3 center,
        float radius,
        float lift = 0,
        ForceMode mode = ForceMode.Force
    )
    {
        float falloff = radius > 0 ? Scalar.Clamp01(1 - Vector3.Distance(Position, center) / radius) : 1;
        Vector3 away = (Position - center + Vector3.UnitY * lift).Normalized();
        AddForce(away * strength * falloff, mode);
        // A blast never strikes dead centre: it tips the body over, away from itself.
        AddTorque(Vector3.Cross(Vector3.UnitY, away) * strength * falloff * BlastSpinShare, mode);
    }

    /// <summary>Stops the body until something touches, pushes or wakes it.</summary>
    public void Sleep()
    {
        Halt();
        WantsAwake = false;
        Invalidate();
    }

    public void WakeUp()
    {
        WantsAwake = true;
        Invalidate();
    }

    internal void TakeMotion(Vector3 velocity, Vector3 angularVelocity)
    {
        this.velocity = velocity;
        this.angularVelocity = angularVelocity;
    }

    internal void Invalidate()
    {
        if (InWorld)
            PhysicsWorld.Scene.Solver.Queue(this);
    }

    protected override void OnCreate()
    {
        Transform.Body = this;
        Transform.Moved += Invalidate;
        InvalidateColliders(Transform);
    }

    protected override void OnEnable()
    {
        InWorld = true;
        Invalidate();
    }

    protected override void OnDisable()
    {
        Halt();
        Invalidate();
        InWorld = false;
        Solver?.ForgetPose();
    }

    protected override void OnDestroy()
    {
        Transform.Body = null;
        Transform.Moved -= Invalidate;
        InvalidateColliders(Transform);
        if (Solver != null)
            PhysicsWorld.Scene.Solver.Retire(Solver);
    }

    private static void InvalidateColliders(Transform node)
    {
        IReadOnlyList<Component> components = node.Owner.Components;
        for (int i = 0; i < components.Count; i++)
            (components[i] as Collider)?.Invalidate();
        foreach (Transform child in node.Children)
            InvalidateColliders(child);
    }

    private void Push(ref Vector3 pending, Vector3 amount, ForceMode mode)
    {
        if (IsKinematic)
            return;
        if (mode is ForceMode.Force or ForceMode.Impulse)
            amount /= Mass;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
            amount *= GameTime.PhysicsStep;
        pending += amount;
        WakeUp();
    }

    private void Halt() => velocity = angularVelocity = PendingVelocity = PendingSpin = Vector3.Zero;

    private void Change<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        WakeUp();
    }
}
