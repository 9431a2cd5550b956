namespace Clawstep.Desktop.Rendering;

/// <summary>The stages of a picture, in the order in which they are drawn.</summary>
internal enum DrawStage
{
    /// <summary>Into the cached shadow map, only when it is drawn anew.</summary>
    CachedShadow,
    Shadow,
    Opaque,
    SeeThrough,

    /// <summary>Solid things that are faded. They come late so that they hide nothing that lies behind them.</summary>
    Faded,
    OnTop,
}

/// <summary>A run of one mesh's instances, or, without a mesh, a run of shape vertices.</summary>
internal record struct DrawItem(DrawStage Stage, DrawStyle Style, GpuMesh? Mesh, uint Texture, int First, int Count)
{
    public readonly bool SharesCallWith(in DrawItem other) =>
        Stage == other.Stage && Style == other.Style && Mesh == other.Mesh && Texture == other.Texture;
}
