using System.Runtime.CompilerServices;

namespace Clawstep.FirstSight;

/// <summary>What a window showed at one moment: how much of it was white, drawn or the desktop, and where it was drawn.</summary>
internal sealed class Capture
{
    /// <summary>
    /// Brighter than this in every channel counts as white. An unpainted window is pure white; the game's palest
    /// colours, its cream roofs and walls, are warmer.
    /// </summary>
    private const int White = 250;

    /// <summary>
    /// The side of the squares in which white is counted. An unpainted window is white in whole squares; the game's
    /// own white (road markings, lit walls, letters) comes in strips and spots, and rarely fills one.
    /// </summary>
    private const int Square = 16;

    /// <summary>Darker than this in every channel counts as black: a cleared window, or the fade.</summary>
    private const int Black = 24;

    /// <summary>The share of it that lies in squares wholly white.</summary>
    public float WhiteShare { get; private init; }

    /// <summary>The share of its pixels that are neither black nor white: something drawn.</summary>
    public float DrawnShare { get; private init; }

    /// <summary>The least rectangle that holds every drawn pixel: left, top, right and bottom, the last two past it.</summary>
    public (int Left, int Top, int Right, int Bottom) Drawn { get; private init; }

    /// <summary>
    /// The share of its pixels that are the desktop's colour, where one was given: the desktop seen through a part of
    /// the window that nothing has painted yet. On a black desktop such a hole looks like a cleared window.
    /// </summary>
    public float DesktopShare { get; private init; }

    public required int Width { get; init; }

    public required int Height { get; init; }

    /// <summary>What it showed, as 8-bit red, green, blue rows from the top left, where they were kept.</summary>
    public byte[]? Pixels { get; private set; }

    /// <param name="pixels">Its rows from the top left, <paramref name="stride"/> apart, as 0x00RRGGBB.</param>
    /// <param name="desktop">The colour that the desktop behind the window is painted, as 0xRRGGBB, if known.</param>
    // Compiled at its best from the first call: a look that loops over every pixel would else run slowly at first.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Capture Of(int width, int height, ReadOnlySpan<uint> pixels, int stride, int? desktop = null)
    {
        long drawn = 0,
            holes = 0;
        int left = width,
            top = height,
            right = 0,
            bottom = 0;
        uint hole = desktop is { } rgb ? (uint)rgb : uint.MaxValue;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            uint pixel = pixels[y * stride + x] & 0xFFFFFF;
            if (pixel == hole)
                holes++;
            if (Least(pixel) < White && Most(pixel) > Black)
            {
                drawn++;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }
        float all = (float)width * height;
        return new Capture
        {
            Width = width,
            Height = height,
            WhiteShare = WhiteSquares(width, height, pixels, stride) * Square * Square / all,
            DrawnShare = drawn / all,
            DesktopShare = holes / all,
            Drawn = drawn == 0 ? default : (left, top, right, bottom),
        };
    }

    /// <summary>Keeps what it showed, from the same pixels that it was taken of, to be written as a picture.</summary>
    public void Keep(ReadOnlySpan<uint> pixels, int stride)
    {
        var kept = new byte[Width * Height * 3];
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            uint pixel = pixels[y * stride + x];
            int at = (y * Width + x) * 3;
            kept[at] = (byte)(pixel >> 16);
            kept[at + 1] = (byte)(pixel >> 8);
            kept[at + 2] = (byte)pixel;
        }
        Pixels = kept;
    }

    private static int Least(uint pixel) =>
        (int)Math.Min(pixel >> 16 & 0xFF, Math.Min(pixel >> 8 & 0xFF, pixel & 0xFF));

    private static int Most(uint pixel) => (int)Math.Max(pixel >> 16 & 0xFF, Math.Max(pixel >> 8 & 0xFF, pixel & 0xFF));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static long WhiteSquares(int width, int height, ReadOnlySpan<uint> pixels, int stride)
    {
        long squares = 0;
        for (int top = 0; top + Square <= height; top += Square)
        for (int left = 0; left + Square <= width; left += Square)
            squares += IsWhite(pixels, stride, left, top) ? 1 : 0;
        return squares;
    }

    private static bool IsWhite(ReadOnlySpan<uint> pixels, int stride, int left, int top)
    {
        for (int y = top; y < top + Square; y++)
        for (int x = left; x < left + Square; x++)
            if (Least(pixels[y * stride + x]) < White)
                return false;
        return true;
    }
}
