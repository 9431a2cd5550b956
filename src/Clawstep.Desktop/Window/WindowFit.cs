namespace Clawstep.Desktop.Window;

/// <summary>A rectangle on the desktop, in its pixels from the top left.</summary>
internal readonly record struct DesktopArea(int X, int Y, int Width, int Height);

/// <summary>How far a window's frame reaches past its picture on each side, in pixels.</summary>
internal readonly record struct FrameEdges(int Left, int Right, int Top, int Bottom);

/// <summary>
/// What the desktop says of a window that has just opened: where it may go, its frame, unless the window manager keeps
/// that to itself until the window is shown, and its picture's size now.
/// </summary>
internal readonly record struct WindowOnDesktop(DesktopArea WorkArea, FrameEdges? Frame, int Width, int Height);

/// <summary>
/// Where a new window goes: the size asked for, in the desktop's scale, where that fits with its frame, and else the
/// largest of its shape that does, a little inside the edges.
/// </summary>
internal static class WindowFit
{
    /// <summary>
    /// Kept free on each side of a frame that has to shrink, at most. It grows with what is missing, so that a screen a
    /// pixel too small takes a pixel or two off the window, not the whole margin.
    /// </summary>
    private const int Margin = 8;

    /// <summary>The least a window is let to be, and so made.</summary>
    public const int LeastWidth = 480,
        LeastHeight = 270;

    /// <param name="scale">
    /// The desktop's, as its monitor's pixels to a 96-dpi screen's: 1.5 on a desktop scaled to 150 %. The picture is
    /// asked for at that many times its size, so that it looks as large as elsewhere.
    /// </param>
    /// <returns>The picture's place and size, its frame centred in the work area.</returns>
    public static DesktopArea Choose(int width, int height, float scale, DesktopArea workArea, FrameEdges frame)
    {
        if (float.IsFinite(scale) && scale > 0)
            (width, height) = ((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
        int framesWidth = frame.Left + frame.Right;
        int framesHeight = frame.Top + frame.Bottom;
        int missingWidth = width + framesWidth - workArea.Width;
        int missingHeight = height + framesHeight - workArea.Height;
        if (missingWidth > 0 || missingHeight > 0)
        {
            long roomWidth = workArea.Width - framesWidth - 2 * Math.Clamp(missingWidth, 0, Margin);
            long roomHeight = workArea.Height - framesHeight - 2 * Math.Clamp(missingHeight, 0, Margin);
            // Whole pixels, worked out in whole numbers, so that the room itself is never missed by a rounding.
            var (fitWidth, fitHeight) =
                roomWidth * height <= roomHeight * width
                    ? (roomWidth, roomWidth * height / width)
                    : (roomHeight * width / height, roomHeight);
            float least = MathF.Max((float)LeastWidth / width, (float)LeastHeight / height);
            (width, height) =
                fitWidth >= LeastWidth && fitHeight >= LeastHeight
                    ? ((int)fitWidth, (int)fitHeight)
                    : ((int)MathF.Round(width * least), (int)MathF.Round(height * least));
        }
        // A window too big even at the least size keeps its title bar on the screen, where it can be taken hold of.
        return new DesktopArea(
            workArea.X + Math.Max(0, (workArea.Width - width - framesWidth) / 2) + frame.Left,
            workArea.Y + Math.Max(0, (workArea.Height - height - framesHeight) / 2) + frame.Top,
            width,
            height
        );
    }
}
