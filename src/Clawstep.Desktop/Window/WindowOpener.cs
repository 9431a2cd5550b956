using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Clawstep.Desktop.Devices;
using Raylib_cs;

namespace Clawstep.Desktop.Window;

/// <summary>
/// Where the graphics driver is too old for a window, Raylib only logs a warning, and then crashes the process.
/// No exception can leave its log's callback, so the program says its one line and ends right there.
/// </summary>
internal static unsafe class WindowOpener
{
    /// <summary>The windowing layer's codes for no OpenGL, no such version of it, and no fitting pixel format.</summary>
    private static readonly string[] Failures = ["Error: 65542", "Error: 65543", "Error: 65545"];

    public static void Open(int width, int height, string title)
    {
        GamepadLibrary.Hold();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&EndOnFailure);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void EndOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Failures.Any(warning.Contains))
            return;
        Console.Error.WriteLine("Clawstep needs OpenGL 3.3, and this display's graphics driver does not offer it.");
        Environment.Exit(1);
    }
}
