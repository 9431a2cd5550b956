namespace Clawstep.Engine.Graphics.Surfaces;

/// <summary>
/// How a mesh is drawn. Materials that differ only in their values are still drawn in one call. To change
/// one renderer alone, use <see cref="Renderer.OwnMaterial"/> or <see cref="Renderer.Properties"/>.
/// </summary>
public sealed class Material
{
    /// <summary>Lit vertex colours: what a renderer has unless it is given another. Never change it.</summary>
    public static Material Default { get; } = new();

    /// <summary>As <see cref="Default"/>, but it <see cref="Yields"/>. Never change it.</summary>
    public static Material Scenery { get; } = new() { Yields = true };

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public Texture? Texture { get; set; }

    /// <summary>How many times the texture fits into the mesh's coordinates.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Whether triangles are also seen from behind.</summary>
    public bool DoubleSided { get; init; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; init; }

    /// <summary>Whether it thins out where it would hide the <see cref="Camera.Subject"/>.</summary>
    public bool Yields { get; init; }

    /// <summary>Above 0, the material draws only a rim of this width, in world units, round the mesh.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The local direction in which the band of <see cref="ShaderProperty.EffectTexture"/> runs.</summary>
    public Vector3 BandAxis { get; init; } = Vector3.UnitZ;

    /// <summary>The named values, see <see cref="ShaderProperty"/>.</summary>
    public PropertyBlock Values { get; } = new();

    public Color Color
    {
        get => Values.GetColor(ShaderProperty.Color);
        set => Values.SetColor(ShaderProperty.Color, value);
    }

    /// <summary>The alpha of <see cref="Color"/>. Any material can be faded with it.</summary>
    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Color Emission
    {
        get => Values.GetColor(ShaderProperty.Emission);
        set => Values.SetColor(ShaderProperty.Emission, value);
    }

    public static Material Lit(Color? color = null) => new() { Color = color ?? Color.White };

    public static Material Unlit(Color? color = null) =>
        new() { Shading = Shading.Unlit, Color = color ?? Color.White };

    /// <summary>Unlit, see-through and seen from both sides: marks, icons, smoke, force fields.</summary>
    public static Material Transparent(Color? color = null, Texture? texture = null) =>
        Blended(Blending.Transparent, color, texture);

    /// <summary>Adds its light to what is behind it, from both sides: glows, beams, fire.</summary>
    public static Material Additive(Color? color = null, Texture? texture = null) =>
        Blended(Blending.Additive, color, texture);

    /// <summary>A rim, to append to a renderer's <see cref="Renderer.Materials"/>.</summary>
    public static Material Outline(Color color, float width = 0.06f, bool yields = false) =>
        new()
        {
            Shading = Shading.Unlit,
            Color = color,
            OutlineWidth = width,
            Yields = yields,
        };

    public void SetFloat(string name, float value) => Values.SetFloat(name, value);

    public void SetColor(string name, Color color) => Values.SetColor(name, color);

    public void SetTextureOffset(string name, Vector2 offset) => Values.SetTextureOffset(name, offset);

    public Material Clone()
    {
        var copy = new Material
        {
            Shading = Shading,
            Blending = Blending,
            Texture = Texture,
            TextureScale = TextureScale,
            DoubleSided = DoubleSided,
            AlwaysOnTop = AlwaysOnTop,
            Yields = Yields,
            OutlineWidth = OutlineWidth,
            BandAxis = BandAxis,
        };
        copy.Values.Apply(Values);
        return copy;
    }

    private static Material Blended(Blending blending, Color? color, Texture? texture) =>
        new()
        {
            Shading = Shading.Unlit,
            Blending = blending,
            DoubleSided = true,
            Color = color ?? Color.White,
            Texture = texture,
        };
}
