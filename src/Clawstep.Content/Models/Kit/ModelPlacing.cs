namespace Clawstep.Content.Models.Kit;

/// <summary>Hangs meshes on scene objects.</summary>
public static class ModelPlacing
{
    /// <summary>Draws the mesh at the object, in lit vertex colours unless a material is given.</summary>
    public static MeshRenderer Show(
        this SceneObject owner,
        Mesh mesh,
        Material? material = null,
        bool castsShadow = true
    ) =>
        owner.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material ?? Material.Default,
                CastsShadow = castsShadow,
            }
        );

    /// <summary>A new child that draws the mesh.</summary>
    public static SceneObject Part(
        this SceneObject parent,
        string name,
        Vector3 localPosition,
        Mesh mesh,
        Material? material = null
    )
    {
        SceneObject part = parent.Child(name, localPosition);
        part.Show(mesh, material);
        return part;
    }
}
