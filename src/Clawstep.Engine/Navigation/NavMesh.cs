namespace Clawstep.Engine.Navigation;

/// <summary>
/// The walkable surface: the tops of static colliders within a step of y = 0, less what stands on them. It follows
/// colliders and obstacles as they are switched on and off, so it needs no baking call. Roofs are not part of it.
/// </summary>
public static class NavMesh
{
    public const int AllAreas = -1;

    /// <summary>The narrowest walker. Anything less could slip through a thin wall between two cells.</summary>
    public const float MinClearance = 0.6f;

    /// <summary>A collider no higher than this is ground; a higher one blocks the way.</summary>
    public const float StepHeight = 0.55f;

    /// <summary>A collider that starts above this height is walked under.</summary>
    public const float HeadRoom = 2.2f;

    /// <summary>How far a path's end may be moved to get out of a building.</summary>
    private const float EndSearchRange = 24f;

    /// <summary>Blended clearance dips a little between two walkable cells.</summary>
    private const float Slack = 0.02f;

    private const float MinProbeStep = 0.3f;

    private static readonly List<Vector2> Turns = [];

    /// <summary>Finds the walkable point nearest to <paramref name="position"/>; zero and false when none is in range.</summary>
    /// <param name="areaMask">One bit for each accepted <see cref="NavArea.Area"/>.</param>
    /// <param name="clearance">The room wanted around the point, at most 3.5.</param>
    public static bool Sample(
        Vector3 position,
        float maxDistance,
        out Vector3 point,
        int areaMask = AllAreas,
        float clearance = MinClearance
    )
    {
        NavGrid.Refresh();
        if (Nearest(Footprint.Flat(position), maxDistance, areaMask, Limit(clearance), true) is { } found)
        {
            point = OnGround(found);
            if (Vector3.Distance(point, position) <= maxDistance)
                return true;
        }
        point = Vector3.Zero;
        return false;
    }

    /// <summary>True when a walker can go straight from one point to the other. Heights are ignored.</summary>
    public static bool IsClear(Vector3 from, Vector3 to, float clearance = MinClearance)
    {
        NavGrid.Refresh();
        return IsClear(Footprint.Flat(from), Footprint.Flat(to), Limit(clearance));
    }

    /// <summary>
    /// Finds a smoothed way that keeps <paramref name="clearance"/> (at most 3.5) from everything solid. Heights are
    /// ignored, and an end inside a blocker is moved to the nearest free ground. Returns <see cref="NavPath.IsComplete"/>.
    /// </summary>
    /// <param name="cellLimit">Gives up after searching this many square units, which bounds the cost of a barred way.</param>
    public static bool FindPath(
        Vector3 from,
        Vector3 to,
        NavPath path,
        float clearance = MinClearance,
        int cellLimit = int.MaxValue
    )
    {
        NavGrid.Refresh();
        clearance = Limit(clearance);
        path.Corners.Clear();
        path.IsComplete = false;
        var (start, goal) = (Footprint.Flat(from), Footprint.Flat(to));
        if (IsClear(start, goal, clearance))
        {
            path.Corners.Add(OnGround(goal));
            return path.IsComplete = true;
        }

        if (Nearest(start, EndSearchRange, AllAreas, clearance, false) is not { } first)
            return false;
        var last = Nearest(goal, EndSearchRange, AllAreas, clearance, false);
        var arrives = PathSearch.Run(NavGrid.CellOf(first), NavGrid.CellOf(last ?? goal), clearance, cellLimit, Turns);
        if (arrives && IsClear(Turns[^1], goal, clearance))
            Turns.Add(goal);
        Smooth(start, clearance, path.Corners);
        return path.IsComplete = arrives;
    }

    internal static float Limit(float clearance) => Math.Clamp(clearance, MinClearance, NavGrid.MaxClearance - 0.5f);

    internal static Vector3 OnGround(Vector2 point) => new(point.X, NavGrid.At(point).Height, point.Y);

    private static bool IsClear(Vector2 from, Vector2 to, float clearance)
    {
        var length = Vector2.Distance(from, to);
        for (var along = 0f; ; )
        {
            var spare = NavGrid.Clearance(along >= length ? to : Vector2.Lerp(from, to, along / length)) - clearance;
            if (spare < -Slack)
                return false;
            if (along >= length)
                return true;
            // The edge of the ground casts no clearance, so no stride may be longer than a cell.
            along += Math.Clamp(spare, MinProbeStep, 1f);
        }
    }

    /// <summary>Keeps only the turns that cannot be cut.</summary>
    private static void Smooth(Vector2 start, float clearance, List<Vector3> corners)
    {
        var anchor = start;
        for (var i = 0; i < Turns.Count; i++)
        {
            // From a start that is too near a wall, the way is judged from the first free cell.
            if (
                i == 0
                && Turns.Count > 1
                && NavGrid.Clearance(start) < clearance
                && Vector2.Distance(start, Turns[0]) < 1.5f
            )
                anchor = Turns[0];
            else if (i == Turns.Count - 1 || !IsClear(anchor, Turns[i + 1], clearance))
                corners.Add(OnGround(anchor = Turns[i]));
        }
    }

    /// <summary>Searches square rings of cells outward, until no further ring can hold a nearer one.</summary>
    private static Vector2? Nearest(Vector2 point, float range, int areaMask, float clearance, bool acceptsPoint)
    {
        if (acceptsPoint && NavGrid.Clearance(point) >= clearance && (areaMask >> NavGrid.At(point).Area & 1) != 0)
            return point;

        var (centreX, centreZ) = NavGrid.CellOf(point);
        Vector2? best = null;
        range = MathF.Min(range, NavGrid.Side);
        for (var ring = 0; ring <= range + 1f; ring++)
        for (var dz = -ring; dz <= ring; dz++)
        for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
        {
            var centre = NavGrid.CentreOf(centreX + dx, centreZ + dz);
            var distance = Vector2.Distance(centre, point);
            if (distance >= range)
                continue;
            var cell = NavGrid.At(centreX + dx, centreZ + dz);
            if (cell.Clearance >= clearance && (areaMask >> cell.Area & 1) != 0)
                (best, range) = (centre, distance);
        }
        return best;
    }
}
