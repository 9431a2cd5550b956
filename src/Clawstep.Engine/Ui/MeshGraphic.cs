namespace Clawstep.Engine.Ui;

/// <summary>A graphic made of free textured quads.</summary>
public abstract class MeshGraphic : Graphic
{
    /// <summary>Plain colour is drawn when there is none.</summary>
    public abstract Texture? MainTexture { get; }

    /// <summary>Replaces the list's content with four corners for each quad, in the object's own space.</summary>
    public abstract void FillMesh(List<UiVertex> corners);
}

public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
