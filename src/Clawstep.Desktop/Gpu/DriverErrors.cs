using System.Runtime.InteropServices;

namespace Clawstep.Desktop.Gpu;

/// <summary>
/// The errors that the graphics driver reports on its own, where it can (OpenGL 4.3, or KHR_debug). A call that the
/// driver refuses otherwise draws nothing, or draws wrong, and says nothing. Each distinct one is written once, even
/// while the game's log is off.
/// </summary>
internal static unsafe class DriverErrors
{
    private const int DebugOutput = 0x92E0;
    private const int DontCare = 0x1100;
    private const int ErrorType = 0x824C;
    private const int Extensions = 0x1F03;
    private const int ExtensionCount = 0x821D;

    private static readonly Lock Guard = new();
    private static readonly List<string> Distinct = [];

    /// <summary>Every distinct error reported so far, oldest first.</summary>
    public static IReadOnlyList<string> Reported
    {
        get
        {
            lock (Guard)
                return [.. Distinct];
        }
    }

    /// <summary>Asks the driver of the current context to report its errors, and nothing else, if it can.</summary>
    public static void Listen()
    {
        try
        {
            if (HasDebugOutput())
                StartListening();
        }
        catch (EntryPointNotFoundException)
        {
            // A driver that names the extension but lacks its calls reports nothing, as one without it.
        }
    }

    private static void StartListening()
    {
        var control = (delegate* unmanaged<int, int, int, int, uint*, byte, void>)Gl.FindLater("glDebugMessageControl");
        var callback = (delegate* unmanaged<
            delegate* unmanaged<int, int, uint, int, int, sbyte*, nint, void>,
            nint,
            void>)
            Gl.FindLater("glDebugMessageCallback");
        // The driver's remarks on speed and such cost time to make, and nobody reads them.
        control(DontCare, DontCare, DontCare, 0, null, 0);
        control(DontCare, ErrorType, DontCare, 0, null, 1);
        callback(&Receive, 0);
        Gl.Enable(DebugOutput);
    }

    private static bool HasDebugOutput()
    {
        if (Gl.VersionIsAtLeast(4, 3))
            return true;
        int count = 0;
        Gl.GetIntegers(ExtensionCount, &count);
        var extension = (delegate* unmanaged<int, uint, nint>)Gl.FindLater("glGetStringi");
        for (uint i = 0; i < count; i++)
        {
            if (Marshal.PtrToStringUTF8(extension(Extensions, i)) == "GL_KHR_debug")
                return true;
        }
        return false;
    }

    // A driver with a thread of its own for the calls reports from that thread.
    [UnmanagedCallersOnly]
    private static void Receive(int source, int type, uint id, int severity, int length, sbyte* message, nint user)
    {
        if (type != ErrorType)
            return;
        Record(length >= 0 ? new string(message, 0, length) : new string(message));
    }

    /// <summary>Keeps an error that the driver reported, and writes it the first time, whether the log is on or off.</summary>
    internal static void Record(string text)
    {
        lock (Guard)
        {
            if (Distinct.Contains(text))
                return;
            Distinct.Add(text);
        }
        Log.ErrorEvenWhenOff($"The graphics driver reported: {text}");
    }
}
