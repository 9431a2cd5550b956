namespace Clawstep.Engine.Physics;

/// <summary>
/// A solid or trigger volume that follows its transform, scale and activation. It belongs to the
/// nearest <see cref="RigidBody"/> at or above it, and is static without one.
/// </summary>
public abstract class Collider : Component
{
    private RoundedBox shape;
    private bool shapeIsStale = true;

    /// <summary>Offset from the transform, in its local space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A trigger stops nothing and reports what enters, stays and leaves.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 slides along anything; two surfaces meet with the geometric mean of their values.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>0 to 1; the livelier of two surfaces decides.</summary>
    public float Bounciness { get; set; }

    /// <summary>Solids on these layers pass through it, whatever the layer matrix says. Triggers still notice it.</summary>
    public LayerMask LetsThrough { get; init; }

    /// <summary>The body that carries this collider; none for a static one.</summary>
    public RigidBody? Body
    {
        get
        {
            for (Transform? node = Transform; node != null; node = node.Parent)
                if (node.Body is { } body)
                    return body;
            return null;
        }
    }

    /// <summary>The enclosing world-aligned box.</summary>
    public Bounds Bounds => Bounds.FromCenter(Shape.Center, 2 * Shape.AlignedExtents);

    /// <summary>Rises in order of first activation; it settles every tie, so that runs repeat.</summary>
    internal int Id { get; private set; }

    /// <summary>Changes whenever the collider is switched, which ends its contacts without an exit.</summary>
    internal int Life { get; private set; }

    internal bool InWorld { get; private set; }

    internal RoundedBox Shape
    {
        get
        {
            if (shapeIsStale || !InWorld)
                shape = Measure(
                    Transform.TransformPoint(Center),
                    Transform.Rotation,
                    Vector3.Abs(Transform.WorldScale)
                );
            shapeIsStale = false;
            return shape;
        }
    }

    // Bookkeeping of the grid, the solver and the trigger pass.
    internal ColliderGrid.Entry GridEntry;
    internal SolverShape? Solid;
    internal bool AwaitsGrid;
    internal bool AwaitsSolver;
    internal bool AwaitsTriggerPass;
    internal int LastTriggerPass;
    internal Vector3? SweepStart;

    /// <summary>The nearest point of the volume, in world space; a point inside is returned as it is.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <summary>Casts a ray against this collider alone, whether or not it is switched on.</summary>
    public bool RayCast(Vector3 origin, Vector3 direction, out CastHit hit, float maxDistance = float.PositiveInfinity)
    {
        direction = direction.Normalized();
        bool found = Shape.Sweep(origin, direction, 0, maxDistance, out float distance, out Vector3 normal);
        hit = found ? new CastHit(this, origin + direction * distance, normal, distance) : default;
        return found;
    }

    internal void Invalidate()
    {
        shapeIsStale = true;
        if (InWorld)
            PhysicsWorld.Scene.Queue(this);
    }

    private protected abstract RoundedBox Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        Invalidate();
    }

    protected sealed override void OnCreate() => Transform.Moved += Invalidate;

    protected sealed override void OnEnable()
    {
        if (Id == 0)
            Id = PhysicsWorld.Scene.NextId();
        InWorld = true;
        SweepStart = null;
        Invalidate();
    }

    protected sealed override void OnDisable()
    {
        Invalidate();
        InWorld = false;
        Life++;
    }

    protected sealed override void OnDestroy() => Transform.Moved -= Invalidate;
}
