namespace Clawstep.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose and scale.</summary>
public sealed class MeshRenderer() : Renderer(Material.Default)
{
    private Bounds worldBounds;
    private Mesh? measuredMesh;
    private int measuredVersion;

    public Mesh? Mesh { get; set; }

    /// <summary>Only lit, opaque materials cast one. Switch it off for the ground and for marks that lie on it.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// False for walls, undersides and specks: a parallel view from straight above, such as the map's, would show
    /// nothing of them. It leaves them out, though they still cast their shadows there.
    /// </summary>
    public bool SeenFromAbove { get; set; } = true;

    /// <summary>The world box around the mesh.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new Bounds(Transform.Position, Transform.Position);
            if (measuredMesh != Mesh || measuredVersion != Transform.Version)
            {
                worldBounds = Mesh.Bounds.Transformed(Transform.WorldMatrix);
                measuredMesh = Mesh;
                measuredVersion = Transform.Version;
            }
            return worldBounds;
        }
    }
}
