using System.Runtime.InteropServices;

namespace Clawstep.Desktop.Window;

/// <summary>There is no screen to open a window on. The message is one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message)
{
    /// <summary>Opening a window without a live display takes the whole process down, so the display is tried first.</summary>
    internal static unsafe void ThrowIfNone()
    {
        if (!OperatingSystem.IsLinux())
            return;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            throw new NoDisplayException("Clawstep needs a display, and DISPLAY is not set.");
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new NoDisplayException(
                "Clawstep needs a display with the X11 and OpenGL libraries, and they are not installed."
            );

        // The connection stays open: a server may restart when its last client leaves, just as the window connects.
        if (((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0) == 0)
            throw new NoDisplayException($"Clawstep needs a display, and \"{name}\" does not answer.");
    }
}
