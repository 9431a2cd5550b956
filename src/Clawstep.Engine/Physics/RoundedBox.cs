namespace Clawstep.Engine.Physics;

/// <summary>
/// A box grown by a radius, which covers every collider: a plain box has no radius, a sphere no
/// extents, and a capsule extents along one axis. Its queries are exact however large the shape.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    private const float Tolerance = 1e-4f;
    private const int MaxSweepIterations = 24;

    public bool IsSphere => Extents == Vector3.Zero;

    /// <summary>Radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => MathF.Min(Extents.X, MathF.Min(Extents.Y, Extents.Z)) + Radius;

    /// <summary>Half the size of the enclosing axis-aligned box.</summary>
    public Vector3 AlignedExtents =>
        Vector3.Abs(ToWorld(Vector3.UnitX)) * Extents.X
        + Vector3.Abs(ToWorld(Vector3.UnitY)) * Extents.Y
        + Vector3.Abs(ToWorld(Vector3.UnitZ)) * Extents.Z
        + new Vector3(Radius);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 offset = OffsetFromCore(ToLocal(point - Center));
        float length = offset.Length();
        return length <= Radius ? point : point - ToWorld(offset * (1 - Radius / length));
    }

    /// <summary>Zero or less for a point inside.</summary>
    public float Distance(Vector3 point) => OffsetFromCore(ToLocal(point - Center)).Length() - Radius;

    /// <summary>Moves a sphere (a ray, at radius 0) along a unit direction. A start inside is no hit.</summary>
    public bool Sweep(
        Vector3 origin,
        Vector3 direction,
        float radius,
        float maxDistance,
        out float distance,
        out Vector3 normal
    )
    {
        Vector3 start = ToLocal(origin - Center);
        Vector3 along = ToLocal(direction);
        float reach = Radius + radius;
        bool hit =
            reach > 0
                ? SweepRounded(start, along, reach, maxDistance, out distance, out normal)
                : SweepSharp(start, along, maxDistance, out distance, out normal);
        normal = ToWorld(normal);
        return hit;
    }

    /// <summary>The point, in the shape's own frame, that lies farthest along a direction in that frame.</summary>
    public Vector3 Support(Vector3 direction)
    {
        Vector3 corner = Vector3.CopySign(Extents, direction);
        float length = direction.Length();
        return length > 0 ? corner + direction * (Radius / length) : corner;
    }

    public Vector3 ToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private Vector3 OffsetFromCore(Vector3 local) => local - Vector3.Clamp(local, -Extents, Extents);

    // The distance to a convex shape is convex along a line, so Newton's steps never overshoot.
    private bool SweepRounded(
        Vector3 start,
        Vector3 along,
        float reach,
        float maxDistance,
        out float distance,
        out Vector3 normal
    )
    {
        distance = 0;
        normal = default;
        for (int i = 0; i < MaxSweepIterations && distance <= maxDistance; i++)
        {
            Vector3 offset = OffsetFromCore(start + along * distance);
            float length = offset.Length();
            float gap = length - reach;
            if (i == 0 && gap < 0)
                return false;
            if (length > 0)
                normal = offset / length;
            float closing = -Vector3.Dot(normal, along);
            if (gap <= Tolerance)
                return i > 0 || closing > 0;
            if (closing <= 0)
                return false;
            distance += gap / closing;
        }
        return false;
    }

    private bool SweepSharp(Vector3 start, Vector3 along, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = float.NegativeInfinity;
        normal = default;
        float leave = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(start[axis]) > Extents[axis])
                    return false;
                continue;
            }
            float side = MathF.CopySign(1, along[axis]);
            float enter = (-side * Extents[axis] - start[axis]) / along[axis];
            leave = MathF.Min(leave, (side * Extents[axis] - start[axis]) / along[axis]);
            if (enter > distance)
            {
                distance = enter;
                normal = default;
                normal[axis] = -side;
            }
        }
        return distance >= 0 && distance <= leave;
    }
}
