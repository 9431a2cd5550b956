/*
 * Pure distance functions that IconPainter.Fill evaluates texel by texel, with the point already
 * relative to the shape's centre except for Path and Polygon. Fill skips texels on the strength of
 * the result, so a function that overstates the distance leaves gaps. Arc and Path measure to a
 * bare line and are never negative; the painter subtracts half the width.
 */
namespace Clawstep.Content.Screens.Pictures;

/// <summary>Distances from a point to the edge of the icon painter's shapes, negative inside.</summary>
internal static class IconShapes
{
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos);
    }

    public static float Ellipse(Vector2 p, Vector2 radii)
    {
        var reach = (p / radii).Length();
        // An estimate, exact on the axes: radii (41, 18) and p (0, 36) give reach 2 and distance
        // 18. At the centre the division would be 0 / 0.
        return reach < 0.01f ? -MathF.Min(radii.X, radii.Y) : reach * (reach - 1) / (p / (radii * radii)).Length();
    }

    public static float Box(Vector2 p, Vector2 half, float corner)
    {
        corner = MathF.Min(corner, MathF.Min(half.X, half.Y));
        var beyond = Vector2.Abs(p) - half + new Vector2(corner);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
    }

    public static float Arc(Vector2 p, float radius, float from, float to)
    {
        // Degrees past the start, so an arc may run beyond 360: from 270 to 450, straight up gives
        // 90 and counts as on it.
        var past = (float.RadiansToDegrees(MathF.Atan2(p.X, -p.Y)) - from + 720) % 360;
        return past <= to - from
            ? MathF.Abs(p.Length() - radius)
            : MathF.Min(Vector2.Distance(p, Heading(from) * radius), Vector2.Distance(p, Heading(to) * radius));
    }

    public static float Path(Vector2 p, float[] points)
    {
        var nearest = float.MaxValue;
        for (var i = 2; i < points.Length; i += 2)
            nearest = MathF.Min(nearest, Segment(p, Point(points, i - 2), Point(points, i)));
        return nearest;
    }

    public static float Polygon(Vector2 p, float[] points)
    {
        var nearest = float.MaxValue;
        var inside = false;
        var a = Point(points, points.Length - 2);
        for (var i = 0; i < points.Length; i += 2)
        {
            var b = Point(points, i);
            nearest = MathF.Min(nearest, Segment(p, a, b));
            // Each crossing to the right of p flips the state. A level edge fails the first test,
            // so the division is never by zero.
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
            a = b;
        }

        return inside ? -nearest : nearest;
    }

    private static Vector2 Point(float[] points, int index) => new(points[index], points[index + 1]);

    private static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        // The floor keeps a segment of zero length from dividing by zero.
        var along = Vector2.Dot(p - a, b - a) / MathF.Max((b - a).LengthSquared(), 1e-6f);
        return Vector2.Distance(p, Vector2.Lerp(a, b, Scalar.Clamp01(along)));
    }
}
