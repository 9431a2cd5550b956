using System.Runtime.InteropServices;
using static Clawstep.Desktop.Window.Xlib;

namespace Clawstep.WindowChurn;

/// <summary>
/// Opens and closes top-level windows on the X display, each open for a few milliseconds, on several threads, until it
/// is stopped: a busy desktop, where windows that the window manager has just listed may already be gone. The game's
/// window checks start the game beside it.
/// </summary>
internal static partial class Program
{
    private const string Usage = "Clawstep.WindowChurn [THREADS]: opens and closes windows on $DISPLAY until stopped.";

    private static int Main(string[] arguments)
    {
        int threads = 4;
        if (arguments.Length > 1 || (arguments.Length == 1 && !int.TryParse(arguments[0], out threads)) || threads < 1)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var churners = Enumerable.Range(0, threads).Select(seed => new Thread(() => Churn(seed))).ToList();
        churners.ForEach(churner => churner.Start());
        churners.ForEach(churner => churner.Join());
        return 1;
    }

    /// <summary>Each thread has a connection of its own, as Xlib's are not shared between threads unless told to.</summary>
    private static void Churn(int seed)
    {
        nint display = XOpenDisplay(0);
        if (display == 0)
        {
            Console.Error.WriteLine("No X display to open windows on.");
            Environment.Exit(1);
        }
        nint root = XDefaultRootWindow(display);
        var random = new Random(seed);
        while (true)
        {
            nint window = XCreateSimpleWindow(display, root, random.Next(800), random.Next(500), 120, 80, 0, 0, 0);
            XMapWindow(display, window);
            XFlush(display);
            // Long enough, now and then, for the window manager to take the window on and list it.
            Thread.Sleep(random.Next(1, 6));
            XDestroyWindow(display, window);
            XSync(display, 0);
        }
    }

    private const string X11 = "libX11.so.6";

    [LibraryImport(X11)]
    private static partial nint XCreateSimpleWindow(
        nint display,
        nint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nuint border,
        nuint background
    );

    [LibraryImport(X11)]
    private static partial int XMapWindow(nint display, nint window);

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(nint display, nint window);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);
}
