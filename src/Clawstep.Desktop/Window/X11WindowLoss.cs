using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Clawstep.Desktop.Window.Xlib;

namespace Clawstep.Desktop.Window;

/// <summary>
/// A window that another program destroys, rather than asks to close. Xlib's own answer to the first error that this
/// brings is to end the process there and then, with the game unsaved. The destruction is heard on a connection of our
/// own, which the game asks before each picture, so that it stops drawing and ends as on a close.
/// </summary>
/// <remarks>
/// A picture that was being shown as the window went fails afterwards, on its own, and that error is let pass. Any other
/// error still ends the process, as before: a request that expects an answer, such as the renderer's question of the
/// window's size, would go on with none, and might crash the game rather than end it. So a window destroyed between the
/// game's question and the renderer's still ends the game unsaved.
/// </remarks>
internal static unsafe class X11WindowLoss
{
    private const byte BadWindow = 3,
        BadDrawable = 9;
    private const byte PutImage = 72;

    /// <summary>The shared-memory extension's request that shows a picture, as the software renderer does.</summary>
    private const byte SharedPutImage = 3;

    private const int DestroyNotify = 17;
    private const nint StructureNotify = 1 << 17;

    private static nint ours;
    private static nint listening;
    private static int sharedMemory = -1;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> before;
    private static volatile bool gone;

    /// <summary>Whether the window has been destroyed since <see cref="Watch"/>. Call it on the window's thread.</summary>
    public static bool IsGone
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

    /// <summary>Call once the window has its place: the desktop's reader answers errors itself until then.</summary>
    public static void Watch(nint window)
    {
        if (window == 0 || ours != 0)
            return;
        listening = XOpenDisplay(0);
        if (listening == 0)
            return;
        ours = window;
        if (XQueryExtension(listening, "MIT-SHM", out int opcode, out _, out _) != 0)
            sharedMemory = opcode;
        before = XSetErrorHandler(&Answer);
        XSelectInput(listening, window, StructureNotify);
        XSync(listening, 0);
    }

    /// <summary>Called inside Xlib, which may not be called back from here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Answer(nint display, nint error)
    {
        var said = (ErrorEvent*)error;
        bool ourWindowGone = said->Resource == ours && said->Code is BadWindow or BadDrawable;
        bool shown = said->Request == PutImage || (said->Request == sharedMemory && said->Minor == SharedPutImage);
        // On our own connection, only the window can be wrong: it went before it could be listened to.
        if (ourWindowGone && (display == listening || shown))
        {
            gone = true;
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
