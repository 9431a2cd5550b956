namespace Clawstep.Game.Objectives.Guidance;

/// <summary>What lies on the way to one quest.</summary>
/// <param name="Errand">What to tell the player once the quest is open.</param>
/// <param name="IsInDistrict">Of the district in which the scrap for this quest, or for its gate, is earned.</param>
/// <param name="DeployArea">That district's.</param>
/// <param name="Camps">Those that can be reached by then, to fight for scrap.</param>
/// <param name="Gate">The pad of the gate before the quest, for a district's first.</param>
public sealed record QuestLeg(
    string Errand,
    Func<Vector3, bool> IsInDistrict,
    Vector3 DeployArea,
    EnemySpawner[] Camps,
    BuyButtonOnGround? Gate
);
