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
///
/// Under Wine, the same holds each time the window comes back from being minimised: the server puts it back with
/// whatever the screen had there in it, and a picture drawn before that is lost. So it is filled black as the system
/// says that it is on the screen again, and the game rests until then.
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
        Paint = 0x000F,
        Size = 0x0005;
    private const nint Minimised = 1;

    /// <summary>What a request to paint the frame carries where the whole of it is to be painted, and not a part.</summary>
    private const nint WholeFrame = 1;
    private const int BlackBrush = 4;
    private const uint AllInput = 0x04FF;
    private const uint InputAvailable = 0x0004;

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

    /// <summary>Whether the window is minimised, as the system last said.</summary>
    private static bool iconic;

    /// <summary>Whether the window has come back from being minimised, and has shown no picture since.</summary>
    private static bool restored;

    /// <summary>Whether the system has said, since the window came back, that a part of it is on the screen again.</summary>
    private static bool exposed;

    /// <summary>
    /// Whether the game runs under Wine, whose windows have no background on X. Windows keeps what a restored window
    /// showed, and there a wait for its exposure would only show black for as long as it lasted.
    /// </summary>
    private static readonly bool underWine =
        OperatingSystem.IsWindows() && GetProcAddress(GetModuleHandleW("ntdll.dll"), "wine_get_version") != 0;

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
    public static void ShowingPicture() => unpainted = restored = false;

    /// <summary>
    /// Rests for so long, or until the system has something to say: under Wine, the window comes back from being
    /// minimised with nothing in it, and the sooner that is heard the sooner it is black.
    /// </summary>
    public static void Rest(int milliseconds)
    {
        if (OperatingSystem.IsWindows())
            MsgWaitForMultipleObjectsEx(0, 0, (uint)milliseconds, AllInput, InputAvailable);
        else
            Thread.Sleep(milliseconds);
    }

    /// <summary>
    /// Call once the window has come back from being minimised, before its next picture. Under Wine the window manager
    /// may put it back on the screen only after a moment, as at the end of an animation, and a picture drawn before is
    /// lost. So until then, or for a moment at most, the game rests and asks for its messages, and the fill comes at once.
    /// </summary>
    /// <param name="poll">The loop's own, which hears everything that a poll tells.</param>
    /// <param name="stop">Whether the game is to end.</param>
    public static void AwaitRestore(Action poll, Func<bool> stop)
    {
        long began = Stopwatch.GetTimestamp();
        while (underWine && restored && !exposed && !stop() && Stopwatch.GetElapsedTime(began) < LongestWaitToBeSeen)
        {
            poll();
            Thread.Sleep(1);
        }
    }

    [UnmanagedCallersOnly]
    private static nint Filling(nint window, uint message, nint w, nint l)
    {
        nint answer = CallWindowProcW(windowing, window, message, w, l);
        erased |= message == EraseBackground && !showing;
        if (message == Size)
        {
            if (iconic && w != Minimised)
                (restored, exposed) = (true, false);
            iconic = w == Minimised;
        }
        // Wine asks to paint the whole frame as it restores the window, and a part of it once the server has put that
        // part on the screen again.
        exposed |= restored && message == NonClientPaint && w != WholeFrame;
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
        else if (underWine && restored && message is NonClientPaint or EraseBackground or Paint)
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

    [LibraryImport("user32.dll")]
    private static partial uint MsgWaitForMultipleObjectsEx(
        uint count,
        nint handles,
        uint milliseconds,
        uint wakeMask,
        uint flags
    );

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetModuleHandleW(string name);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(nint module, string name);

    [LibraryImport("gdi32.dll")]
    private static partial nint GetStockObject(int kind);
}
