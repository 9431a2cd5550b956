using System.Runtime.InteropServices;
using Raylib_cs;

namespace Clawstep.Desktop.Window;

/// <summary>
/// Shows the hidden window black from its first sight. Nothing paints a window that has just been shown until its
/// first picture: the windowing layer answers the request to erase it without erasing, and under Wine on X the window
/// has no background of its own, so the desktop behind it is seen through it until then. A picture cannot be drawn
/// in time: the window is put on the screen while it is being shown, and one drawn after that lands tens of
/// milliseconds later. So it is filled black with GDI each time the system tells it, while it is being shown, that
/// it moved or became active: Wine puts that fill on the screen over the picture's part at once.
/// </summary>
internal static unsafe partial class WindowsShowing
{
    private const int WindowProcedure = -4;
    private const uint WindowPosChanged = 0x0047,
        Activate = 0x0006,
        SetFocus = 0x0007,
        NonClientActivate = 0x0086;
    private const int BlackBrush = 4;

    /// <summary>The windowing layer's own, which hears every message while the window is being shown, as after.</summary>
    private static nint windowing;

    public static void Show()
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
            (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&WhileShowing
        );
        try
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
        finally
        {
            // Only while it is shown: later, a fill would hide a picture until the next, each time the player comes
            // back to the game.
            SetWindowLongPtrW(window, WindowProcedure, windowing);
        }
    }

    [UnmanagedCallersOnly]
    private static nint WhileShowing(nint window, uint message, nint w, nint l)
    {
        nint answer = CallWindowProcW(windowing, window, message, w, l);
        // The last of these come once the window is on the screen, the first in case it is put there sooner.
        if (message is WindowPosChanged or NonClientActivate or Activate or SetFocus)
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
