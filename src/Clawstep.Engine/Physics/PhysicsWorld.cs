namespace Clawstep.Engine.Physics;

/// <summary>
/// The simulation's settings, and casts and overlaps. Queries see colliders where their transforms
/// are now, allocate nothing, and meet triggers unless told not to. Directions need not be unit vectors.
/// </summary>
public static class PhysicsWorld
{
    private const float LongestCast = 1000;

    /// <summary>A long cast searches the grid piece by piece, and ends in the first piece with a hit.</summary>
    private const float CastPiece = 32;

    private static readonly List<Collider> Near = [];
    private static readonly List<CastHit> Ranked = [];
    private static PhysicsScene? scene;

    static PhysicsWorld() =>
        GameStatics.ClearOnEnd(() =>
        {
            scene?.Dispose();
            scene = null;
            Near.Clear();
            Ranked.Clear();
            AutoSimulate = true;
        });

    /// <summary>While off, the loop neither moves bodies nor reports contacts; only <see cref="Simulate"/> does.</summary>
    public static bool AutoSimulate { get; set; } = true;

    public static Vector3 Gravity
    {
        get => Scene.Solver.Gravity;
        set => Scene.Solver.Gravity = value;
    }

    public static LayerMatrix Matrix => Scene.Matrix;

    internal static PhysicsScene Scene => scene ??= new PhysicsScene();

    /// <summary>Advances the bodies and reports their contacts.</summary>
    public static void Simulate(float seconds) => Scene.Step(seconds);

    /// <summary>The nearest hit along a ray. A collider that holds the origin is skipped.</summary>
    public static bool RayCast(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float maxDistance = LongestCast,
        LayerMask? mask = null,
        bool hitTriggers = true
    ) => SphereCast(origin, 0, direction, out hit, maxDistance, mask, hitTriggers);

    /// <summary>The nearest hit of a moving sphere. A collider that it overlaps at the start is skipped.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float maxDistance = LongestCast,
        LayerMask? mask = null,
        bool hitTriggers = true
    )
    {
        direction = direction.Normalized();
        maxDistance = MathF.Min(maxDistance, LongestCast);
        for (float from = 0; from < maxDistance; from += CastPiece)
        {
            Sweep(origin, radius, direction, from, MathF.Min(from + CastPiece, maxDistance), mask, hitTriggers);
            if (Ranked.Count > 0)
            {
                hit = Ranked[0];
                return true;
            }
        }
        hit = default;
        return false;
    }

    /// <summary>Every hit of a moving sphere (a ray, at radius 0), nearest first, in a new array.</summary>
    public static CastHit[] CastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float maxDistance = LongestCast,
        LayerMask? mask = null,
        bool hitTriggers = true
    )
    {
        Sweep(origin, radius, direction.Normalized(), 0, MathF.Min(maxDistance, LongestCast), mask, hitTriggers);
        return [.. Ranked];
    }

    /// <summary>Fills the buffer with the colliders that meet a sphere, nearest first, and returns their number.</summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider?> buffer,
        LayerMask? mask = null,
        bool hitTriggers = true
    )
    {
        Search(center, center, radius, mask);
        foreach (Collider collider in Near)
            if (
                (hitTriggers || !collider.IsTrigger)
                && collider.Shape.Distance(center) is var distance
                && distance <= radius
            )
                Ranked.Add(new CastHit(collider, default, default, distance));
        Rank();
        int count = Math.Min(Ranked.Count, buffer.Length);
        for (int i = 0; i < count; i++)
            buffer[i] = Ranked[i].Collider;
        return count;
    }

    /// <summary>Whether any collider meets a sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask? mask = null, bool hitTriggers = true)
    {
        Collider? first = null;
        return OverlapSphere(center, radius, new Span<Collider?>(ref first), mask, hitTriggers) > 0;
    }

    internal static void Step()
    {
        if (AutoSimulate)
            scene?.Step(GameTime.PhysicsStep);
    }

    /// <param name="blend">How far the frame is between the last step and the next, 0 to 1.</param>
    internal static void ShowPoses(float blend) => scene?.Solver.ShowPoses(AutoSimulate ? blend : 1);

    private static void Sweep(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float from,
        float to,
        LayerMask? mask,
        bool hitTriggers
    )
    {
        Search(origin + direction * from, origin + direction * to, radius, mask);
        foreach (Collider collider in Near)
            if (
                (hitTriggers || !collider.IsTrigger)
                && collider.Shape.Sweep(origin, direction, radius, to, out float distance, out Vector3 normal)
            )
                Ranked.Add(new CastHit(collider, origin + direction * distance - normal * radius, normal, distance));
        Rank();
    }

    private static void Search(Vector3 from, Vector3 to, float radius, LayerMask? mask)
    {
        Ranked.Clear();
        var margin = new Vector3(radius);
        Scene.Grid.Search(Vector3.Min(from, to) - margin, Vector3.Max(from, to) + margin, mask ?? LayerMask.All, Near);
    }

    private static void Rank() =>
        Ranked.Sort(
            static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Id - b.Collider.Id
        );
}
