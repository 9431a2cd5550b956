/*
 * Breaks shapes down into straight lines and loops, which all end in DebugLines. Boxes, rectangles
 * and planes go through DrawParallelogram, and sections of circles and cylinders through
 * DrawSector, with a Sector that holds their start direction and sweep. Nothing is kept between
 * calls, so a shape with duration 0 has to be drawn again every frame.
 */
namespace Clawstep.Game.Core.Debugging;

/// <summary>Shapes made of debug lines. A duration is in seconds; 0 is this frame.</summary>
public static class DebugShapes
{
    private const int CircleSegments = 16;
    /// <summary>
    /// A section has this many pieces whatever its angle: a sweep of 90 degrees is drawn in steps
    /// of 11.25.
    /// </summary>
    private const int SectionSegments = 8;

    public static void DrawLine(Vector3 pos, Vector3 end, Color col, float duration = 0) =>
        DebugLines.Draw(pos, end, col, duration);

    /// <summary>
    /// The direction's own length is the length of the line. The overload with a distance
    /// normalizes the direction first.
    /// </summary>
    public static void DrawRay(Vector3 pos, Vector3 direction, Color col, float duration = 0) =>
        DebugLines.DrawRay(pos, direction, col, duration);

    public static void DrawRay(Vector3 pos, Vector3 direction, float distance, Color col, float duration = 0) =>
        DrawRay(pos, direction.Normalized() * distance, col, duration);

    public static void DrawPoint(Vector3 pos, Color col, float scale, float duration = 0)
    {
        ReadOnlySpan<Vector3> tips = [Vec.Up, Vec.Down, Vec.Right, Vec.Left, Vec.Forward, Vec.Back];
        // Each tip is joined only to those after it, so no pair is drawn twice. Six tips give 5 +
        // 4 + 3 + 2 + 1 = 15 lines: the 12 edges of an octahedron and the 3 axes through its
        // middle.
        for (int i = 0; i < tips.Length; i++)
        {
            foreach (Vector3 other in tips[(i + 1)..])
                DrawLine(pos + tips[i] * scale, pos + other * scale, col, duration);
        }
    }

    /// <summary>A loop round the top of the box.</summary>
    public static void DrawCube(Vector3 pos, Color col, Vector3 scale, float duration = 0) =>
        DrawParallelogram(
            pos + Vec.Up * scale.Y / 2,
            Vec.Right * scale.X / 2,
            Vec.Forward * scale.Z / 2,
            col,
            duration
        );

    /// <summary>
    /// The rectangle lies in the world's XY plane, at Z 0.
    /// </summary>
    public static void DrawRect(Rect rect, Color col) =>
        DrawRect(new Vector3(rect.Center, 0), col, new Vector3(rect.Size, 0));

    public static void DrawRect(Vector3 pos, Color col, Vector3 scale) =>
        DrawParallelogram(pos, Vec.Right * scale.X / 2, Vec.Up * scale.Y / 2, col, 0);

    public static void DrawPlane(
        Vector3 pos,
        Vector3 normal,
        Vector3 tangent,
        float size,
        Color col,
        float duration = 0
    )
    {
        // The tangent need not be perpendicular to the normal, as only its part within the plane
        // counts. The size is the full side: with 2, u and v are each 1 long and the square
        // reaches 1 to either side of the centre.
        Vector3 u = Vec.ProjectOnPlane(tangent, normal).Normalized() * size / 2;
        Vector3 v = Vector3.Cross(normal.Normalized(), u);
        DrawParallelogram(pos, u, v, col, duration);
        DrawLine(pos - u - v, pos + u + v, col, duration);
        DrawLine(pos - u + v, pos + u - v, col, duration);
    }

    public static void DrawCircle(Vector3 pos, Vector3 normal, float radius, Color col, float duration = 0)
    {
        // Any perpendicular will do as the first axis, since it only decides where on the circle
        // the segments begin. The normal is made unit length in the cross product so that both
        // axes are as long as the radius.
        Vector3 u = Vec.Perpendicular(normal).Normalized() * radius;
        DebugLines.DrawCircle(pos, u, Vector3.Cross(normal.Normalized(), u), col, duration, CircleSegments);
    }

    /// <summary>
    /// The min and max directions need not lie in the circle's plane, because Sector flattens them
    /// onto it. If either is parallel to the normal, a warning is logged and nothing is drawn.
    /// </summary>
    public static void DrawCircleSection(
        Vector3 pos,
        Vector3 min,
        Vector3 max,
        Vector3 normal,
        float minRadius,
        float maxRadius,
        Color col,
        float duration = 0
    )
    {
        if (Sector.Between(min, max, normal) is { } sector)
            DrawSector(pos, sector, minRadius, maxRadius, col, duration);
    }

