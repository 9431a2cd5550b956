namespace Clawstep.Desktop.Interface;

/// <summary>What the shader fills a triangle with. The first number of the style is the kind of brush.</summary>
internal readonly record struct UiBrush(Color Color, Vector4 Shape, Vector4 Style)
{
    /// <summary>Flat or rounded: it reads no texture.</summary>
    public bool IsBox => Style.X <= 1;

    public bool IsPicture => Style.X == 3;

    public static UiBrush Flat(Color color) => new(color, default, default);

    /// <summary>Its texture coordinates are pixels from the box's centre.</summary>
    public static UiBrush Box(Color color, Vector2 size, float corner, float stroke, float blur, float lip)
    {
        var half = size / 2;
        var radius = MathF.Min(corner, MathF.Min(half.X, half.Y));
        return new(color, new Vector4(half, radius, stroke), new Vector4(1, blur, lip, 0));
    }

    /// <param name="thickening">Ems added all round the letter.</param>
    public static UiBrush Letter(Color color, float thickening) =>
        new(
            color,
            new Vector4(0.5f - thickening / (2 * FontAtlas.Reach), FontAtlas.Slope, 0, 0),
            new Vector4(2, 0, 0, 0)
        );

    public static UiBrush Picture(Color color, float greyness) => new(color, default, new Vector4(3, greyness, 0, 0));
}
