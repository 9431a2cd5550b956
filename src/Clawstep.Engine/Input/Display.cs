namespace Clawstep.Engine.Input;

/// <summary>The screen as the game sees it, origin bottom left. The window scales and letterboxes it.</summary>
public static class Display
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;

    /// <summary>How long the window took over its last picture. For display only: a run must not depend on it.</summary>
    public static float PictureSeconds { get; set; } = GameTime.RealDelta;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Area => new(Vector2.Zero, Size);
}
