namespace Clawstep.FirstSight;

/// <summary>What a window showed at one moment, as 8-bit red, green, blue rows from the top left.</summary>
internal sealed record Capture(int Width, int Height, byte[] Pixels)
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

    /// <param name="desktop">The colour that the desktop behind the window is painted, as 0xRRGGBB, if known.</param>
    public static Capture Of(int width, int height, byte[] pixels, int? desktop = null)
    {
        long drawn = 0,
            holes = 0;
        int left = width,
            top = height,
            right = 0,
            bottom = 0;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int at = (y * width + x) * 3;
            if (desktop == (pixels[at] << 16 | pixels[at + 1] << 8 | pixels[at + 2]))
                holes++;
            int least = Math.Min(pixels[at], Math.Min(pixels[at + 1], pixels[at + 2]));
            int most = Math.Max(pixels[at], Math.Max(pixels[at + 1], pixels[at + 2]));
            if (least < White && most > Black)
            {
                drawn++;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }
        float all = (float)width * height;
        return new Capture(width, height, pixels)
        {
            WhiteShare = WhiteSquares(width, height, pixels) * Square * Square / all,
            DrawnShare = drawn / all,
            DesktopShare = holes / all,
            Drawn = drawn == 0 ? default : (left, top, right, bottom),
        };
    }

    private static long WhiteSquares(int width, int height, byte[] pixels)
    {
        long squares = 0;
        for (int top = 0; top + Square <= height; top += Square)
        for (int left = 0; left + Square <= width; left += Square)
            squares += IsWhite(left, top) ? 1 : 0;
        return squares;

        bool IsWhite(int left, int top)
        {
            for (int y = top; y < top + Square; y++)
            for (int x = left; x < left + Square; x++)
            {
                int at = (y * width + x) * 3;
                if (Math.Min(pixels[at], Math.Min(pixels[at + 1], pixels[at + 2])) < White)
                    return false;
            }
            return true;
        }
    }
}
