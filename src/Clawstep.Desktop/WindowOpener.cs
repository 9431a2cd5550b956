using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Clawstep.Desktop;

/// <summary>
/// Where the graphics driver is too old for a window, Raylib only logs a warning, and then crashes the process.
/// No exception can leave its log's callback, so the program says its one line and ends right there.
/// </summary>
internal static unsafe class WindowOpener
{
    private const string Failure = "GLFW: Failed to initialize";

    public static void Open(int width, int height, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&EndOnFailure);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void EndOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith(Failure, StringComparison.Ordinal))
            return;
        Console.Error.WriteLine("Clawstep needs OpenGL 3.3, and this display's graphics driver does not offer it.");
        Environment.Exit(1);
    }
}
