namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>A solid box that the player can climb, and what it looks like.</summary>
/// <param name="Number">Unique in the city; it picks the colours and details.</param>
public sealed record BuildingPlan(int Number, DistrictId District, BuildingKind Kind, Plot Footprint, float Height)
{
    public string Name => $"{District} {Kind} {Number}";
    public Vector3 Size => new(Footprint.Width, Height, Footprint.Depth);

    /// <summary>The middle of the roof, which roof clutter leaves free.</summary>
    public Vector3 Roof => Footprint.Centre with { Y = Height };
}

public enum BuildingKind
{
    House,
    Shed,
    Containers,
    Landmark,
}
