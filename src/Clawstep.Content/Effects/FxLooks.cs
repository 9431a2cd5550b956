namespace Clawstep.Content.Effects;

/// <summary>The white shapes that particles are tinted from. They share one sheet, so all are drawn in one call.</summary>
public static class FxLooks
{
    private const int TileSize = 96;
    private const float Margin = 1.08f;

    /// <summary>In the order of <see cref="FxShape"/>. Each maps a point in -1..1 to brightness and alpha.</summary>
    private static readonly Func<Vector2, (float Light, float Alpha)>[] Shapes =
    [
        p => (1, Square(Scalar.Clamp01(1 - p.Length()))),
        p => (1, Inside(p.Length())),
        Cloud,
        p => (1, Inside(p.Length()) * Square(Scalar.Clamp01((p.Length() - 0.62f) / 0.3f))),
        p => (1, Inside(MathF.Pow(MathF.Pow(MathF.Abs(p.X), 0.55f) + MathF.Pow(MathF.Abs(p.Y), 0.55f), 1.8f))),
        Burst,
        Shard,
        p => (1, MathF.Max(Bar(p.X, p.Y), Bar(p.Y, p.X))),
    ];

    private static readonly Texture Sheet = Texture.Paint(TileSize, TileSize * Shapes.Length, Paint);

    public static Material Solid { get; } = Material.Transparent(texture: Sheet);
    public static Material Glowing { get; } = Material.Additive(texture: Sheet);

    public static TextureSheet Tile(this FxShape shape) => new(1, Shapes.Length, Row: (int)shape);

    private static Color Paint(Vector2 uv)
    {
        float row = uv.Y * Shapes.Length;
        (float light, float alpha) = Shapes[(int)row]((new Vector2(uv.X, row % 1) * 2 - Vector2.One) * Margin);
        return new Color(light, light, light, alpha);
    }

    /// <summary>A lumpy ball, lit from the upper left in two tones like the models.</summary>
    private static (float, float) Cloud(Vector2 p)
    {
        float lumps = 0.86f + 0.14f * MathF.Abs(MathF.Sin(MathF.Atan2(p.Y, p.X) * 3));
        float lit = Inside((p - new Vector2(-0.16f, 0.22f)).Length() / lumps / 0.9f);
        return (0.82f + 0.18f * lit, Inside(p.Length() / lumps));
    }

    private static (float, float) Burst(Vector2 p)
    {
        float angle = MathF.Atan2(p.Y, p.X);
        float spike = 1 - MathF.Abs(MathF.Sin(angle * 4));
        return (1, Inside(p.Length() / (0.42f + spike * (0.44f + 0.14f * MathF.Cos(angle * 4)))));
    }

    private static (float, float) Shard(Vector2 p)
    {
        float edge = MathF.Max(
            MathF.Max(p.X * 1.3f + p.Y * 0.5f, -p.X * 1.2f + p.Y * 0.8f),
            MathF.Max(-p.Y * 1.5f + p.X * 0.4f, -p.X * 1.4f - p.Y * 0.5f)
        );
        return (p.Y + p.X * 0.5f > 0 ? 1 : 0.72f, Inside(edge));
    }

    private static float Bar(float along, float across) => Inside(MathF.Max(MathF.Abs(along), MathF.Abs(across) * 3));

    /// <summary>1 below 1, with an edge about two pixels soft.</summary>
    private static float Inside(float distance) => Scalar.Clamp01((1 - distance) * TileSize / 4);

    private static float Square(float value) => value * value;
}
