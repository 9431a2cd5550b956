namespace Clawstep.Desktop.Rendering;

/// <summary>Which shader draws something, and in what state. Things of one style, mesh and texture share a draw call.</summary>
[Flags]
internal enum DrawStyle
{
    None = 0,
    Lit = 1 << 0,
    Band = 1 << 1,
    Textured = 1 << 2,
    Water = 1 << 3,
    Outline = 1 << 4,
    Blended = 1 << 5,
    Additive = 1 << 6,
    Shape = 1 << 7,
    Depth = 1 << 8,
    Sky = 1 << 9,
    Yielding = 1 << 10,

    /// <summary>Lit, with the cached shadows of what holds still as well. The shader library adds it.</summary>
    StillShadows = 1 << 11,

    /// <summary>The flags above choose the shader; those below only set state.</summary>
    ShaderFlags = (1 << 12) - 1,

    Mirrored = 1 << 12,
    DoubleSided = 1 << 13,
}
