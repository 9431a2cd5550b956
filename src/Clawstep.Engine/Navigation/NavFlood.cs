namespace Clawstep.Engine.Navigation;

/// <summary>Finds out where a walker can get to at all. That is far cheaper, cell for cell, than finding the way.</summary>
internal static class NavFlood
{
    private const int Side = NavGrid.Side;

    private static readonly bool[] IsFlooded = new bool[Side * Side];
    private static readonly Queue<(int X, int Z)> Seeds = new(256);

    /// <summary>The goal if it can be reached from the start, and otherwise the nearest cell to it that can.</summary>
    public static (int X, int Z) NearestReached((int X, int Z) start, (int X, int Z) goal, float clearance)
    {
        Array.Clear(IsFlooded);
        Seeds.Clear();
        Seeds.Enqueue(start);
        var (nearest, nearestLeft) = (start, float.MaxValue);
        while (nearestLeft > 0f && Seeds.TryDequeue(out var seed))
        {
            if (!IsOpen(seed.X, seed.Z, clearance))
                continue;
            // A whole run of cells from west to east is flooded at once.
            var (west, east, z) = (seed.X, seed.X, seed.Z);
            while (IsOpen(west - 1, z, clearance))
                west--;
            while (IsOpen(east + 1, z, clearance))
                east++;
            IsFlooded.AsSpan(z * Side + west, east - west + 1).Fill(true);
            Seed(west, east, z - 1, clearance);
            Seed(west, east, z + 1, clearance);

            var x = Math.Clamp(goal.X, west, east);
            var left = PathSearch.Estimate(x, z, goal);
            if (left < nearestLeft)
                (nearest, nearestLeft) = ((x, z), left);
        }
        return nearest;
    }

    /// <summary>Queues one cell of every open run in a stretch of a row.</summary>
    private static void Seed(int west, int east, int z, float clearance)
    {
        var inRun = false;
        for (var x = west; x <= east; x++)
        {
            var isOpen = IsOpen(x, z, clearance);
            if (isOpen && !inRun)
                Seeds.Enqueue((x, z));
            inRun = isOpen;
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static bool IsOpen(int x, int z, float clearance) =>
        (uint)x < Side && (uint)z < Side && !IsFlooded[z * Side + x] && NavGrid.At(x, z).Clearance >= clearance;
}
