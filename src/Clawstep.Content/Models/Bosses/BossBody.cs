namespace Clawstep.Content.Models.Bosses;

/// <summary>
/// A boss's proportions and shapes. Each offset is from the joint above, for the right side; each shape is modelled
/// round its own joint, facing +z, with limbs hanging down.
/// </summary>
public sealed record BossBody
{
    public required string Name { get; init; }

    /// <summary>Of the chips that a hit knocks off.</summary>
    public required Color Chips { get; init; }

    public required float Height { get; init; }

    public required (Vector3 Offset, Action<ModelBuilder> Shape) Hips { get; init; }
    public required (Vector3 Offset, Action<ModelBuilder> Shape) Chest { get; init; }
    public required (Vector3 Offset, Action<ModelBuilder> Shape) Head { get; init; }
    public required (Vector3 Offset, Action<ModelBuilder> Shape) Arm { get; init; }
    public required (Vector3 Offset, Action<ModelBuilder> Shape) Forearm { get; init; }
    public required (Vector3 Offset, Action<ModelBuilder> Shape) Thigh { get; init; }
    public required (Vector3 Offset, Action<ModelBuilder> Shape) Shin { get; init; }
    public required Vector3 Hand { get; init; }

    /// <summary>Takes the place of the right forearm.</summary>
    public Action<ModelBuilder>? Weapon { get; init; }

    /// <summary>Unlit shapes on the head and on the chest.</summary>
    public required Action<ModelBuilder> Eyes { get; init; }
    public required Action<ModelBuilder> Core { get; init; }
}
