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
