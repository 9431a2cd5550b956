namespace Clawstep.Content.Models.Kit;

/// <summary>Shapes with straight edges.</summary>
public static class BoxShapes
{
    /// <summary>A box round its centre: 12 triangles, or 44 with its edges cut back by <paramref name="bevel"/>.</summary>
    public static ModelBuilder Box(this ModelBuilder m, Vector3 centre, Vector3 size, Color color, float bevel = 0)
    {
        Vector3 half = size / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        Vector3 inner = half - new Vector3(bevel);
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 a = axes[axis];
            Vector3 b = axes[(axis + 1) % 3];
            Vector3 c = axes[(axis + 2) % 3];
            for (int sign = -1; sign <= 1; sign += 2)
            {
                m.Panel(centre + sign * a * half, sign * 2 * b * inner, 2 * c * inner, color);
                for (int side = -1; side <= 1 && bevel > 0; side += 2)
                {
                    Vector3 onA = centre + sign * a * half + side * b * inner;
                    Vector3 onB = centre + sign * a * inner + side * b * half;
                    Vector3 along = c * inner;
                    m.Facing(sign * a + side * b, color, onA - along, onA + along, onB + along, onB - along);
                }
            }
        }
        for (int corner = 0; corner < 8 && bevel > 0; corner++)
        {
            Vector3 way = new((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            Vector3 at = centre + way * inner;
            Vector3 cut = way * bevel;
            m.Facing(way, color, at + cut * axes[0], at + cut * axes[1], at + cut * axes[2]);
        }
        return m;
    }

    /// <summary>A box that stands on <paramref name="foot"/>, the middle of its underside.</summary>
    public static ModelBuilder Block(this ModelBuilder m, Vector3 foot, Vector3 size, Color color, float bevel = 0) =>
        m.Box(foot + new Vector3(0, size.Y / 2, 0), size, color, bevel);

    /// <summary>A box from one point to another: struts, planks, limbs.</summary>
    public static ModelBuilder Beam(
        this ModelBuilder m,
        Vector3 from,
        Vector3 to,
        float width,
        float height,
        Color color,
        float bevel = 0
    )
    {
        Vector3 along = to - from;
        bool upright = Math.Abs(along.Normalized().Y) > 0.999f;
        using (m.At((from + to) / 2, Rot.LookRotation(along, upright ? Vector3.UnitZ : Vector3.UnitY)))
            return m.Box(Vector3.Zero, new(width, height, along.Length()), color, bevel);
    }

    /// <summary>
    /// A standing box whose top (x, z) differs in size from its bottom and may be shifted: a cab, a plinth, a
    /// ridged roof (one top measure 0) or a pyramid (both 0).
    /// </summary>
    public static ModelBuilder Taper(
        this ModelBuilder m,
        Vector3 foot,
        Vector2 bottom,
        Vector2 top,
        float height,
        Color color,
        Vector2 topShift = default
    )
    {
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            Vector2 way = new(i < 2 ? -0.5f : 0.5f, i is 1 or 2 ? 0.5f : -0.5f);
            low[i] = foot + new Vector3(way.X * bottom.X, 0, way.Y * bottom.Y);
            high[i] = foot + new Vector3(way.X * top.X + topShift.X, height, way.Y * top.Y + topShift.Y);
        }
        for (int i = 0; i < 4; i++)
            m.Face(color, low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        return m.Face(color, high).Facing(-Vector3.UnitY, color, low);
    }

    /// <summary>A one-sided rectangle with the given edges, seen from Cross(<paramref name="up"/>, <paramref name="right"/>).</summary>
    public static ModelBuilder Panel(this ModelBuilder m, Vector3 centre, Vector3 up, Vector3 right, Color color)
    {
        Vector3 corner = centre - (up + right) / 2;
        return m.Face(color, corner, corner + up, corner + up + right, corner + right);
    }

    /// <summary>A level rectangle, seen from above.</summary>
    public static ModelBuilder Tile(this ModelBuilder m, Vector3 centre, float sizeX, float sizeZ, Color color) =>
        m.Panel(centre, new(0, 0, sizeZ), new(sizeX, 0, 0), color);

    /// <summary>An upright rectangle, seen from -z.</summary>
    public static ModelBuilder Plate(this ModelBuilder m, Vector3 centre, float width, float height, Color color) =>
        m.Panel(centre, new(0, height, 0), new(width, 0, 0), color);
}
