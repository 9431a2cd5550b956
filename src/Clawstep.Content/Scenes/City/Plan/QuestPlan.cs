namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>Where a quest's collectable stands. With neither a camp nor a boss, getting there is the quest.</summary>
/// <param name="Number">1 to 20.</param>
public sealed record QuestPlan(int Number, Site Site, CampPlan? Camp = null, bool NeedsBoss = false);
