using System.Diagnostics;
using Raylib_cs;

namespace Clawstep.Desktop.Window;

/// <summary>
/// Sizes a window that has just opened, still hidden, to the desktop's scale, and centres it, so that it and its frame
/// fit the work area of its monitor, which the windowing layer does not know. It is then first seen at its own size and
/// place: one shown first and sized after is seen to grow, its new part unpainted, and the pictures drawn before the
/// new size is heard fill only its old part. Windows also makes a window that does not fit smaller and tells the
/// windowing layer nothing: the game would draw for the size asked, its top rows past the edge, and misread the mouse.
/// </summary>
internal static unsafe class WindowPlacement
{
    /// <summary>A window that is not shown is sized at once; this is for a desktop that takes its time.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    /// <summary>Places the hidden window once; the player may move and size it after.</summary>
    /// <param name="x11">The window as the X server knows it, where it does.</param>
    /// <param name="poll">The window's own, which hears everything that a poll tells.</param>
    public static void FitOnce(int width, int height, X11Window? x11, Action poll)
    {
        WindowOnDesktop? found =
            OperatingSystem.IsWindows() ? WindowsDesktop.Read((nint)Raylib.GetWindowHandle())
            : OperatingSystem.IsLinux() ? X11Desktop.Read(x11?.Id ?? 0)
            : null;
        if (found is not { } desktop)
            return;
        // Without the windowing layer's own high-DPI mode, whose sizes go wrong after a resize: the size is ours.
        float scale = Raylib.GetWindowScaleDPI().X;
        var frame = desktop.Frame ?? LargestFrame.At(scale);
        var chosen = WindowFit.Choose(width, height, scale, desktop.WorkArea, frame);
        // Raylib hears of a size only when the window changes to it, so one that has it already is changed twice.
        bool unheard = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) != (desktop.Width, desktop.Height);
        if (unheard && (chosen.Width, chosen.Height) == (desktop.Width, desktop.Height))
            Raylib.SetWindowSize(chosen.Width, chosen.Height - 1);
        Raylib.SetWindowSize(chosen.Width, chosen.Height);
        Raylib.SetWindowPosition(chosen.X, chosen.Y);
        WaitUntilHeard(chosen.Width, chosen.Height, poll);
    }

    /// <summary>Until then, Raylib would draw for the old size, in a corner of the new.</summary>
    private static void WaitUntilHeard(int width, int height, Action poll)
    {
        long began = Stopwatch.GetTimestamp();
        while (
            (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != (width, height)
            && Stopwatch.GetElapsedTime(began) < LongestWait
        )
        {
            poll();
            Thread.Sleep(1);
        }
    }
}
