using System.Runtime.InteropServices;
using Raylib_cs;

namespace Clawstep.Desktop;

/// <summary>
/// Windows makes a new window smaller where it does not fit the screen, and tells the windowing layer nothing of it.
/// The game would go on drawing for the size it asked for, its top rows past the window's edge, and misread the mouse.
/// </summary>
internal static unsafe partial class ShrunkWindow
{
    /// <summary>Gives the game the size that its window really has.</summary>
    public static void Follow()
    {
        if (!OperatingSystem.IsWindows() || !GetClientRect((nint)Raylib.GetWindowHandle(), out var area))
            return;
        int width = area.Right - area.Left;
        int height = area.Bottom - area.Top;
        if (width == Raylib.GetScreenWidth() && height == Raylib.GetScreenHeight())
            return;
        // Raylib hears of a size only when the window changes to it, and the window already has this one.
        Raylib.SetWindowSize(width, height - 1);
        Raylib.SetWindowSize(width, height);
    }

    private readonly record struct Area(int Left, int Top, int Right, int Bottom);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetClientRect(nint window, out Area area);
}
