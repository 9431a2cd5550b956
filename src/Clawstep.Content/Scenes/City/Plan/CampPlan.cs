namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>An open square for a camp.</summary>
/// <param name="Name">Unique, and part of a stored key: never change it.</param>
/// <param name="Site">Where the soldiers stand.</param>
/// <param name="Ground">The whole square, free of scenery but for its rim.</param>
/// <param name="PropSpots">Round the soldiers, for things to throw at them.</param>
public sealed record CampPlan(string Name, Site Site, Plot Ground, IReadOnlyList<Site> PropSpots);
