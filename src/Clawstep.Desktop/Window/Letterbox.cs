using Raylib_cs;

namespace Clawstep.Desktop.Window;

/// <summary>The largest area of the game's shape in the middle of a window, in its pixels from the bottom left.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Display.Width, (float)windowHeight / Display.Height);
        int width = Math.Max(1, (int)MathF.Round(Display.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Display.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From the window's pixels, counted from its top left, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) =>
        new Vector2((windowPoint.X - X) / Width, 1 - (windowPoint.Y - Y) / Height) * Display.Size;

    /// <summary>Clears the area, and not the bars round it, to a colour and to the greatest depth.</summary>
    public void Fill(Color color)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(X, Y, Width, Height);
        Raylib.ClearBackground(Raylib.ColorFromNormalized(color.WithAlpha(1).ToVector()));
        Rlgl.DisableScissorTest();
    }

    public void SetViewport() => Rlgl.Viewport(X, Y, Width, Height);
}