    public static void DrawSphere(Vector3 pos, float radius, Color col, float duration = 0)
    {
        // Leaves early to spare the work of nine circles, three for each axis, when debug lines
        // are off.
        if (!DebugLines.Enabled)
            return;
        float sideRadius = radius * MathF.Cos(MathF.PI / 4);
        foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vec.Right, Vec.Up, Vec.Forward])
        {
            DrawCircle(pos - axis * radius / 2, axis, sideRadius, col, duration);
            DrawCircle(pos, axis, radius, col, duration);
            DrawCircle(pos + axis * radius / 2, axis, sideRadius, col, duration);
        }
    }

    public static void DrawSphereSection(
        Vector3 pos,
        Vector3 lowLeft,
        Vector3 lowRight,
        Vector3 upLeft,
        Vector3 upRight,
        float minRadius,
        float maxRadius,
        Color col
    )
    {
        // Each arc gets its normal from its own two corners, so the low and the high arc may lie
        // in planes tilted against each other. The lines that join them below are straight and do
        // not follow the sphere.
        DrawCircleSection(pos, lowLeft, lowRight, Vector3.Cross(lowLeft, lowRight), minRadius, maxRadius, col);
        DrawCircleSection(pos, upLeft, upRight, Vector3.Cross(upLeft, upRight), minRadius, maxRadius, col);
        foreach (float radius in (ReadOnlySpan<float>)[minRadius, maxRadius])
        {
            DrawLine(pos + lowLeft.Normalized() * radius, pos + upLeft.Normalized() * radius, col);
            DrawLine(pos + lowRight.Normalized() * radius, pos + upRight.Normalized() * radius, col);
        }
    }

    public static void DrawCylinderSection(
        Vector3 pos,
        Vector3 min,
        Vector3 max,
        Vector3 normal,
        float minDistance,
        float maxDistance,
        float lowHeight,
        float highHeight,
        int subDivisions,
        Color col
    )
    {
        // The number of spokes is subDivisions + 2, as both ends get one. With 2 the shares are 0,
        // 1/3, 2/3 and 1, and with 0 only the two ends are drawn. At -1 the division below would
        // be 0 by 0, which is why negative numbers are turned away.
        if (subDivisions < 0)
        {
            Log.Warning("A cylinder section cannot have a negative number of divisions.");
            return;
        }
        if (Sector.Between(min, max, normal) is not { } sector)
            return;

        Vector3 low = pos + normal.Normalized() * lowHeight;
        Vector3 high = pos + normal.Normalized() * highHeight;
        DrawSector(low, sector, minDistance, maxDistance, col, 0);
        DrawSector(high, sector, minDistance, maxDistance, col, 0);
        for (int i = 0; i <= subDivisions + 1; i++)
        {
            Vector3 spoke = sector.At(i / (subDivisions + 1f));
            DrawLine(low + spoke * minDistance, high + spoke * minDistance, col);
            DrawLine(low + spoke * maxDistance, high + spoke * maxDistance, col);
        }
    }

    public static void DrawSphereRay(
        Vector3 start,
        Vector3 direction,
        float distance,
        float radius,
        int amount,
        Color col,
        float duration = 0
    ) => DrawSphereRay(start, start + direction.Normalized() * distance, radius, amount, col, duration);

    public static void DrawSphereRay(
        Vector3 start,
        Vector3 end,
        float radius,
        int amount,
        Color col,
        float duration = 0
    )
    {
        for (int i = 0; i < amount; i++)
            DrawSphere(
                Vector3.Lerp(start, end, (float)i / Math.Max(1, amount - 1)),
                radius,
                col.WithAlpha(0.5f),
                duration
            );
        DrawLine(start, end, col, duration);
    }

    /// <summary>
    /// Passes two neighbouring corners as the axes of a circle of four segments. A quarter turn
    /// apart, its points fall on u + v, v - u, -u - v and u - v, which are the corners. So u and v
    /// are half sides, and callers halve their sizes first.
    /// </summary>
    private static void DrawParallelogram(Vector3 center, Vector3 u, Vector3 v, Color col, float duration) =>
        DebugLines.DrawCircle(center, u + v, v - u, col, duration, segments: 4);

    private static void DrawSector(
        Vector3 pos,
        Sector sector,
        float minRadius,
        float maxRadius,
        Color col,
        float duration
    )
    {
        for (int i = 0; i < SectionSegments; i++)
        {
            Vector3 from = sector.At((float)i / SectionSegments);
            Vector3 to = sector.At((i + 1f) / SectionSegments);
            DrawLine(pos + from * minRadius, pos + to * minRadius, col, duration);
            DrawLine(pos + from * maxRadius, pos + to * maxRadius, col, duration);
        }
        // Two straight lines close the shape at its ends. With a minimum radius of 0 the inner arc
        // shrinks to the centre and the shape becomes a pie slice.
        DrawLine(pos + sector.At(0) * minRadius, pos + sector.At(0) * maxRadius, col, duration);
        DrawLine(pos + sector.At(1) * minRadius, pos + sector.At(1) * maxRadius, col, duration);
    }

    /// <summary>
    /// Start is a unit vector in the plane of the normal, and Degrees is the signed sweep from it
    /// to the end. Between keeps to this, so sectors should be made through it.
    /// </summary>
    private readonly record struct Sector(Vector3 Start, Vector3 Normal, float Degrees)
    {
        public static Sector? Between(Vector3 min, Vector3 max, Vector3 normal)
        {
            Vector3 start = Vec.ProjectOnPlane(min, normal);
            Vector3 end = Vec.ProjectOnPlane(max, normal);
            // A direction parallel to the normal flattens to zero and has no angle, so the result
            // is null, and callers must check for it before they draw.
            if (!start.IsZero() && !end.IsZero())
                return new Sector(start.Normalized(), normal, Vec.SignedAngle(start, end, normal));
            Log.Warning("A section cannot be drawn from a direction that is parallel to its normal.");
            return null;
        }

        /// <summary>
        /// A share of 0 gives the start and 1 the end. The result keeps unit length, so callers
        /// multiply it by a radius.
        /// </summary>
        public Vector3 At(float share) => Rot.AngleAxis(Degrees * share, Normal).Rotate(Start);
    }
}
