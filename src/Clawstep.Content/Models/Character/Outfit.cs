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
);
