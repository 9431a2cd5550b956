using System.Runtime.InteropServices;
using Raylib_cs;

namespace Clawstep.Desktop.Window;

/// <summary>Where a window may go under X11, and how big its frame is, from the window manager's properties.</summary>
internal static unsafe partial class X11Desktop
{
    /// <summary>
    /// From the window manager's word on the root window and on ours. Without a window manager there is no frame, and
    /// the whole monitor is free.
    /// </summary>
    public static WindowOnDesktop? Read()
    {
        int shown = Raylib.GetCurrentMonitor();
        var position = Raylib.GetMonitorPosition(shown);
        var monitor = new DesktopArea(
            (int)position.X,
            (int)position.Y,
            Raylib.GetMonitorWidth(shown),
            Raylib.GetMonitorHeight(shown)
        );
        var alone = new WindowOnDesktop(monitor, default, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        nint display = XOpenDisplay(0);
        if (display == 0)
            return null;
        try
        {
            nint root = XDefaultRootWindow(display);
            long[] areas = Numbers(display, root, "_NET_WORKAREA", Cardinal, 4 * 64);
            if (areas.Length < 4)
                return alone;
            long desktop = Numbers(display, root, "_NET_CURRENT_DESKTOP", Cardinal, 1) is [var current] ? current : 0;
            var workArea = Overlap(monitor, areas.AsSpan((int)Math.Min(desktop, areas.Length / 4 - 1) * 4, 4));
            // Raylib gives no X window, so ours is the one that the manager lists with this process's number.
            nint window = Numbers(display, root, "_NET_CLIENT_LIST", WindowType, 4096)
                .Select(listed => (nint)listed)
                .LastOrDefault(listed =>
                    Numbers(display, listed, "_NET_WM_PID", Cardinal, 1) is [var process]
                    && process == Environment.ProcessId
                );
            if (
                window == 0
                || XGetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _)
                    == 0
            )
                return alone with { WorkArea = workArea };
            var frame = Numbers(display, window, "_NET_FRAME_EXTENTS", Cardinal, 4) is [var l, var r, var t, var b]
                ? new FrameEdges((int)l, (int)r, (int)t, (int)b)
                : default;
            return new WindowOnDesktop(workArea, frame, (int)width, (int)height);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    // The work area spans every monitor.
    private static DesktopArea Overlap(DesktopArea monitor, ReadOnlySpan<long> area)
    {
        int left = Math.Max(monitor.X, (int)area[0]);
        int top = Math.Max(monitor.Y, (int)area[1]);
        int right = Math.Min(monitor.X + monitor.Width, (int)(area[0] + area[2]));
        int bottom = Math.Min(monitor.Y + monitor.Height, (int)(area[1] + area[3]));
        return right > left && bottom > top ? new DesktopArea(left, top, right - left, bottom - top) : monitor;
    }

    private const nint Cardinal = 6;
    private const nint WindowType = 33;

    /// <returns>The property's numbers, at most so many, or none where it is not set.</returns>
    private static long[] Numbers(nint display, nint window, string name, nint type, int most)
    {
        nint property = XInternAtom(display, name, onlyIfExists: 1);
        if (
            property == 0
            || XGetWindowProperty(
                display,
                window,
                property,
                0,
                most,
                0,
                type,
                out _,
                out int format,
                out nuint items,
                out _,
                out nint data
            ) != 0
        )
            return [];
        try
        {
            // Xlib hands each 32-bit item over as a C long.
            return format == 32
                ? Array.ConvertAll(new ReadOnlySpan<nint>((void*)data, (int)items).ToArray(), item => (long)item)
                : [];
        }
        finally
        {
            if (data != 0)
                XFree(data);
        }
    }

    private const string X11 = "libX11.so.6";

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint type,
        out nint actualType,
        out int format,
        out nuint items,
        out nuint bytesAfter,
        out nint data
    );

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial int XGetGeometry(
        nint display,
        nint drawable,
        out nint root,
        out int x,
        out int y,
        out uint width,
        out uint height,
        out uint border,
        out uint depth
    );
}
