namespace Clawstep.Engine.Graphics.Surfaces;

/// <summary>The named values that every material and property block understands.</summary>
public static class ShaderProperty
{
    /// <summary>Colour: multiplies the vertex colours and the texture. Above 1 it brightens.</summary>
    public const string Color = "_Color";

    /// <summary>Float: multiplies the colour's alpha.</summary>
    public const string Alpha = "_Alpha";

    /// <summary>Colour: light of the surface's own, added after shading.</summary>
    public const string Emission = "_Emission";

    /// <summary>Colour: covers the surface, unlit, as far as its alpha says. For the flash of a hit.</summary>
    public const string Flash = "_Flash";

    /// <summary>Float: 0 is grey, 1 the colours as made, 2 twice as vivid.</summary>
    public const string Saturation = "_HsvSaturation";

    /// <summary>Texture offset: slides the material's texture.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>
    /// Texture offset: a band of <see cref="LightColor"/> crosses the mesh along <see cref="Material.BandAxis"/> while
    /// y goes from <see cref="BandEnters"/> to <see cref="BandLeaves"/>, and is out of sight at both.
    /// </summary>
    public const string EffectTexture = "_EffectTexture";

    /// <summary>Colour: the band's.</summary>
    public const string LightColor = "_LightColor";

    /// <summary>Floats: shift the colours of <see cref="Mesh.Zones"/> 1 and 2 toward a warmer tone (below 0, a cooler).</summary>
    public const string Lerp1 = "_lerp01",
        Lerp2 = "_lerp02";

    /// <summary>Floats: darken <see cref="Mesh.Zones"/> 1 and 2; 1 leaves them as made.</summary>
    public const string Multiply1 = "_mult01",
        Multiply2 = "_mult02";

    public const float BandEnters = -2.5f;
    public const float BandLeaves = -2.12f;

    internal const int Count = (int)PropertySlot.Multiply2 + 1;

    internal static PropertySlot SlotOf(string name) =>
        name switch
        {
            Color => PropertySlot.Color,
            Alpha => PropertySlot.Alpha,
            Emission => PropertySlot.Emission,
            Flash => PropertySlot.Flash,
            Saturation => PropertySlot.Saturation,
            MainTexture => PropertySlot.MainTexture,
            EffectTexture => PropertySlot.EffectTexture,
            LightColor => PropertySlot.LightColor,
            Lerp1 => PropertySlot.Lerp1,
            Lerp2 => PropertySlot.Lerp2,
            Multiply1 => PropertySlot.Multiply1,
            Multiply2 => PropertySlot.Multiply2,
            _ => PropertySlot.None,
        };

    internal static Vector4 Neutral(PropertySlot slot) =>
        slot
            is PropertySlot.Color
                or PropertySlot.Alpha
                or PropertySlot.Saturation
                or PropertySlot.Multiply1
                or PropertySlot.Multiply2
            ? Vector4.One
            : Vector4.Zero;
}
