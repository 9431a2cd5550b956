namespace Clawstep.FirstSight;

/// <summary>What a player would make of one look at the window.</summary>
internal static class Judge
{
    public const string Black = "black";
    public const string Whole = "whole picture";
    public const string White = "white";
    public const string Part = "picture in part of the window";
    public const string Desktop = "desktop seen through it";

    /// <summary>
    /// More of the desktop's colour than this is a hole in the window. A trace is allowed for the game's own pixels
    /// that happen to be of that colour.
    /// </summary>
    private const float MostDesktop = 0.001f;

    /// <summary>More white than this is an unpainted window: the game's own pictures are never so pale.</summary>
    private const float MostWhite = 0.05f;

    /// <summary>Less drawn than this is a black window, such as the fade.</summary>
    private const float LeastDrawn = 0.002f;

    /// <summary>
    /// A picture of the window's size is centred in it, with black bars at most where its shape differs; one whose
    /// middle is further off centre than this share of the window's size was drawn for a window of another size.
    /// </summary>
    private const float MostOffCentre = 0.04f;

    public static string Of(Capture capture)
    {
        if (capture.DesktopShare > MostDesktop)
            return Desktop;
        if (capture.WhiteShare > MostWhite)
            return White;
        if (capture.DrawnShare < LeastDrawn)
            return Black;
        var (left, top, right, bottom) = capture.Drawn;
        float offX = Math.Abs((left + right) / 2f - capture.Width / 2f) / capture.Width;
        float offY = Math.Abs((top + bottom) / 2f - capture.Height / 2f) / capture.Height;
        return offX > MostOffCentre || offY > MostOffCentre ? Part : Whole;
    }
}
