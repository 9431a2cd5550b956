using System.Runtime.InteropServices;

namespace Clawstep.Desktop.Gpu;

/// <summary>The C library's heap, where a software renderer keeps its work.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The renderer takes and frees many megabytes for every picture. By default glibc hands them back to the system
    /// each time, and getting them anew can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint found)
        )
            return;
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)found;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
