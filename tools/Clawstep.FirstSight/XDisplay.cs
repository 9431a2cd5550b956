using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Clawstep.Desktop.Window.Xlib;

namespace Clawstep.FirstSight;

/// <summary>Finds a window by its title on the X display, and reads what it shows.</summary>
internal sealed unsafe partial class XDisplay : IDisposable
{
    private const int IsViewable = 2;
    private const int ZPixmap = 2;
    private static readonly nuint AllPlanes = nuint.MaxValue;

    private readonly nint display;
    private readonly nint root;

    /// <exception cref="InvalidOperationException">There is no X display to open.</exception>
    public XDisplay()
    {
        display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("No X display to watch.");
        root = XDefaultRootWindow(display);
        // A window can close, or change its size, between two requests: its reads then come back empty, and the
        // watch goes on rather than ending as Xlib's own handler would have it.
        XSetErrorHandler(&Ignore);
    }

    /// <returns>A shown window of that title among the top-level ones and their children (a window manager's frames), or 0.</returns>
    public nint FindShown(string title) => FindShown(root, title, depth: 3);

    /// <returns>The window's size where it is shown, or null.</returns>
    public (int Width, int Height)? ShownSize(nint window)
    {
        if (XGetWindowAttributes(display, window, out var attributes) == 0 || attributes.MapState != IsViewable)
            return null;
        return (attributes.Width, attributes.Height);
    }

    /// <returns>What the window shows, as 8-bit red, green, blue rows, or null where it could not be read.</returns>
    /// <param name="desktop">The colour of the desktop behind it, as 0xRRGGBB, where it is known.</param>
    public Capture? Read(nint window, int width, int height, int? desktop)
    {
        nint image = XGetImage(display, window, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image == 0)
            return null;
        try
        {
            var x = (XImageHead*)image;
            if (x->BitsPerPixel != 32)
                return null;
            var pixels = new byte[width * height * 3];
            for (int row = 0; row < height; row++)
            {
                var source = new ReadOnlySpan<uint>((byte*)x->Data + row * x->BytesPerLine, width);
                for (int column = 0; column < width; column++)
                {
                    uint pixel = source[column];
                    int at = (row * width + column) * 3;
                    pixels[at] = (byte)(pixel >> 16);
                    pixels[at + 1] = (byte)(pixel >> 8);
                    pixels[at + 2] = (byte)pixel;
                }
            }
            return Capture.Of(width, height, pixels, desktop);
        }
        finally
        {
            ((XImageHead*)image)->Destroy(image);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    private nint FindShown(nint parent, string title, int depth)
    {
        if (XQueryTree(display, parent, out _, out _, out nint children, out uint count) == 0)
            return 0;
        try
        {
            for (int i = 0; i < (int)count; i++)
            {
                nint child = ((nint*)children)[i];
                if (ShownSize(child) is null)
                    continue;
                if (XFetchName(display, child, out nint name) != 0)
                {
                    bool named = Marshal.PtrToStringUTF8(name) == title;
                    XFree(name);
                    if (named)
                        return child;
                }
                if (depth > 1 && FindShown(child, title, depth - 1) is var found and not 0)
                    return found;
            }
            return 0;
        }
        finally
        {
            if (children != 0)
                XFree(children);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;

    [StructLayout(LayoutKind.Sequential)]
    private struct XImageHead
    {
        public int Width,
            Height,
            XOffset,
            Format;
        public nint Data;
        public int ByteOrder,
            BitmapUnit,
            BitmapBitOrder,
            BitmapPad,
            Depth,
            BytesPerLine,
            BitsPerPixel;
        public nuint RedMask,
            GreenMask,
            BlueMask;
        public nint ObjectData;

        // The first of the image's own functions, which Xlib's destroying macro calls through.
        public nint Create;
        public delegate* unmanaged[Cdecl]<nint, int> Destroy;
    }

    private const string X11 = "libX11.so.6";

    [LibraryImport(X11)]
    private static partial int XFetchName(nint display, nint window, out nint name);

    [LibraryImport(X11)]
    private static partial nint XGetImage(
        nint display,
        nint drawable,
        int x,
        int y,
        uint width,
        uint height,
        nuint planes,
        int format
    );
}
