using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Clawstep.Desktop.Window.Xlib;

namespace Clawstep.Desktop.Window;

/// <summary>Where a window may go under X11, and how big its frame is, from the window manager's properties.</summary>
internal static unsafe class X11Desktop
{
    internal const nint Cardinal = 6;
    private const nint AtomType = 4;
    private const int ClientMessageType = 33;
    private const nint SubstructureNotify = 1 << 19,
        SubstructureRedirect = 1 << 20;

    /// <summary>
    /// Managers that answer were seen to in 1 to 5 milliseconds, and metacity in up to 60 the first time after it
    /// started, on a busy machine too. One that says it answers but does not, as fluxbox for a window not shown yet, is
    /// waited for at every start, and so not long: an answer missed only leaves room for the largest usual frame.
    /// </summary>
    private static readonly TimeSpan LongestAnswer = TimeSpan.FromMilliseconds(150);

    /// <summary>The connection whose errors are answered as "not set" while it is read, and the handler from before.</summary>
    private static nint reading;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> before;

    /// <summary>
    /// From the window manager's word on the root window and on ours, which is read before it is first shown. Without
    /// a window manager there is no frame, and the whole monitor is free.
    /// </summary>
    /// <param name="window">The game's, or 0 where it was not found.</param>
    public static WindowOnDesktop? Read(nint window)
    {
        int shown = Raylib.GetCurrentMonitor();
        var position = Raylib.GetMonitorPosition(shown);
        var monitor = new DesktopArea(
            (int)position.X,
            (int)position.Y,
            Raylib.GetMonitorWidth(shown),
            Raylib.GetMonitorHeight(shown)
        );
        var alone = new WindowOnDesktop(
            monitor,
            default(FrameEdges),
            Raylib.GetScreenWidth(),
            Raylib.GetScreenHeight()
        );
        nint display = XOpenDisplay(0);
        if (display == 0)
            return null;
        // Xlib's own handler ends the process on any error, and any other window on the display can close before it
        // is asked about: a dialog or a notice that goes as the game starts.
        reading = display;
        before = XSetErrorHandler(&AnswerNotSet);
        try
        {
            return Read(display, window, monitor, alone);
        }
        finally
        {
            // Closing waits for the server's last word, which may still be an error of ours.
            XCloseDisplay(display);
            XSetErrorHandler(before);
            reading = 0;
        }
    }

    private static WindowOnDesktop Read(nint display, nint window, DesktopArea monitor, WindowOnDesktop alone)
    {
        nint root = XDefaultRootWindow(display);
        if (!Managed(display, root))
            return alone;
        var framed = alone with { WorkArea = WorkArea(display, root, monitor), Frame = null };
        if (window == 0)
        {
            Log.Warning("The game's window was not found on the display, so room is left for the largest usual frame.");
            return framed;
        }
        if (XGetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _) == 0)
            return framed;
        return framed with { Frame = Frame(display, root, window), Width = (int)width, Height = (int)height };
    }

    /// <summary>
    /// A window manager holds the root's redirection of the requests to map and size its children, which only one
    /// client can hold, whether or not it says anything more of itself: twm says nothing.
    /// </summary>
    private static bool Managed(nint display, nint root) =>
        XGetWindowAttributes(display, root, out var attributes) != 0
        && (attributes.AllEventMasks & SubstructureRedirect) != 0;

    /// <summary>That of the current desktop on this monitor, or the whole monitor where the manager gives none, as KWin.</summary>
    private static DesktopArea WorkArea(nint display, nint root, DesktopArea monitor)
    {
        long[] areas = Numbers(display, root, Atom(display, "_NET_WORKAREA"), Cardinal, 4 * 64);
        if (areas.Length < 4)
            return monitor;
        long desktop = Numbers(display, root, Atom(display, "_NET_CURRENT_DESKTOP"), Cardinal, 1) is [var current]
            ? current
            : 0;
        return Overlap(monitor, areas.AsSpan((int)Math.Min(desktop, areas.Length / 4 - 1) * 4, 4));
    }

    /// <summary>
    /// The frame that the manager gives the window. One that is not shown yet has none, so the manager is asked what it
    /// will be, where it says that it answers that; its answer comes as the window's property. Not every manager that
    /// says so answers for a window not shown yet: fluxbox does not.
    /// </summary>
    private static FrameEdges? Frame(nint display, nint root, nint window)
    {
        nint extents = Atom(display, "_NET_FRAME_EXTENTS");
        nint request = Atom(display, "_NET_REQUEST_FRAME_EXTENTS");
        if (
            extents != 0
            && request != 0
            && Numbers(display, root, Atom(display, "_NET_SUPPORTED"), AtomType, 1024).Contains(request)
        )
        {
            var message = new ClientMessage
            {
                Type = ClientMessageType,
                Window = window,
                MessageType = request,
                Format = 32,
            };
            XSendEvent(display, root, 0, SubstructureRedirect | SubstructureNotify, &message);
            long asked = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(asked) < LongestAnswer)
            {
                XSync(display, 0);
                if (Edges(display, window, extents) is { } answered)
                    return answered;
                Thread.Sleep(2);
            }
        }
        return Edges(display, window, extents);
    }

    private static FrameEdges? Edges(nint display, nint window, nint extents) =>
        Numbers(display, window, extents, Cardinal, 4) is [var l, var r, var t, var b]
            ? new FrameEdges((int)l, (int)r, (int)t, (int)b)
            : null;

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
    internal static long[] Numbers(nint display, nint window, nint property, nint type, int most)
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

    /// <summary>Xlib's client message event, as large as any event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessage
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
    }
}
