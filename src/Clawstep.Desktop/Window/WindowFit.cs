namespace Clawstep.Desktop.Window;

/// <summary>A rectangle on the desktop, in its pixels from the top left.</summary>
internal readonly record struct DesktopArea(int X, int Y, int Width, int Height);

/// <summary>How far a window's frame reaches past its picture on each side, in pixels.</summary>
internal readonly record struct FrameEdges(int Left, int Right, int Top, int Bottom);

/// <summary>What the desktop says of a window that has just opened: where it may go, its frame, and its picture's size now.</summary>
internal readonly record struct WindowOnDesktop(DesktopArea WorkArea, FrameEdges Frame, int Width, int Height);

/// <summary>Where a new window goes: the size asked for where that fits with its frame, else a smaller one of its shape.</summary>
internal static class WindowFit
{
    /// <summary>Of a window and its frame together, at most, where the size asked for does not fit.</summary>
    private const float LargestShare = 0.9f;

    /// <summary>The least a window is let to be, and so made.</summary>
    public const int LeastWidth = 480,
        LeastHeight = 270;

    /// <returns>The picture's place and size, its frame centred in the work area.</returns>
    public static DesktopArea Choose(int width, int height, DesktopArea workArea, FrameEdges frame)
    {
        int framesWidth = frame.Left + frame.Right;
        int framesHeight = frame.Top + frame.Bottom;
        if (width + framesWidth > workArea.Width || height + framesHeight > workArea.Height)
        {
            float scale = MathF.Min(
                (MathF.Floor(workArea.Width * LargestShare) - framesWidth) / width,
                (MathF.Floor(workArea.Height * LargestShare) - framesHeight) / height
            );
            scale = MathF.Max(scale, MathF.Max((float)LeastWidth / width, (float)LeastHeight / height));
            (width, height) = ((int)(width * scale), (int)(height * scale));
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
