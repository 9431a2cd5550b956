namespace Clawstep.Playtest.Campaign;

/// <summary>What the player's time goes on.</summary>
internal enum Pastime
{
    Tutorial,
    Camps,
    Bosses,

    /// <summary>Walking and climbing where the guide leads.</summary>
    Travel,

    /// <summary>Gathering and unloading it.</summary>
    Scrap,
    Pickups,
    CraftParts,
    Laboratory,
    Shopping,

    /// <summary>Loading, adverts and the panels between rounds.</summary>
    Screens,
}
