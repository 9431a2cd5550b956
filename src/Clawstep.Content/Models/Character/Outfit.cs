namespace Clawstep.Content.Models.Character;

/// <summary>The meshes of one skin, each in the space of the bone that carries it. Limbs hang along -y and serve both sides.</summary>
public sealed record Outfit(
    string Name,
    Mesh Hips,
    Mesh Torso,
    Mesh Head,
    Mesh UpperArm,
    Mesh Forearm,
    Mesh Thigh,
    Mesh Shin
)
{
    public static Outfit Build(
        string name,
        Action<ModelBuilder> hips,
        Action<ModelBuilder> torso,
        Action<ModelBuilder> head,
        Action<ModelBuilder> upperArm,
        Action<ModelBuilder> forearm,
        Action<ModelBuilder> thigh,
        Action<ModelBuilder> shin
    ) =>
        new(
            name,
            MeshCache.Build(hips),
            MeshCache.Build(torso),
            MeshCache.Build(head),
            MeshCache.Build(upperArm),
            MeshCache.Build(forearm),
            MeshCache.Build(thigh),
            MeshCache.Build(shin)
        );
}
