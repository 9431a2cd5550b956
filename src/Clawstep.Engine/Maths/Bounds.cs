/*
 * Keeps an axis-aligned box as two corners and derives the rest from them; nothing checks that Min
 * stays at or below Max.
 */
namespace Clawstep.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Points on a face count as inside, since clamping leaves them unchanged.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest box along the axes that holds this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        // Each matrix row is where one of the box's own axes lands, so the absolute rows weighted
        // by size add up to the new size. A 2 by 1 by 1 box turned 90 degrees about y becomes 1 by
        // 1 by 2.
        return FromCenter(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z
        );
    }
}
