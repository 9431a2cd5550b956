namespace Clawstep.Engine.Navigation;

/// <summary>A* over the grid's cells, in buffers that are kept between searches.</summary>
internal static class PathSearch
{
    /// <summary>Overrating the distance left visits far fewer cells; smoothing hides the slightly longer route.</summary>
    private const float Greed = 1.4f;

    /// <summary>Nearly every way through a district is found within this many cells.</summary>
    private const int HopefulCells = 600;

    private const float Diagonal = 1.41421f;
    private const int Side = NavGrid.Side;

    private static readonly (int Search, int Parent, float Cost, bool IsClosed)[] Nodes = new (int, int, float, bool)[
        Side * Side
    ];
    private static readonly PriorityQueue<int, float> Open = new(1024);
    private static int search;

    /// <summary>
    /// Fills <paramref name="turns"/> with the centres of the cells where the route changes direction, start first.
    /// Returns false when it ends short of the goal, at the visited cell that is nearest to it.
    /// </summary>
    public static bool Run(
        (int X, int Z) start,
        (int X, int Z) goal,
        float clearance,
        int cellLimit,
        List<Vector2> turns
    )
    {
        var end = Search(start, goal, clearance, Math.Min(cellLimit, HopefulCells));
        if (end != goal && cellLimit > HopefulCells)
        {
            // Aimed at a goal that is shut off, the search would go through every street before it gave up.
            end = Search(start, NavFlood.NearestReached(start, goal, clearance), clearance, cellLimit);
        }
        Trace(end.Z * Side + end.X, turns);
        return end == goal;
    }

    /// <summary>The length of the way over open ground.</summary>
    public static float Estimate(int x, int z, (int X, int Z) goal)
    {
        var (dx, dz) = (Math.Abs(goal.X - x), Math.Abs(goal.Z - z));
        return Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz);
    }

    /// <returns>The visited cell that is nearest to the goal.</returns>
    private static (int X, int Z) Search((int X, int Z) start, (int X, int Z) goal, float clearance, int cellLimit)
    {
        search++;
        Open.Clear();
        var nearest = start.Z * Side + start.X;
        var nearestLeft = float.MaxValue;
        Nodes[nearest] = (search, -1, 0f, false);
        Open.Enqueue(nearest, 0f);

        while (cellLimit > 0 && nearestLeft > 0f && Open.TryDequeue(out var cell, out _))
        {
            if (Nodes[cell].IsClosed)
                continue;
            Nodes[cell].IsClosed = true;
            cellLimit--;
            var left = Estimate(cell % Side, cell / Side, goal);
            if (left < nearestLeft)
                (nearest, nearestLeft) = (cell, left);
            Expand(cell, goal, clearance);
        }

        return (nearest % Side, nearest / Side);
    }

    private static void Expand(int cell, (int X, int Z) goal, float clearance)
    {
        var (x, z) = (cell % Side, cell / Side);
        var (west, east) = (Try(-1, 0), Try(1, 0));
        var (south, north) = (Try(0, -1), Try(0, 1));
        // A diagonal step needs both cells beside it, or it would clip a corner.
        _ = west && south && Try(-1, -1);
        _ = west && north && Try(-1, 1);
        _ = east && south && Try(1, -1);
        _ = east && north && Try(1, 1);

        bool Try(int dx, int dz)
        {
            if (NavGrid.At(x + dx, z + dz).Clearance < clearance)
                return false;
            var next = cell + dz * Side + dx;
            var cost = Nodes[cell].Cost + (dx != 0 && dz != 0 ? Diagonal : 1f);
            ref var node = ref Nodes[next];
            if (node.Search != search || !node.IsClosed && cost < node.Cost)
            {
                node = (search, cell, cost, false);
                Open.Enqueue(next, cost + Greed * Estimate(x + dx, z + dz, goal));
            }
            return true;
        }
    }

    private static void Trace(int end, List<Vector2> turns)
    {
        turns.Clear();
        var lastStep = 0;
        for (var cell = end; cell >= 0; cell = Nodes[cell].Parent)
        {
            var parent = Nodes[cell].Parent;
            if (parent < 0 || parent - cell != lastStep)
                turns.Add(NavGrid.CentreOf(cell % Side, cell / Side));
            lastStep = parent - cell;
        }
        turns.Reverse();
    }
}
