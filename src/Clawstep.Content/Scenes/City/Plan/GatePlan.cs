namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>The bridge into a district, and the place for the doors that close it.</summary>
/// <param name="Number">1 to 4: the area that it opens.</param>
/// <param name="Doors">The middle of the opening, facing into the new district. The bridge's railings end at both sides of it.</param>
/// <param name="Pad">Where the gate is bought, before the bridge.</param>
public sealed record GatePlan(int Number, Plot Bridge, Site Doors, Site Pad)
{
    /// <summary>From railing to railing.</summary>
    public const float Width = 14;
}
