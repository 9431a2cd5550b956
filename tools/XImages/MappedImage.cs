using System.Runtime.InteropServices;
using static Clawstep.Desktop.Window.Xlib;

namespace Clawstep.Tools;

/// <summary>
/// An image of a drawable that the X server writes straight into memory that it shares with this program. Read again
/// and again, it costs a copy on the server's side and none through the connection, so that a watch can look often.
/// </summary>
internal sealed unsafe partial class MappedImage : IDisposable
{
    private const int ZPixmap = 2;
    private const int PrivateKey = 0;
    private const int CreateReadWrite = 0x200 | 0x180;
    private const int Remove = 0;
    private static readonly nuint AllPlanes = nuint.MaxValue;

    private readonly nint display;
    private readonly nint image;
    private ShmSegment* segment;

    private MappedImage(nint display, nint image, ShmSegment* segment, int width, int height)
    {
        this.display = display;
        this.image = image;
        this.segment = segment;
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels as the last read left them, 0x00RRGGBB, in rows <see cref="Stride"/> apart.</summary>
    public ReadOnlySpan<uint> Pixels => new((void*)Head->Data, Head->BytesPerLine / 4 * Height);

    public int Stride => Head->BytesPerLine / 4;

    private XImageHead* Head => (XImageHead*)image;

    /// <returns>An image of so many pixels in the visual and depth given, or null where the server shares no memory or does not keep those pixels in 32 bits.</returns>
    public static MappedImage? Create(nint display, nint visual, int depth, int width, int height)
    {
        if (XShmQueryExtension(display) == 0)
            return null;
        // No depth that a screen has takes more than 32 bits a pixel.
        var segment = (ShmSegment*)NativeMemory.AllocZeroed((nuint)sizeof(ShmSegment));
        segment->Id = shmget(PrivateKey, (nuint)(width * height * 4), CreateReadWrite);
        if (segment->Id < 0)
        {
            NativeMemory.Free(segment);
            return null;
        }
        segment->Address = shmat(segment->Id, 0, 0);
        nint image = XShmCreateImage(
            display,
            visual,
            (uint)depth,
            ZPixmap,
            segment->Address,
            segment,
            (uint)width,
            (uint)height
        );
        if (image == 0 || ((XImageHead*)image)->BitsPerPixel != 32)
        {
            if (image != 0)
                ((XImageHead*)image)->Destroy(image);
            shmdt(segment->Address);
            shmctl(segment->Id, Remove, 0);
            NativeMemory.Free(segment);
            return null;
        }
        XShmAttach(display, segment);
        XSync(display, 0);
        // Once both sides hold it, it is marked to go with the last of them, so that a stop leaves none behind.
        shmctl(segment->Id, Remove, 0);
        return new MappedImage(display, image, segment, width, height);
    }

    /// <returns>Whether the drawable could be read from its top left: it may have become smaller, or gone.</returns>
    public bool Read(nint drawable) => XShmGetImage(display, drawable, image, 0, 0, AllPlanes) != 0;

    public void Dispose()
    {
        if (segment == null)
            return;
        XShmDetach(display, segment);
        XSync(display, 0);
        // The image's data is the shared memory, which is given back below and not by the image.
        Head->Data = 0;
        Head->Destroy(image);
        shmdt(segment->Address);
        NativeMemory.Free(segment);
        segment = null;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ShmSegment
    {
        public nuint Segment;
        public int Id;
        public nint Address;
        public int ReadOnly;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XImageHead
    {
        public int Width,
            Height,
            XOffset,
            Format;
        public nint Data;
        public int ByteOrder,
            BitmapUnit,
            BitmapBitOrder,
            BitmapPad,
            Depth,
            BytesPerLine,
            BitsPerPixel;
        public nuint RedMask,
            GreenMask,
            BlueMask;
        public nint ObjectData;

        // The first of the image's own functions, which Xlib's destroying macro calls through.
        public nint Create;
        public delegate* unmanaged[Cdecl]<nint, int> Destroy;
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
    private static partial int XShmDetach(nint display, ShmSegment* segment);

    [LibraryImport(Xext)]
    private static partial int XShmGetImage(nint display, nint drawable, nint image, int x, int y, nuint planes);

    [LibraryImport("libc")]
    private static partial int shmget(int key, nuint size, int flags);

    [LibraryImport("libc")]
    private static partial nint shmat(int id, nint address, int flags);

    [LibraryImport("libc")]
    private static partial int shmdt(nint address);

    [LibraryImport("libc")]
    private static partial int shmctl(int id, int command, nint buffer);
}
