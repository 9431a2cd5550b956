using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Clawstep.Desktop.Window;

/// <summary>
/// Shows the window black from its first sight until its first picture. The windowing layer answers the request to
/// erase it without erasing, and under Wine on X the window has no background of its own, so until then the desktop
/// behind it is seen through it. A picture cannot be drawn in time: the window is put on the screen while it is being
/// shown, and one drawn after that lands tens of milliseconds later. So it is filled black with GDI each time the
/// system tells it, until its first picture, that it moved, became active or is to be painted: Wine puts that fill on
/// the screen at once.
/// </summary>
internal static unsafe partial class WindowsShowing
{
    private const int WindowProcedure = -4;
    private const uint WindowPosChanged = 0x0047,
        Activate = 0x0006,
        SetFocus = 0x0007,
        NonClientActivate = 0x0086,
        NonClientPaint = 0x0085,
        EraseBackground = 0x0014,
        Paint = 0x000F;
    private const int BlackBrush = 4;

    /// <summary>
    /// On a busy desktop, Wine and the window manager put the window on the screen only after it has been shown, and the
    /// fills before land on a window that is not there yet. Wine hears that it is there only as the game asks for its
    /// messages, which it does not while loading; here it did within 20 ms. A desktop that never says so costs each
    /// start this much.
    /// </summary>
    private static readonly TimeSpan LongestWaitToBeSeen = TimeSpan.FromMilliseconds(300);

    /// <summary>The windowing layer's own, which hears every message first.</summary>
    private static nint windowing;

    /// <summary>Whether the game has shown no picture in the window yet.</summary>
    private static bool unpainted;

    /// <summary>Whether the system has asked to erase the window since it was shown: it is on the screen.</summary>
    private static bool erased;

    /// <summary>Whether the window is being shown, when the requests to erase it come before it is on the screen.</summary>
    private static bool showing;

    /// <summary>Shows the hidden window, and asks for its messages until it is on the screen, or for a moment at most.</summary>
    /// <param name="poll">The window's own, which hears everything that a poll tells.</param>
    public static void Show(Action poll)
    {
        if (!OperatingSystem.IsWindows())
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            return;
        }
        nint window = (nint)Raylib.GetWindowHandle();
        windowing = SetWindowLongPtrW(
            window,
            WindowProcedure,
            (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Filling
        );
        unpainted = true;
        showing = true;
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // The requests to erase that come while it is being shown come before it is on the screen.
        showing = false;
        erased = false;
        long began = Stopwatch.GetTimestamp();
        while (!erased && Stopwatch.GetElapsedTime(began) < LongestWaitToBeSeen)
        {
            poll();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Call before each picture, so that no fill hides it: one after the first would last until the next, each time the
    /// player comes back to the game.
    /// </summary>
    public static void ShowingPicture() => unpainted = false;

    [UnmanagedCallersOnly]
    private static nint Filling(nint window, uint message, nint w, nint l)
    {
        nint answer = CallWindowProcW(windowing, window, message, w, l);
        erased |= message == EraseBackground && !showing;
        // The last of these come once the window is on the screen, the first in case it is put there sooner.
        if (
            unpainted
            && message
                is WindowPosChanged
                    or NonClientActivate
                    or Activate
                    or SetFocus
                    or NonClientPaint
                    or EraseBackground
                    or Paint
        )
            FillBlack(window);
        return answer;
    }

    private static void FillBlack(nint window)
    {
        if (!WindowsDesktop.GetClientRect(window, out var area))
            return;
        nint dc = GetDC(window);
        if (dc == 0)
            return;
        FillRect(dc, ref area, GetStockObject(BlackBrush));
        ReleaseDC(window, dc);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint w, nint l);

    [LibraryImport("user32.dll")]
    private static partial nint GetDC(nint window);

    [LibraryImport("user32.dll")]
    private static partial int ReleaseDC(nint window, nint dc);

    [LibraryImport("user32.dll")]
    private static partial int FillRect(nint dc, ref WindowsDesktop.Rect area, nint brush);

    [LibraryImport("gdi32.dll")]
    private static partial nint GetStockObject(int kind);
}
