using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Clawstep.Desktop.Window.Xlib;

namespace Clawstep.Desktop.Window;

/// <summary>
/// A window that another program destroys, rather than asks to close: every picture drawn into it after fails, and
/// Xlib's own answer to the first such error is to end the process there and then, with the game unsaved. An error
/// that names our window as gone is heard as a close instead; any other still ends the process.
/// </summary>
internal static unsafe class X11WindowLoss
{
    private const byte BadWindow = 3,
        BadDrawable = 9;

    private static nint ours;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> before;
    private static volatile bool gone;

    /// <summary>Whether the window has been destroyed since <see cref="Watch"/>.</summary>
    public static bool IsGone => gone;

    /// <summary>Call once the window has its place: the desktop's reader answers errors itself until then.</summary>
    public static void Watch(nint window)
    {
        if (window == 0 || ours != 0)
            return;
        ours = window;
        before = XSetErrorHandler(&Answer);
    }

    /// <summary>Called inside Xlib, which may not be called back from here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Answer(nint display, nint error)
    {
        var said = (ErrorEvent*)error;
        if (said->Resource == ours && said->Code is BadWindow or BadDrawable)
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
