using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Clawstep.Desktop.Window;

/// <summary>Where a window may go under X11, and how big its frame is, from the window manager's properties.</summary>
internal static unsafe partial class X11Desktop
{
    private const nint Cardinal = 6;
    private const nint WindowType = 33;

    /// <summary>The connection whose errors are answered as "not set" while it is read, and the handler from before.</summary>
    private static nint reading;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> before;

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
        // Xlib's own handler ends the process on any error, and a window that the manager has just listed can close
        // before it is asked about: a dialog or a notice that goes as the game starts.
        reading = display;
        before = XSetErrorHandler(&AnswerNotSet);
        try
        {
            return Read(display, monitor, alone);
        }
        finally
        {
            // Closing waits for the server's last word, which may still be an error of ours.
            XCloseDisplay(display);
            XSetErrorHandler(before);
            reading = 0;
        }
    }

    private static WindowOnDesktop Read(nint display, DesktopArea monitor, WindowOnDesktop alone)
    {
        nint root = XDefaultRootWindow(display);
        long[] areas = Numbers(display, root, Atom(display, "_NET_WORKAREA"), Cardinal, 4 * 64);
        if (areas.Length < 4)
            return alone;
        long desktop = Numbers(display, root, Atom(display, "_NET_CURRENT_DESKTOP"), Cardinal, 1) is [var current]
            ? current
            : 0;
        var workArea = Overlap(monitor, areas.AsSpan((int)Math.Min(desktop, areas.Length / 4 - 1) * 4, 4));
        // Raylib gives no X window, so ours is the one that the manager lists with this process's number.
        nint processNumber = Atom(display, "_NET_WM_PID");
        nint window = Numbers(display, root, Atom(display, "_NET_CLIENT_LIST"), WindowType, 4096)
            .Select(listed => (nint)listed)
            .LastOrDefault(listed =>
                Numbers(display, listed, processNumber, Cardinal, 1) is [var process]
                && process == Environment.ProcessId
            );
        if (window == 0)
        {
            Log.Warning("The window manager has not listed the game's window yet, so its frame is taken to be none.");
            return alone with { WorkArea = workArea };
        }
        if (XGetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _) == 0)
            return alone with { WorkArea = workArea };
        var frame = Numbers(display, window, Atom(display, "_NET_FRAME_EXTENTS"), Cardinal, 4)
            is [var l, var r, var t, var b]
            ? new FrameEdges((int)l, (int)r, (int)t, (int)b)
            : default;
        return new WindowOnDesktop(workArea, frame, (int)width, (int)height);
    }

    /// <summary>An error on the connection being read leaves the request's answer unset; any other goes on as before.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int AnswerNotSet(nint display, nint error) =>
        display == reading || before == null ? 0 : before(display, error);

    /// <returns>The atom of that name, or 0 where no client has ever named it, and so no window has it.</returns>
    private static nint Atom(nint display, string name) => XInternAtom(display, name, onlyIfExists: 1);

    // The work area spans every monitor.
    private static DesktopArea Overlap(DesktopArea monitor, ReadOnlySpan<long> area)
    {
        int left = Math.Max(monitor.X, (int)area[0]);
        int top = Math.Max(monitor.Y, (int)area[1]);
        int right = Math.Min(monitor.X + monitor.Width, (int)(area[0] + area[2]));
        int bottom = Math.Min(monitor.Y + monitor.Height, (int)(area[1] + area[3]));
        return right > left && bottom > top ? new DesktopArea(left, top, right - left, bottom - top) : monitor;
    }

    /// <returns>The property's numbers, at most so many, or none where it is not set.</returns>
    private static long[] Numbers(nint display, nint window, nint property, nint type, int most)
    {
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

    [LibraryImport(X11)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler
    );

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
