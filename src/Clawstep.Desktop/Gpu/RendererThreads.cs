using System.Runtime.InteropServices;
using System.Text;

namespace Clawstep.Desktop.Gpu;

/// <summary>
/// How a software renderer is to share the processor, said before OpenGL starts. What the player has set is kept.
/// </summary>
internal static unsafe class RendererThreads
{
    // With fewer, the extra thread takes more from the others than it saves: on 4 and 8 cores pictures took longer,
    // on 12 and 15 less.
    private const int LeastCores = 12;

    /// <summary>
    /// The renderer prepares every triangle on the thread that makes the calls, so the game's own work for a picture
    /// waits on it. On a thread of its own it prepares one call while the game makes the next. That thread is then
    /// given the core of one that colours pixels: on 15 cores, 14 of those drew a busy street fastest.
    /// </summary>
    public static void Choose()
    {
        if (
            Environment.ProcessorCount < LeastCores
            || !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "setenv", out nint found)
        )
            return;
        var keepOrSet = (delegate* unmanaged[Cdecl]<byte*, byte*, int, int>)found;
        Set(keepOrSet, "mesa_glthread", "true");
        Set(keepOrSet, "LP_NUM_THREADS", Math.Max(1, Environment.ProcessorCount - 1).ToString());
    }

    // The runtime keeps an environment of its own; the driver reads the C library's.
    private static void Set(delegate* unmanaged[Cdecl]<byte*, byte*, int, int> keepOrSet, string name, string value)
    {
        const int keepExisting = 0;
        fixed (byte* key = Encoding.UTF8.GetBytes(name + '\0'))
        fixed (byte* text = Encoding.UTF8.GetBytes(value + '\0'))
            keepOrSet(key, text, keepExisting);
    }
}
