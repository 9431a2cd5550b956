namespace Clawstep.Engine.Graphics;

/// <summary>A corner of a triangle in a <see cref="TriangleStream"/>, laid out as the graphics card reads it.</summary>
public struct ShapeVertex
{
    public Vector3 Position;

    /// <summary>(0, 0) is the texture's bottom left.</summary>
    public Vector2 Uv;

    /// <summary>Red, green and blue already multiplied by alpha; an alpha of 0 then adds light and hides nothing.</summary>
    public Vector4 Color;
}
