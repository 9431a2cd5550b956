namespace Clawstep.Engine.Graphics.Surfaces;

/// <summary>How a surface meets what is behind it.</summary>
public enum Blending
{
    /// <summary>Solid. While its colour's alpha is under 1 it fades as a whole, showing only its nearest faces.</summary>
    Opaque,
    Transparent,
    Additive,
}
