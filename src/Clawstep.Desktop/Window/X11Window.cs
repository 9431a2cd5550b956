using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Clawstep.Desktop.Window.Xlib;

namespace Clawstep.Desktop.Window;

/// <summary>
/// The game's window as the X server knows it, on a connection of the game's own, from before it is first shown until
/// it closes. The windowing layer gives the window no background, so the server would paint nothing where no picture
/// is yet, and the desktop would be seen through it: it is given black. And it hears when another program destroys the
/// window, rather than asks it to close: Xlib's own answer to the first error that this brings is to end the process
/// there and then, with the game unsaved. The game asks before each picture, so that it stops drawing and ends as on a
/// close.
/// </summary>
/// <remarks>
/// A picture that was being shown as the window went fails afterwards, on its own, and that error is let pass. So does a
/// read of one of the window's properties: the windowing layer reads them on events that came before the window went,
/// and Xlib answers a failed read with an empty property, which it takes for none. Any other error still ends the
/// process, as before: the renderer's question of the window's size, say, would go on with a size that it never got, and
/// might crash the game rather than end it. So a window destroyed between the
/// game's question and the renderer's still ends the game unsaved. A process has one of these at a time, which the
/// error handler, called with no state of its own, finds in the statics.
/// </remarks>
internal sealed unsafe class X11Window : IDisposable
{
    private const byte BadWindow = 3,
        BadDrawable = 9;
    private const byte GetProperty = 20,
        PutImage = 72;

    /// <summary>The shared-memory extension's request that shows a picture, as the software renderer does.</summary>
    private const byte SharedPutImage = 3;

    private const int DestroyNotify = 17;
    private const nint StructureNotify = 1 << 17;
    private const int TrueColourDepthWithAlpha = 32;

    private static nint ours;
    private static nint listening;
    private static int sharedMemory = -1;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> before;
    private static volatile bool gone;

    private X11Window() { }

    /// <summary>The window's number on the display.</summary>
    public nint Id => ours;

    /// <summary>Whether another program has destroyed the window. Call it on the window's thread.</summary>
    public bool IsGone
    {
        get
        {
            if (gone || listening == 0)
                return gone;
            var heard = stackalloc byte[192];
            while (!gone && XPending(listening) > 0)
            {
                XNextEvent(listening, heard);
                gone = *(int*)heard == DestroyNotify;
            }
            return gone;
        }
    }

    /// <summary>Call while the window is still hidden, before anything else reads the display.</summary>
    /// <returns>The window, or null where there is no X display or this process's window is not on it.</returns>
    public static X11Window? Find()
    {
        if (listening != 0)
            throw new InvalidOperationException("The game's window is watched already.");
        nint display = XOpenDisplay(0);
        if (display == 0)
            return null;
        // From here, an error on this connection is answered here: any other window on the display can close before
        // it is asked about, a dialog or a notice that goes as the game starts, and Xlib's own handler would end the game.
        (listening, ours, gone) = (display, 0, false);
        before = XSetErrorHandler(&Answer);
        nint window = ours = FindOurs(display, XDefaultRootWindow(display));
        if (window == 0)
        {
            new X11Window().Dispose();
            return null;
        }
        if (XQueryExtension(display, "MIT-SHM", out int opcode, out _, out _) != 0)
            sharedMemory = opcode;
        XSelectInput(display, window, StructureNotify);
        // Black as the window's visual has it: one with an alpha channel would take a plain 0 for clear.
        bool alpha =
            XGetWindowAttributes(display, window, out var attributes) != 0
            && attributes.Depth == TrueColourDepthWithAlpha;
        XSetWindowBackground(display, window, alpha ? 0xFF000000 : 0);
        XSync(display, 0);
        return new X11Window();
    }

    /// <summary>Gives back the connection and the error handler from before. The window itself is the layer's to close.</summary>
    public void Dispose()
    {
        if (listening == 0)
            return;
        // Closing waits for the server's last word, which may still be an error of ours.
        XCloseDisplay(listening);
        XSetErrorHandler(before);
        (listening, ours, sharedMemory) = (0, 0, -1);
        before = null;
    }

    /// <summary>
    /// Raylib gives no X window, so ours is the one with this process's number. It is not shown yet, so it is still
    /// the root's own child, and not yet one that the manager lists. The last is the newest: a hidden window that the
    /// game opened and closed before may not have gone yet.
    /// </summary>
    private static nint FindOurs(nint display, nint root)
    {
        nint processNumber = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (processNumber == 0 || XQueryTree(display, root, out _, out _, out nint children, out uint count) == 0)
            return 0;
        try
        {
            return new ReadOnlySpan<nint>((void*)children, (int)count)
                .ToArray()
                .LastOrDefault(child =>
                    X11Desktop.Numbers(display, child, processNumber, X11Desktop.Cardinal, 1) is [var process]
                    && process == Environment.ProcessId
                );
        }
        finally
        {
            if (children != 0)
                XFree(children);
        }
    }

    /// <summary>Called inside Xlib, which may not be called back from here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Answer(nint display, nint error)
    {
        var said = (ErrorEvent*)error;
        bool ourWindowGone = said->Resource == ours && said->Code is BadWindow or BadDrawable;
        bool shown = said->Request == PutImage || (said->Request == sharedMemory && said->Minor == SharedPutImage);
        // The windowing layer reads the window's state and hints when it hears that they changed, and takes no answer
        // for none: a minimise heard only after loading, with the window gone meanwhile, would otherwise end the game.
        bool stateRead = said->Request == GetProperty;
        // Our own connection only asks: about other windows while ours is sought, which may have gone, and about ours,
        // which went before it could be listened to.
        if (display == listening || (ourWindowGone && (shown || stateRead)))
        {
            gone |= ourWindowGone;
            return 0;
        }
        return before == null ? 0 : before(display, error);
    }

    /// <summary>Xlib's error event.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }
}
