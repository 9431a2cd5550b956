using Clawstep.Tools;
using static Clawstep.Desktop.Window.Xlib;

namespace Clawstep.ScreenGrab;

/// <summary>
/// Reads the whole X screen through shared memory, again and again as fast as the server answers, until it is stopped,
/// as a screen recorder does: a busy server, that takes its time over the requests of the game and of Wine and the
/// window manager. The game's window checks start the game beside it.
/// </summary>
internal static class Program
{
    private const string Usage = "Clawstep.ScreenGrab: reads the whole screen of $DISPLAY over and over until stopped.";

    private static int Main(string[] arguments)
    {
        if (arguments.Length > 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        nint display = XOpenDisplay(0);
        if (display == 0)
        {
            Console.Error.WriteLine("No X display to read.");
            return 1;
        }
        nint root = XDefaultRootWindow(display);
        XGetWindowAttributes(display, root, out var screen);
        using var image = MappedImage.Create(display, screen.Visual, screen.Depth, screen.Width, screen.Height);
        if (image is null)
        {
            Console.Error.WriteLine("The X server shares no memory with its clients in 32 bits a pixel.");
            return 1;
        }
        while (image.Read(root)) { }
        Console.Error.WriteLine("The screen could not be read.");
        return 1;
    }
}
