namespace Clawstep.Content.Tuning;

public static class MapTuning
{
    /// <summary>Above the tallest tower and the district borders.</summary>
    public const float CameraHeight = 150;

    /// <summary>Half the height of the picture when the map is first opened: about one district.</summary>
    public const float OpeningZoom = 75;

    /// <summary>Keeps the ground under the finger: one pixel of drag moves the map by one pixel's worth of it.</summary>
    public const float DragSpeed = 2 * OpeningZoom / Display.Height / (Display.Aspect * GameTime.RealDelta);
}
