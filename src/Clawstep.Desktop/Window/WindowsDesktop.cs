/*
 * Measures a window through user32 calls and returns, in one value, its monitor's work area, its
 * frame's thickness on each side and its client size. If any call fails, the answer is null, and
 * WindowPlacement then leaves the window as it is.
 */
using System.Runtime.InteropServices;

namespace Clawstep.Desktop.Window;

/// <summary>Where a window may go on Windows, and how big its frame is, from the system's own word.</summary>
internal static unsafe partial class WindowsDesktop
{
    public static WindowOnDesktop? Read(nint window)
    {
        // The system requires the structure's own size here before the call, and fails without it.
        var monitor = new MonitorInfo { Size = sizeof(MonitorInfo) };
        var corner = new Point();
        if (
            !GetMonitorInfoW(MonitorFromWindow(window, NearestMonitor), ref monitor)
            || !GetWindowRect(window, out var outer)
            || !GetClientRect(window, out var inner)
            || !ClientToScreen(window, ref corner)
        )
            return null;
        // A client rectangle starts at 0,0, so its right and bottom are its width and height. With
        // outer 100 to 916, corner 108 and inner width 800, left is 8 and right is 916 - 108 - 800
        // = 8.
        var frame = new FrameEdges(
            corner.X - outer.Left,
            outer.Right - corner.X - inner.Right,
            corner.Y - outer.Top,
            outer.Bottom - corner.Y - inner.Bottom
        );
        return new WindowOnDesktop(monitor.Work.ToArea(), frame, inner.Right, inner.Bottom);
    }

    private const int NearestMonitor = 2;

    private record struct Point(int X, int Y);

    internal readonly record struct Rect(int Left, int Top, int Right, int Bottom)
    {
        public DesktopArea ToArea() => new(Left, Top, Right - Left, Bottom - Top);
    }

    /// <summary>
    /// The system fills this by position, so the fields' order and types must stay.
    /// </summary>
    private struct MonitorInfo
    {
        public int Size;
        public Rect Monitor;
        public Rect Work;
        public int Flags;
    }

    [LibraryImport("user32.dll")]
    private static partial nint MonitorFromWindow(nint window, int flags);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetMonitorInfoW(nint monitor, ref MonitorInfo info);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetWindowRect(nint window, out Rect area);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    internal static partial bool GetClientRect(nint window, out Rect area);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ClientToScreen(nint window, ref Point point);
}
