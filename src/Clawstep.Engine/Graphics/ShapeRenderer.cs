namespace Clawstep.Engine.Graphics;

/// <summary>
/// A renderer whose triangles are made anew for each picture: lines, sprites, particles. They are unlit and
/// see-through; of the material, the colour, the texture, additive blending and "always on top" count.
/// </summary>
public abstract class ShapeRenderer(Material material) : Renderer(material)
{
    /// <summary>What it is drawn with unless it is given another material.</summary>
    protected static readonly Material Plain = Material.Transparent();

    public virtual Texture? Texture => Material.Texture;

    /// <summary>Adds its triangles, in world space. It must change nothing in the game: a run without a window never calls it.</summary>
    public abstract void Write(TriangleStream stream, in Viewpoint eye);
}
