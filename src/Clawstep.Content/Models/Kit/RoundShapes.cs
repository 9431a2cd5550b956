using System.Runtime.CompilerServices;

namespace Clawstep.Content.Models.Kit;

/// <summary>Shapes turned about an axis. Fewer sides are cheaper, and suit the look.</summary>
public static class RoundShapes
{
    /// <summary>
    /// Turns a profile of (radius, y) points about the y axis. List the outside from bottom to top, and start
    /// and end at radius 0 to close it.
    /// </summary>
    public static ModelBuilder Lathe(this ModelBuilder m, ReadOnlySpan<Vector2> profile, Color color, int sides = 10)
    {
        for (int side = 0; side < sides; side++)
        {
            Vector3 left = Spoke(side, sides);
            Vector3 right = Spoke(side + 1, sides);
            for (int i = 1; i < profile.Length; i++)
            {
                Vector2 low = profile[i - 1];
                Vector2 high = profile[i];
                if (low.X == 0)
                    m.Face(color, On(left, low), On(right, high), On(left, high));
                else if (high.X == 0)
                    m.Face(color, On(left, low), On(right, low), On(left, high));
                else
                    m.Face(color, On(left, low), On(right, low), On(right, high), On(left, high));
            }
        }
        return m;

        static Vector3 On(Vector3 spoke, Vector2 point) => new(spoke.X * point.X, point.Y, spoke.Z * point.X);
    }

    public static ModelBuilder Cylinder(
        this ModelBuilder m,
        Vector3 from,
        Vector3 to,
        float radius,
        Color color,
        int sides = 10
    ) => m.Cone(from, to, radius, radius, color, sides);

    /// <summary>A closed cone, cut off where a radius is above 0.</summary>
    public static ModelBuilder Cone(
        this ModelBuilder m,
        Vector3 from,
        Vector3 to,
        float fromRadius,
        float toRadius,
        Color color,
        int sides = 10
    )
    {
        float length = Vector3.Distance(from, to);
        using (m.Along(from, to - from))
        {
            m.Lathe([new(fromRadius, 0), new(toRadius, length)], color, sides);
            m.Disc(new(0, length, 0), toRadius, color, sides);
            using (m.At(Vector3.Zero, scale: new(1, -1, 1)))
                return m.Disc(Vector3.Zero, fromRadius, color, sides);
        }
    }

    public static ModelBuilder Sphere(this ModelBuilder m, Vector3 centre, float radius, Color color, int sides = 8) =>
        m.Sphere(centre, new Vector3(radius), color, sides);

    /// <summary>A sphere with a radius for each axis.</summary>
    [OverloadResolutionPriority(1)]
    public static ModelBuilder Sphere(this ModelBuilder m, Vector3 centre, Vector3 radii, Color color, int sides = 8)
    {
        Span<Vector2> profile = stackalloc Vector2[Math.Max(3, sides / 2 + 1) + 1];
        Arc(profile, -90, 90, 1, Vector2.Zero);
        using (m.At(centre, scale: radii))
            return m.Lathe(profile, color, sides);
    }

    public static ModelBuilder Dome(this ModelBuilder m, Vector3 foot, float radius, Color color, int sides = 10) =>
        m.Dome(foot, new Vector3(radius), color, sides);

    /// <summary>The upper half of a sphere, closed underneath.</summary>
    [OverloadResolutionPriority(1)]
    public static ModelBuilder Dome(this ModelBuilder m, Vector3 foot, Vector3 radii, Color color, int sides = 10)
    {
        Span<Vector2> profile = stackalloc Vector2[Math.Max(2, sides / 3) + 2];
        Arc(profile[1..], 0, 90, 1, Vector2.Zero);
        using (m.At(foot, scale: radii))
            return m.Lathe(profile, color, sides);
    }

    /// <summary>A cylinder with round ends that reach one radius past the two points.</summary>
    public static ModelBuilder Capsule(
        this ModelBuilder m,
        Vector3 from,
        Vector3 to,
        float radius,
        Color color,
        int sides = 8
    )
    {
        Span<Vector2> profile = stackalloc Vector2[6];
        Arc(profile[..3], -90, 0, radius, Vector2.Zero);
        Arc(profile[3..], 0, 90, radius, new(0, Vector3.Distance(from, to)));
        using (m.Along(from, to - from))
            return m.Lathe(profile, color, sides);
    }

    /// <summary>A hoop round <paramref name="axis"/>; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static ModelBuilder Torus(
        this ModelBuilder m,
        Vector3 centre,
        Vector3 axis,
        float radius,
        float thickness,
        Color color,
        int sides = 12,
        int tubeSides = 5
    )
    {
        Span<Vector2> profile = stackalloc Vector2[tubeSides + 1];
        Arc(profile, -180, 180, thickness, new(radius, 0));
        using (m.Along(centre, axis))
            return m.Lathe(profile, color, sides);
    }

    /// <summary>A level band between two radii, seen from above.</summary>
    public static ModelBuilder Ring(
        this ModelBuilder m,
        Vector3 centre,
        float inner,
        float outer,
        Color color,
        int sides = 24
    )
    {
        using (m.At(centre))
            return m.Lathe([new(outer, 0), new(inner, 0)], color, sides);
    }

    /// <summary>A level disc, seen from above.</summary>
    public static ModelBuilder Disc(this ModelBuilder m, Vector3 centre, float radius, Color color, int sides = 24)
    {
        Span<Vector3> rim = stackalloc Vector3[sides];
        for (int i = 0; i < sides; i++)
            rim[i] = centre + Spoke(i, sides) * radius;
        return m.Face(color, rim);
    }

    /// <summary>A level disc that fades to nothing at its rim, for a transparent or additive material.</summary>
    public static ModelBuilder SoftDisc(this ModelBuilder m, Vector3 centre, float radius, Color color, int sides = 12)
    {
        Color clear = color.WithAlpha(0);
        for (int i = 0; i < sides; i++)
            m.Face([centre, centre + Spoke(i, sides) * radius, centre + Spoke(i + 1, sides) * radius], [color, clear]);
        return m;
    }

    /// <summary>The level direction of a corner. The half step makes a side, and not an edge, face along z.</summary>
    internal static Vector3 Spoke(int index, int sides)
    {
        (float sin, float cos) = MathF.SinCos((index % sides + 0.5f) * MathF.Tau / sides);
        return new(sin, 0, cos);
    }

    private static ModelBuilder.Scope Along(this ModelBuilder m, Vector3 origin, Vector3 axis) =>
        m.At(origin, axis == Vector3.Zero ? Quaternion.Identity : Rot.FromTo(Vector3.UnitY, axis));

    private static void Arc(Span<Vector2> points, float fromDegrees, float toDegrees, float radius, Vector2 centre)
    {
        for (int i = 0; i < points.Length; i++)
        {
            // In half turns, so that the radius at a pole is exactly 0.
            (float sin, float cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, i / (points.Length - 1f)) / 180);
            points[i] = centre + new Vector2(cos, sin) * radius;
        }
    }
}
