namespace Clawstep.Content.Scenes.City;

/// <summary>The edge of the land.</summary>
internal static class Shoreline
{
    /// <summary>Every straight piece of it. Going from its start to its end, the water is on the left.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To)> Edges { get; } = [.. CityPlan.Land.SelectMany(EdgesOf)];

    /// <summary>The level direction from an edge to its water.</summary>
    public static Vector3 Seaward(Vector3 from, Vector3 to) =>
        Vector3.Cross(Vector3.Normalize(to - from), Vector3.UnitY);

    /// <summary>The rectangles of open water inside an area, bridges not counted.</summary>
    public static IEnumerable<Plot> Water(Plot area)
    {
        Plot[] islands = [.. CityPlan.Land.Except(CityPlan.Bridges)];
        float[] xs = [.. islands.Append(area).SelectMany(plot => new[] { plot.MinX, plot.MaxX }).Distinct().Order()];
        float[] zs = [.. islands.Append(area).SelectMany(plot => new[] { plot.MinZ, plot.MaxZ }).Distinct().Order()];
        return from x in xs.Zip(xs.Skip(1))
            from z in zs.Zip(zs.Skip(1))
            let cell = new Plot(x.First, z.First, x.Second, z.Second)
            where !islands.Any(cell.Overlaps)
            select cell;
    }

    private static IEnumerable<(Vector3, Vector3)> EdgesOf(Plot plot)
    {
        Vector3[] corners =
        [
            new(plot.MinX, 0, plot.MinZ),
            new(plot.MinX, 0, plot.MaxZ),
            new(plot.MaxX, 0, plot.MaxZ),
            new(plot.MaxX, 0, plot.MinZ),
        ];
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector3 from, Vector3 to) = (corners[i], corners[(i + 1) % corners.Length]);
            Plot beyond = Plot.Around(
                (from + to) / 2 + Seaward(from, to),
                Math.Abs(to.X - from.X),
                Math.Abs(to.Z - from.Z)
            );

            // No side of an island or a bridge has more than one neighbour.
            foreach (Plot neighbour in CityPlan.Land.Where(beyond.Overlaps))
            {
                (Vector3 min, Vector3 max) = (
                    new(neighbour.MinX, 0, neighbour.MinZ),
                    new(neighbour.MaxX, 0, neighbour.MaxZ)
                );
                Vector3 opening = Vector3.Clamp(from, min, max);
                if (opening != from)
                    yield return (from, opening);
                from = Vector3.Clamp(to, min, max);
            }
            if (from != to)
                yield return (from, to);
        }
    }
}
