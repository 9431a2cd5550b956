using System.Runtime.InteropServices;
using System.Text;

namespace Clawstep.Desktop.Gpu;

/// <summary>
/// How a software renderer is to share the processor, said before OpenGL starts. What the player has set is kept.
/// </summary>
internal static unsafe class RendererThreads
{
    /// <summary>
    /// The renderer prepares every triangle on the thread that makes the calls, so the game's own work for a picture
    /// waits on it. On a thread of its own it prepares one call while the game makes the next, and two cores are left
    /// to those two threads rather than to colouring pixels.
    /// </summary>
    public static void Choose()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "setenv", out nint found)
        )
            return;
        var keepOrSet = (delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)found;
        Set(keepOrSet, "mesa_glthread", "true");
        Set(keepOrSet, "LP_NUM_THREADS", PixelThreads(Environment.ProcessorCount).ToString());
    }

    public static int PixelThreads(int cores) => Math.Max(1, cores - 2);

    // The runtime keeps an environment of its own; the driver reads the C library's.
    private static void Set(delegate* unmanaged[Cdecl]<byte*, byte*, int, int> keepOrSet, string name, string value)
    {
        const int keepExisting = 0;
        fixed (byte* key = Encoding.UTF8.GetBytes(name + '\0'))
        fixed (byte* text = Encoding.UTF8.GetBytes(value + '\0'))
            keepOrSet(key, text, keepExisting);
    }
}
