namespace Clawstep.Desktop.Gpu;

/// <summary>Everything in which two copies of a mesh may differ within one draw call. Mesh.glsl reads it in this order.</summary>
internal struct MeshInstance
{
    public const int VectorCount = 8;

    /// <summary>The columns of the world matrix.</summary>
    public Vector4 WorldX,
        WorldY,
        WorldZ;

    public Vector4 Color;

    /// <summary>Emitted colour, and saturation in w.</summary>
    public Vector4 Emission;

    public Vector4 Flash;

    /// <summary>With a band, the plane from which its distance is measured; else the variation of the two zones.</summary>
    public Vector4 Pattern;

    /// <summary>The band's colour, the texture's scale and offset, or the outline's width.</summary>
    public Vector4 Detail;

    public readonly Matrix4x4 World => Matrix4x4.Transpose(Matrix4x4.Create(WorldX, WorldY, WorldZ, Vector4.UnitW));
}
