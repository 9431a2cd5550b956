namespace Clawstep.Content.Tuning;

public static class MapTuning
{
    /// <summary>Above the tallest tower and the district borders.</summary>
    public const float CameraHeight = 150;

    /// <summary>Half the height of the picture when the map is first opened: about one district.</summary>
    public const float OpeningZoom = 75;

    /// <summary>Half the height of the picture at the closest zoom.</summary>
    public const float ClosestZoom = 35;

    /// <summary>The ground that a pixel covers at the closest zoom. A face that covers less shows as no more than a speck.</summary>
    public const float SmallestFaceSeen = 2 * ClosestZoom / Display.Height * (2 * ClosestZoom / Display.Height);

    /// <summary>Keeps the ground under the finger: one pixel of drag moves the map by one pixel's worth of it.</summary>
    public const float DragSpeed = 2 * OpeningZoom / Display.Height / (Display.Aspect * GameTime.RealDelta);
}
