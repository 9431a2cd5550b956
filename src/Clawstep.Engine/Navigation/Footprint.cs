namespace Clawstep.Engine.Navigation;

/// <summary>The ground plan of a solid: a turned rectangle grown by a radius, which also covers circles.</summary>
/// <param name="Centre">World x and z.</param>
/// <param name="Axis">The unit direction of the rectangle's own x.</param>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    /// <summary>Half the size of the world-aligned rectangle around it.</summary>
    public Vector2 Reach =>
        Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(new Vector2(Axis.Y, Axis.X)) * HalfSize.Y + new Vector2(Radius);

    /// <summary>A tilted shape gets the rectangle around its shadow.</summary>
    public static Footprint Of(RoundedBox shape)
    {
        var half = shape.Extents;
        var (right, up, forward) = (
            Flat(shape.ToWorld(Vec.Right)),
            Flat(shape.ToWorld(Vec.Up)),
            Flat(shape.ToWorld(Vec.Forward))
        );
        var axis = Vector2.Normalize(
            right.LengthSquared() > 0.25f ? right
            : forward.LengthSquared() > 0.25f ? forward
            : up
        );
        return new Footprint(
            Flat(shape.Center),
            axis,
            new Vector2(Along(axis), Along(new Vector2(-axis.Y, axis.X))),
            shape.Radius
        );

        float Along(Vector2 direction) =>
            MathF.Abs(Vector2.Dot(right, direction)) * half.X
            + MathF.Abs(Vector2.Dot(up, direction)) * half.Y
            + MathF.Abs(Vector2.Dot(forward, direction)) * half.Z;
    }

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>Distance from the outline; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector2.Dot(offset, Axis), offset.Y * Axis.X - offset.X * Axis.Y);
        var past = Vector2.Abs(local) - HalfSize;
        return Vector2.Max(past, Vector2.Zero).Length() + MathF.Min(MathF.Max(past.X, past.Y), 0f) - Radius;
    }
}
