namespace Clawstep.Content.Models.Kit;

/// <summary>Shapes that follow a list of points.</summary>
public static class OutlineShapes
{
    /// <summary>A closed tube along a path, tapering to <paramref name="endRadius"/> if one is given.</summary>
    public static ModelBuilder Tube(
        this ModelBuilder m,
        ReadOnlySpan<Vector3> path,
        float radius,
        Color color,
        int sides = 6,
        float? endRadius = null
    )
    {
        Span<Vector3> former = stackalloc Vector3[sides];
        Span<Vector3> ring = stackalloc Vector3[sides];
        Quaternion turn = Quaternion.Identity;
        Vector3 heading = Vector3.UnitY;
        int last = path.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            // Each ring turns on from the one before it, so the tube never twists.
            Vector3 next = (
                (path[Math.Min(i + 1, last)] - path[i]).Normalized() + (path[i] - path[Math.Max(i - 1, 0)]).Normalized()
            ).Normalized();
            turn = Quaternion.Concatenate(turn, Rot.FromTo(heading, next));
            heading = next;
            float size = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            for (int side = 0; side < sides; side++)
                ring[side] = path[i] + Vector3.Transform(RoundShapes.Spoke(side, sides) * size, turn);
            for (int side = 0; side < sides && i > 0; side++)
                m.Face(color, former[side], former[(side + 1) % sides], ring[(side + 1) % sides], ring[side]);
            if (i == 0 || i == last)
                m.Facing(i == 0 ? -heading : heading, color, ring);
            ring.CopyTo(former);
        }
        return m;
    }

    /// <summary>
    /// An outline in x and y, given a depth that is centred on z = 0. It may be concave and may run either
    /// way round, but must not cross itself.
    /// </summary>
    public static ModelBuilder Extrude(
        this ModelBuilder m,
        ReadOnlySpan<Vector2> outline,
        float depth,
        Color color,
        Color? rimColor = null
    )
    {
        List<Vector2> points = Clockwise(outline);
        float z = depth / 2;
        for (int i = 0; i < points.Count; i++)
        {
            Vector2 a = points[i];
            Vector2 b = points[(i + 1) % points.Count];
            m.Face(rimColor ?? color, new(a, -z), new(a, z), new(b, z), new(b, -z));
        }
        while (points.Count >= 3)
        {
            int ear = FindEar(points);
            (Vector2 a, Vector2 b, Vector2 c) = CornerAt(points, ear);
            m.Face(color, new(a, -z), new(b, -z), new(c, -z)).Face(color, new(c, z), new(b, z), new(a, z));
            points.RemoveAt(ear);
        }
        return m;
    }

    private static List<Vector2> Clockwise(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> points = [.. outline];
        float area = 0;
        for (int i = 2; i < points.Count; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        if (area > 0)
            points.Reverse();
        return points;
    }

    /// <summary>A corner that can be cut off: it is convex, and no other point lies in its triangle.</summary>
    private static int FindEar(List<Vector2> points)
    {
        for (int i = 0; i < points.Count; i++)
        {
            (Vector2 a, Vector2 b, Vector2 c) = CornerAt(points, i);
            if (
                Turn(a, b, c) <= 0
                && !points.Exists(p =>
                    p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0
                )
            )
                return i;
        }
        return 0;
    }

    private static (Vector2, Vector2, Vector2) CornerAt(List<Vector2> points, int index) =>
        (points[(index + points.Count - 1) % points.Count], points[index], points[(index + 1) % points.Count]);

    /// <summary>Negative for a clockwise turn.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
