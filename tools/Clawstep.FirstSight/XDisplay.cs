using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Clawstep.Tools;
using static Clawstep.Desktop.Window.Xlib;

namespace Clawstep.FirstSight;

/// <summary>Finds a window by its title on the X display, and reads what it shows.</summary>
internal sealed unsafe partial class XDisplay : IDisposable
{
    private const int IsViewable = 2;

    private readonly nint display;
    private readonly nint root;
    private MappedImage? image;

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
    /// <remarks>
    /// A window that its frame does not wholly hold is not wholly on the screen, though it counts as shown: a manager
    /// that animates a restore grows the frame from a strip around the window, and a read of the part outside gives
    /// whatever the screen had there.
    /// </remarks>
    public (int Width, int Height)? ShownSize(nint window)
    {
        if (XGetWindowAttributes(display, window, out var attributes) == 0 || attributes.MapState != IsViewable)
            return null;
        if (XQueryTree(display, window, out _, out nint parent, out nint children, out _) == 0)
            return null;
        if (children != 0)
            XFree(children);
        if (parent != root)
        {
            if (XGetWindowAttributes(display, parent, out var frame) == 0)
                return null;
            if (
                attributes.X < 0
                || attributes.Y < 0
                || attributes.X + attributes.Width > frame.Width
                || attributes.Y + attributes.Height > frame.Height
            )
                return null;
        }
        return (attributes.Width, attributes.Height);
    }

    /// <returns>What the window shows, or null where it could not be read.</returns>
    /// <param name="desktop">The colour of the desktop behind it, as 0xRRGGBB, where it is known.</param>
    /// <exception cref="InvalidOperationException">The server shares no memory, or keeps no 32 bits a pixel.</exception>
    public Capture? Read(nint window, int width, int height, int? desktop)
    {
        if (image is null || image.Width != width || image.Height != height)
        {
            image?.Dispose();
            image = null;
            if (XGetWindowAttributes(display, window, out var attributes) == 0)
                return null;
            image =
                MappedImage.Create(display, attributes.Visual, attributes.Depth, width, height)
                ?? throw new InvalidOperationException(
                    "The X server shares no memory in 32 bits a pixel to watch with."
                );
        }
        return image.Read(window) ? Capture.Of(width, height, image.Pixels, image.Stride, desktop) : null;
    }

    /// <summary>Keeps the pixels of the last capture that <see cref="Read"/> gave, which the next read overwrites.</summary>
    public void Keep(Capture capture) => capture.Keep(image!.Pixels, image.Stride);

    public void Dispose()
    {
        image?.Dispose();
        XCloseDisplay(display);
    }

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

    private const string X11 = "libX11.so.6";

    [LibraryImport(X11)]
    private static partial int XFetchName(nint display, nint window, out nint name);
}
