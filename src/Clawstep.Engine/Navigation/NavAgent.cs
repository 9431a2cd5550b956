namespace Clawstep.Engine.Navigation;

/// <summary>
/// Walks its object over the <see cref="NavMesh"/> to <see cref="Destination"/> and keeps it apart from other agents.
/// It reads the transform every frame, so the object may be placed by hand. High above the street it stands still.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Seconds between searches while the destination keeps moving.</summary>
    private const float ChaseSearchInterval = 0.35f;

    /// <summary>Seconds between searches for a destination that stays, in case the way has changed.</summary>
    private const float RestSearchInterval = 1.5f;

    private const int SearchCellLimit = 4000;
    private const float CornerReach = 0.3f;
    private const float ArrivalReach = 0.01f;

    /// <summary>An agent farther than this above or below the ground is not on it.</summary>
    private const float SnapHeight = 3f;

    private const float ClimbSpeed = 6f;
    private const float RescueRange = 12f;

    private static readonly List<NavAgent> All = [];

    private readonly NavPath path = new();
    private Vector3 destination;
    private Vector3 searchedFor;
    private bool hasDestination;
    private float sinceSearch;
    private int corner;
    private Vector2 velocity;

    static NavAgent() => GameStatics.ClearOnEnd(All.Clear);

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units a second squared.</summary>
    public float Acceleration { get; set; } = 30f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540f;

    public float Radius { get; set; } = 0.5f;

    /// <summary>The agent halts this far before its destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Height of the object's origin above the ground.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Of two agents that touch, the one with the higher number gives way; equals share.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Turns the object to face where it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Halts the agent and keeps its destination. Setting a destination does not clear it.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity => new(velocity.X, 0f, velocity.Y);

    /// <summary>
    /// Cheap to set every frame. Once the way is known this reads as the point where the walk will end, on the
    /// ground; with no destination it is the agent's own position.
    /// </summary>
    public Vector3 Destination
    {
        get =>
            !hasDestination ? Transform.Position
            : searchedFor == destination && path.Corners.Count > 0 ? path.Corners[^1] + Vec.Up * BaseOffset
            : destination;
        set
        {
            // Only a goal that creeps, like a walking player, can make do with the old path for a while.
            if (!hasDestination || Vector3.DistanceSquared(value, destination) > 1f)
                sinceSearch = RestSearchInterval;
            destination = value;
            hasDestination = true;
        }
    }

    /// <summary>How many times it has looked for a way.</summary>
    public int Searches { get; private set; }

    private float Clearance => NavMesh.Limit(Radius);

    internal static void StepAll()
    {
        if (GameTime.Delta <= 0f || All.Count == 0)
            return;
        NavGrid.Refresh();
        foreach (var agent in All)
            agent.Step(GameTime.Delta);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable()
    {
        All.Remove(this);
        path.Corners.Clear();
        hasDestination = IsStopped = false;
        velocity = Vector2.Zero;
    }

    private void Step(float delta)
    {
        var position = Transform.Position;
        var here = Footprint.Flat(position);
        if (MathF.Abs(position.Y - BaseOffset - NavGrid.At(here).Height) > SnapHeight)
            return;

        var wanted = hasDestination && !IsStopped ? Steer(position, delta) : Vector2.Zero;
        var change = wanted - velocity;
        // Braking is at once: an agent that is told to stop must not slide through its target.
        var limit = wanted.LengthSquared() < velocity.LengthSquared() * 0.5f ? float.MaxValue : Acceleration * delta;
        velocity += change.Length() > limit ? Vector2.Normalize(change) * limit : change;

        var next = KeepOnSurface(here, here + velocity * delta + Separation(here, delta));
        var height = Scalar.MoveTowards(position.Y, NavGrid.At(next).Height + BaseOffset, ClimbSpeed * delta);
        if (next != here || height != position.Y)
            Transform.Position = new Vector3(next.X, height, next.Y);
        if (UpdateRotation && velocity.LengthSquared() > 0.04f)
            Transform.Rotation = Rot.RotateTowards(
                Transform.Rotation,
                Rot.LookRotation(Velocity),
                AngularSpeed * delta
            );
    }

    private Vector2 Steer(Vector3 position, float delta)
    {
        sinceSearch += delta;
        if (sinceSearch >= (searchedFor == destination ? RestSearchInterval : ChaseSearchInterval))
        {
            NavMesh.FindPath(position, destination, path, Clearance, SearchCellLimit);
            (searchedFor, sinceSearch, corner) = (destination, 0f, 0);
            Searches++;
        }

        for (; corner < path.Corners.Count; corner++)
        {
            var toCorner = Footprint.Flat(path.Corners[corner] - position);
            var distance = toCorner.Length();
            if (corner < path.Corners.Count - 1)
            {
                if (distance > MathF.Max(CornerReach, Speed * delta))
                    return toCorner * (Speed / distance);
                continue;
            }
            var left = distance - StoppingDistance;
            return left > ArrivalReach ? toCorner * (MathF.Min(Speed, left / delta) / distance) : Vector2.Zero;
        }
        return Vector2.Zero;
    }

    private Vector2 Separation(Vector2 here, float delta)
    {
        const float easeRate = 12f;
        const float sidestep = 0.4f;
        var push = Vector2.Zero;
        foreach (var other in All)
        {
            if (other == this || other.AvoidancePriority > AvoidancePriority)
                continue;
            var away = here - Footprint.Flat(other.Transform.Position);
            var distance = away.Length();
            var overlap = Radius + other.Radius - distance;
            if (overlap <= 0f)
                continue;
            away = distance > 1e-4f ? away / distance : Vector2.UnitX;
            // A walker also steps aside, or two that meet head on would push each other for ever.
            if (velocity != Vector2.Zero)
                away += new Vector2(-away.Y, away.X) * sidestep;
            push += away * overlap * (other.AvoidancePriority == AvoidancePriority ? 0.5f : 1f);
        }
        return push * MathF.Min(1f, easeRate * delta);
    }

    /// <summary>Slides a step along whatever it runs into, and walks out of a blocker that appeared on top of the agent.</summary>
    private Vector2 KeepOnSurface(Vector2 here, Vector2 next)
    {
        const float probe = 0.25f;
        const float tolerance = 0.05f;
        var lack = Clearance - NavGrid.Clearance(next);
        if (lack <= 0f)
            return next;

        var uphill = new Vector2(
            NavGrid.Clearance(next + Vector2.UnitX * probe) - NavGrid.Clearance(next - Vector2.UnitX * probe),
            NavGrid.Clearance(next + Vector2.UnitY * probe) - NavGrid.Clearance(next - Vector2.UnitY * probe)
        );
        if (uphill != Vector2.Zero)
            next += Vector2.Normalize(uphill) * MathF.Min(lack, probe);
        if (NavGrid.Clearance(next) >= Clearance - tolerance)
            return next;
        if (NavGrid.Clearance(here) >= Clearance - tolerance)
            return here;
        return NavMesh.Sample(NavMesh.OnGround(here), RescueRange, out var free, clearance: Clearance)
            ? Footprint.Flat(Vec.MoveTowards(NavMesh.OnGround(here), free, probe))
            : here;
    }
}
