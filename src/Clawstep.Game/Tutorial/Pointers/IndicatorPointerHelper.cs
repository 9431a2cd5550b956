namespace Clawstep.Game.Tutorial.Pointers;

/// <summary>Where a pointer to something off the screen goes. Screen points are pixels, with the depth in z.</summary>
public static class IndicatorPointerHelper
{
    public static Vector3 GetScreenPosition(Camera camera, Vector3 worldPosition) =>
        camera.WorldToScreenPoint(worldPosition);

    public static bool IsTargetVisible(Vector3 p) =>
        p is { Z: > 0, X: > 0 and < Display.Width, Y: > 0 and < Display.Height };

    /// <summary>Radians from the screen's right, mirrored for a point behind the camera.</summary>
    public static float AngleFrom(Vector3 centre, Vector3 screenPosition)
    {
        Vector3 way = screenPosition - centre;
        return way.Z < 0 ? MathF.Atan2(-way.Y, -way.X) : MathF.Atan2(way.Y, way.X);
    }

    /// <summary>Moves the point to where the line to it from the centre leaves the bounds (half sizes).</summary>
    public static void GetArrowIndicatorPositionAndAngle(
        ref Vector3 screenPosition,
        out float angle,
        Vector3 screenCenter,
        Vector3 screenBounds
    )
    {
        angle = AngleFrom(screenCenter, screenPosition);
        (float sin, float cos) = MathF.SinCos(angle);
        float reach = MathF.Min(screenBounds.X / MathF.Abs(cos), screenBounds.Y / MathF.Abs(sin));
        screenPosition = screenCenter + new Vector3(cos, sin, 0) * reach;
    }

    /// <summary>
    /// Where a box of half size <paramref name="half"/> goes on the line from the screen's centre at
    /// <paramref name="angle"/>: as far out as it stays <paramref name="margin"/> inside the screen and away from each
    /// of <paramref name="taken"/>.
    /// </summary>
    public static Vector2 ClearOfTaken(float angle, Vector2 half, float margin, ReadOnlySpan<Rect> taken)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        var way = new Vector2(cos, sin);
        Vector2 room = Display.Center - half - new Vector2(margin);
        float reach = MathF.Max(0, MathF.Min(room.X / MathF.Abs(cos), room.Y / MathF.Abs(sin)));

        // Each pull leaves the box short of one rectangle for good, so as many passes as rectangles end it.
        for (int pass = 0; pass < taken.Length; pass++)
        {
            float before = reach;
            foreach (Rect rect in taken)
                reach = ShortOf(rect.Grown(margin), half, way, reach);
            if (reach == before)
                break;
        }
        return Display.Center + way * reach;
    }

    /// <summary>The reach at which the box comes to the rectangle, where the reach given would overlap it.</summary>
    private static float ShortOf(Rect rect, Vector2 half, Vector2 way, float reach)
    {
        Vector2 min = rect.Min - half - Display.Center;
        Vector2 max = rect.Max + half - Display.Center;
        Vector2 end = way * reach;
        if (end.X <= min.X || end.X >= max.X || end.Y <= min.Y || end.Y >= max.Y)
            return reach;

        // The box first met the rectangle where the line crossed the last of its sides to be crossed.
        float enter = 0;
        if (way.X != 0)
            enter = MathF.Max(enter, (way.X > 0 ? min.X : max.X) / way.X);
        if (way.Y != 0)
            enter = MathF.Max(enter, (way.Y > 0 ? min.Y : max.Y) / way.Y);
        return MathF.Min(reach, enter);
    }

    /// <summary>Puts a pointer that points right at the edge, turned toward the target.</summary>
    /// <returns>Whether the target is on the screen.</returns>
    public static bool PlaceAtEdge(Transform pointer, Camera camera, Vector3 target, Vector3 centre, Vector3 bounds)
    {
        Vector3 point = GetScreenPosition(camera, target);
        bool visible = IsTargetVisible(point);
        GetArrowIndicatorPositionAndAngle(ref point, out float angle, centre, bounds);
        pointer.SetPose(point, Rot.Euler(0, 0, float.RadiansToDegrees(angle)));
        return visible;
    }
}
