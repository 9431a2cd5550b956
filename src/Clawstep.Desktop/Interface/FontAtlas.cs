using Raylib_cs;

namespace Clawstep.Desktop.Interface;

/// <summary>
/// The font's letters as distances to their edges, in one texture. That keeps text sharp at any size, and gives
/// bold and outlined text for nothing.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    /// <summary>How far from a letter's edge, in ems, distances reach.</summary>
    public const float Reach = (float)Border / TexelsPerEm;

    /// <summary>How much the stored distance changes over one unit of texture coordinate.</summary>
    public const float Slope = Side / (2f * Border);

    public const float CapitalHeight = 0.7f;

    private const string Resource = "Quicksand-Bold.ttf";
    private const string BeyondAscii = "×·…–—’©°";
    private const int Side = 1024;
    private const int TexelsPerEm = 48;
    private const int Border = 9;
    private const int Oversampling = 3;
    private const int PixelsPerEm = TexelsPerEm * Oversampling;

    // The font rises one em above its baseline and drops a quarter below, and is sized by the sum.
    private const int RasterHeight = PixelsPerEm * 5 / 4;
    private const float HalfInk = 127.5f;

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly byte[] texels = new byte[Side * Side];
    private (int X, int Y, int RowHeight) free;

    public FontAtlas()
    {
        using var stream = typeof(FontAtlas).Assembly.GetManifestResourceStream(Resource)!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        int[] codes = [.. Enumerable.Range(' ', '~' - ' ' + 1), .. BeyondAscii.Select(letter => (int)letter)];

        fixed (
            byte* data = file,
                pixels = texels
        )
        fixed (int* wanted = codes)
        {
            var rasters = Raylib.LoadFontData(data, file.Length, RasterHeight, wanted, codes.Length, FontType.Default);
            for (var i = 0; i < codes.Length; i++)
                glyphs[(char)codes[i]] = Pack(rasters[i]);
            Raylib.UnloadFontData(rasters, codes.Length);

            var image = new Image
            {
                Data = pixels,
                Width = Side,
                Height = Side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayscale,
            };
            Texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    /// <summary>0.5 on a letter's edge, 1 at <see cref="Reach"/> inside it and 0 as far outside.</summary>
    public Texture2D Texture { get; }

    public Glyph this[char letter] => glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs['?'];

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private Glyph Pack(GlyphInfo raster)
    {
        var width = raster.Image.Width / Oversampling + 2 * Border + 1;
        var height = raster.Image.Height / Oversampling + 2 * Border + 1;
        if (free.X + width > Side)
            free = (0, free.Y + free.RowHeight, 0);

        var squares = SquaredDistances(raster.Image, width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var ink = Ink(raster.Image, (x - Border) * Oversampling + 1, (y - Border) * Oversampling + 1);
            var inward = MathF.Sqrt(squares[y * width + x]) / Border * (ink > HalfInk ? 1 : -1);
            texels[(free.Y + y) * Side + free.X + x] = (byte)MathF.Round(HalfInk * (1 + inward));
        }

        var size = new Vector2(width, height) / TexelsPerEm;
        var topLeft =
            new Vector2(raster.OffsetX, PixelsPerEm - raster.OffsetY) / PixelsPerEm + new Vector2(-Reach, Reach);
        var glyph = new Glyph(
            new Rect(topLeft with { Y = topLeft.Y - size.Y }, size),
            new Rect(new Vector2(free.X, free.Y + height) / Side, new Vector2(width, -height) / Side),
            (float)raster.AdvanceX / PixelsPerEm
        );
        free = (free.X + width, free.Y, Math.Max(free.RowHeight, height));
        return glyph;
    }

    /// <summary>Finds where the edge passes between two pixels, and lets each such point claim the texels near it.</summary>
    private static float[] SquaredDistances(Image raster, int width, int height)
    {
        var squares = new float[width * height];
        Array.Fill(squares, Border * Border);
        for (var y = -1; y < raster.Height; y++)
        for (var x = -1; x < raster.Width; x++)
        {
            var (here, right, below) = (Ink(raster, x, y), Ink(raster, x + 1, y), Ink(raster, x, y + 1));
            if (here > HalfInk != right > HalfInk)
                Claim(x + (HalfInk - here) / (right - here), y);
            if (here > HalfInk != below > HalfInk)
                Claim(x, y + (HalfInk - here) / (below - here));
        }
        return squares;

        void Claim(float pixelX, float pixelY)
        {
            var (edgeX, edgeY) = ((pixelX - 1) / Oversampling + Border, (pixelY - 1) / Oversampling + Border);
            var (left, right) = (Math.Max(0, (int)edgeX - Border), Math.Min(width - 1, (int)edgeX + Border));
            var (top, bottom) = (Math.Max(0, (int)edgeY - Border), Math.Min(height - 1, (int)edgeY + Border));
            for (var y = top; y <= bottom; y++)
            for (var x = left; x <= right; x++)
            {
                var square = (x - edgeX) * (x - edgeX) + (y - edgeY) * (y - edgeY);
                if (square < squares[y * width + x])
                    squares[y * width + x] = square;
            }
        }
    }

    private static float Ink(Image raster, int x, int y) =>
        (uint)x < raster.Width && (uint)y < raster.Height ? ((byte*)raster.Data)[y * raster.Width + x] : 0;
}

/// <summary>A letter's quad in ems from the pen on the baseline, its part of the atlas, and how far it moves the pen.</summary>
internal readonly record struct Glyph(Rect Quad, Rect Uv, float Advance);
