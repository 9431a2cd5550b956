namespace Clawstep.Engine.Graphics.Surfaces;

/// <summary>How a surface answers to light.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit, with moving ripples.</summary>
    Water,
}
