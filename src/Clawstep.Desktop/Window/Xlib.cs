/*
 * Declares source-generated P/Invoke bindings to Xlib, with handles, atoms and C longs carried as
 * nint or nuint, so their width follows the 64-bit Linux ABI. A caller opens a connection with
 * XOpenDisplay and passes the returned pointer to the other calls, except XSetErrorHandler, which
 * acts on the whole process, and XFree, which releases memory that Xlib handed out. Failures come
 * back as return values or through the error handler, not as exceptions.
 */
using System.Runtime.InteropServices;

namespace Clawstep.Desktop.Window;

/// <summary>The calls into Xlib that the game makes, and that the programs which check its window share.</summary>
public static unsafe partial class Xlib
{
    private const string Library = "libX11.so.6";

    /// <summary>
    /// A name of 0 makes Xlib read the DISPLAY environment variable. The result is 0 when no
    /// connection could be made, which X11WindowLoss.Watch tests before going on.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nint XDefaultRootWindow(nint display);

    /// <summary>
    /// Returns the handler that was replaced, so that a new one can pass on errors it does not
    /// want.
    /// </summary>
    [LibraryImport(Library)]
    public static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler
    );

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    /// <summary>
    /// Offset and length count 32-bit units, yet data of format 32 arrives as an array of C longs,
    /// 8 bytes apiece on 64-bit Linux. Release data with XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(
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

    [LibraryImport(Library)]
    public static partial int XFree(nint data);

    [LibraryImport(Library)]
    public static partial int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint children,
        out uint count
    );

    [LibraryImport(Library)]
    public static partial int XSendEvent(nint display, nint window, int propagate, nint mask, void* anEvent);

    /// <summary>
    /// Waits until the server has handled all earlier requests, so their errors reach the handler
    /// before this returns. A discard of 0 keeps the queued events.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    public static partial int XSelectInput(nint display, nint window, nint mask);

    [LibraryImport(Library)]
    public static partial int XPending(nint display);

    [LibraryImport(Library)]
    public static partial int XSetWindowBackground(nint display, nint window, nuint pixel);

    /// <summary>
    /// Blocks while the queue is empty, hence the XPending test in IsGone. It fills a whole XEvent,
    /// 192 bytes on 64-bit.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XNextEvent(nint display, void* anEvent);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(
        nint display,
        string name,
        out int majorOpcode,
        out int firstEvent,
        out int firstError
    );

    [LibraryImport(Library)]
    public static partial int XGetWindowAttributes(nint display, nint window, out XWindowAttributes attributes);

    [LibraryImport(Library)]
    public static partial int XGetGeometry(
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

    /// <summary>A window's attributes as Xlib gives them, among them the events that any client has asked to hear of.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XWindowAttributes
    {
        public int X,
            Y,
            Width,
            Height,
            BorderWidth,
            Depth;
        public nint Visual,
            Root;
        public int Class,
            BitGravity,
            WindowGravity,
            BackingStore;
        public nuint BackingPlanes,
            BackingPixel;
        /// <summary>
        /// Field order and widths must match the C struct: this int sits at byte 72, and 4 bytes of
        /// padding put Colormap at 80.
        /// </summary>
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled,
            MapState;
        public nint AllEventMasks,
            YourEventMask,
            DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
