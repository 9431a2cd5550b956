namespace Clawstep.Engine.Graphics.Surfaces;

/// <summary>Where a <see cref="PropertyBlock"/> keeps each <see cref="ShaderProperty"/>.</summary>
public enum PropertySlot
{
    None,
    Color,
    Alpha,
    Emission,
    Flash,
    Saturation,
    MainTexture,
    EffectTexture,
    LightColor,
    Lerp1,
    Lerp2,
    Multiply1,
    Multiply2,
}
