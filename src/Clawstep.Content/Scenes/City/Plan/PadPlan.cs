namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>A ground pad that sells a feature.</summary>
/// <param name="Feature">The name of the ability that it sells.</param>
/// <param name="Lot">Free ground behind the pad, for what it unlocks.</param>
public sealed record PadPlan(string Feature, Site Pad, Site Lot);
