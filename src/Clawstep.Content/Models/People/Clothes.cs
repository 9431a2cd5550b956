namespace Clawstep.Content.Models.People;

/// <summary>What a person wears. The name keys the meshes, so it must be the outfit's own.</summary>
public sealed record Clothes(string Name, Color Jacket, Color Trousers, Color Accent)
{
    public Color Boots { get; init; } = Palette.Rubber;

    /// <summary>Adds to the torso, whose origin is the waist and whose shoulders are 0.45 above it.</summary>
    public Action<ModelBuilder>? OnChest { get; init; }

    /// <summary>Adds to the head, whose origin is the neck; the eyes are 0.27 above it and 0.25 ahead.</summary>
    public Action<ModelBuilder>? OnHead { get; init; }
}
