using System.Runtime.InteropServices;
using static Clawstep.Desktop.Window.Xlib;

namespace Clawstep.ScreenGrab;

/// <summary>
/// Reads the whole X screen through shared memory, again and again as fast as the server answers, until it is stopped,
/// as a screen recorder does: a busy server, that takes its time over the requests of the game and of Wine and the
/// window manager. The game's window checks start the game beside it.
/// </summary>
internal static unsafe partial class Program
{
    private const string Usage = "Clawstep.ScreenGrab: reads the whole screen of $DISPLAY over and over until stopped.";
    private const int ZPixmap = 2;
    private const int PrivateKey = 0;
    private const int CreateReadWrite = 0x200 | 0x180;
    private const int Remove = 0;
    private static readonly nuint AllPlanes = nuint.MaxValue;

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
        if (XShmQueryExtension(display) == 0)
        {
            Console.Error.WriteLine("The X server shares no memory with its clients.");
            return 1;
        }
        nint root = XDefaultRootWindow(display);
        XGetWindowAttributes(display, root, out var screen);
        // No depth that a screen has takes more than 32 bits a pixel.
        var segment = new ShmSegment
        {
            Id = shmget(PrivateKey, (nuint)(screen.Width * screen.Height * 4), CreateReadWrite),
        };
        if (segment.Id < 0)
        {
            Console.Error.WriteLine("No shared memory for the screen.");
            return 1;
        }
        segment.Address = shmat(segment.Id, 0, 0);
        nint image = XShmCreateImage(
            display,
            screen.Visual,
            (uint)screen.Depth,
            ZPixmap,
            segment.Address,
            &segment,
            (uint)screen.Width,
            (uint)screen.Height
        );
        XShmAttach(display, &segment);
        XSync(display, 0);
        // Once both sides hold it, it is marked to go with the last of them, so that a stop leaves none behind.
        shmctl(segment.Id, Remove, 0);
        while (XShmGetImage(display, root, image, 0, 0, AllPlanes) != 0) { }
        Console.Error.WriteLine("The screen could not be read.");
        return 1;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ShmSegment
    {
        public nuint Segment;
        public int Id;
        public nint Address;
        public int ReadOnly;
    }

    private const string Xext = "libXext.so.6";

    [LibraryImport(Xext)]
    private static partial int XShmQueryExtension(nint display);

    [LibraryImport(Xext)]
    private static partial nint XShmCreateImage(
        nint display,
        nint visual,
        uint depth,
        int format,
        nint data,
        ShmSegment* segment,
        uint width,
        uint height
    );

    [LibraryImport(Xext)]
    private static partial int XShmAttach(nint display, ShmSegment* segment);

    [LibraryImport(Xext)]
    private static partial int XShmGetImage(nint display, nint drawable, nint image, int x, int y, nuint planes);

    [LibraryImport("libc")]
    private static partial int shmget(int key, nuint size, int flags);

    [LibraryImport("libc")]
    private static partial nint shmat(int id, nint address, int flags);

    [LibraryImport("libc")]
    private static partial int shmctl(int id, int command, nint buffer);
}
