namespace Clawstep.Engine.Graphics;

/// <summary>A picture in memory. It goes to the graphics card when it is first drawn, and must not change after that.</summary>
public sealed class Texture
{
    private readonly Lazy<byte[]> pixels;

    /// <param name="pixels">Red, green, blue and straight alpha bytes, row by row from the top.</param>
    public Texture(int width, int height, byte[] pixels)
        : this(width, height, () => pixels) { }

    /// <summary>A texture whose pixels are painted in <see cref="SpareTime"/>, or when something asks for them.</summary>
    public Texture(int width, int height, Func<byte[]> paint)
    {
        Width = width;
        Height = height;
        pixels = SpareTime.Defer(paint);
    }

    public static Texture White { get; } = Paint(1, 1, _ => Color.White);

    /// <summary>A white dot that fades out toward its rim, for glows and smoke.</summary>
    public static Texture SoftDot { get; } =
        Paint(64, 64, uv => new Color(1, 1, 1, Smooth(1 - 2 * Vector2.Distance(uv, new Vector2(0.5f)))));

    /// <summary>A white band along u that fades out toward both edges, for beams and trails.</summary>
    public static Texture SoftBand { get; } =
        Paint(4, 32, uv => new Color(1, 1, 1, Smooth(1.4f - 2.8f * MathF.Abs(uv.Y - 0.5f))));

    public int Width { get; }
    public int Height { get; }

    /// <summary>Red, green, blue and straight alpha bytes, row by row from the top.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Whether coordinates outside 0..1 tile the picture rather than stretch its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Paints, when first needed, each pixel from its centre's coordinates: 0..1 from the bottom left.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(width, height, () => Sample(width, height, colorAt)) { Repeats = repeats };

    private static byte[] Sample(int width, int height, Func<Vector2, Color> colorAt)
    {
        var bytes = new byte[width * height * 4];
        int next = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                Color color = colorAt(new Vector2((x + 0.5f) / width, 1 - (y + 0.5f) / height));
                bytes[next++] = ToByte(color.R);
                bytes[next++] = ToByte(color.G);
                bytes[next++] = ToByte(color.B);
                bytes[next++] = ToByte(color.A);
            }
        }
        return bytes;
    }

    private static byte ToByte(float value) => (byte)(Scalar.Clamp01(value) * 255 + 0.5f);

    private static float Smooth(float value)
    {
        float t = Scalar.Clamp01(value);
        return t * t * (3 - 2 * t);
    }
}
