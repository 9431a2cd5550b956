/*
 * Decides by name which enemies stand in a camp and which camps are ambushes. CityCamps asks both
 * questions for each camp plan while it builds the city, so the names here must match the plans
 * letter for letter. The two answer an unknown name differently: Of throws, while IsAmbush just
 * returns false. After renaming an ambush camp, change it in both places, or it will be filled
 * like an ordinary one.
 */
using static Clawstep.Content.Scenes.City.Plan.DistrictId;

namespace Clawstep.Content.Scenes.Camps;

/// <summary>Who holds each camp. Every district brings in a new kind, and the Citadel mixes them all.</summary>
public static class CampRosters
{
    /// <summary>These stay empty until their quest is the active one.</summary>
    public static bool IsAmbush(string camp) =>
        camp is "HarbourSquareCamp" or "DowntownGardenCamp" or "CitadelGuardCamp";

    /// <summary>
    /// The tutorial camp takes its template directly, and the others go through the garrison of
    /// their district. Kinds that are not named in a call fall back to the defaults of Roster.
    /// HarbourYardCamp, for example, asks for 6 + 2 + 3 = 11 enemies. A new camp plan needs an arm
    /// here, or building the city stops with the exception.
    /// </summary>
    public static List<EnemyListClass> Of(string camp) =>
        camp switch
        {
            "HarbourTutorialCamp" => [new() { template = EnemyTemplates.Police, count = 4 }],
            "HarbourYardCamp" => Garrison.Of(Harbour).Roster(police: 6, riot: 2, pistol: 3),
            "HarbourFishCamp" => Garrison.Of(Harbour).Roster(police: 5, riot: 3, pistol: 5),
            "HarbourSquareCamp" => Garrison.Of(Harbour).Roster(police: 8, riot: 4, pistol: 5),
            "MarketWellCamp" => Garrison.Of(Market).Roster(police: 6, riot: 3, pistol: 4, rifle: 2),
            "MarketSpiceCamp" => Garrison.Of(Market).Roster(police: 5, riot: 2, pistol: 4, rifle: 5),
            "MarketClothCamp" => Garrison.Of(Market).Roster(police: 6, riot: 5, pistol: 2, rifle: 5),
            "DowntownBankCamp" => Garrison.Of(Downtown).Roster(police: 7, riot: 4, pistol: 4, rifle: 2, sniper: 1),
            "DowntownPlazaCamp" => Garrison.Of(Downtown).Roster(police: 6, riot: 4, pistol: 2, rifle: 5, sniper: 2),
            "DowntownGardenCamp" => Garrison.Of(Downtown).Roster(police: 5, riot: 6, rifle: 5, sniper: 4),
            "WorksSlagCamp" => Garrison.Of(Works).Roster(police: 7, riot: 5, pistol: 2, rifle: 4, exploder: 2),
            "WorksDepotCamp" => Garrison.Of(Works).Roster(police: 5, riot: 5, rifle: 6, sniper: 1, exploder: 4),
            "WorksMillCamp" => Garrison.Of(Works).Roster(police: 4, riot: 6, rifle: 5, sniper: 3, exploder: 4),
            "CitadelBarracksCamp" => Garrison.Of(Citadel).Roster(police: 9, riot: 5, pistol: 4, rifle: 4),
            "CitadelDrillCamp" => Garrison.Of(Citadel).Roster(police: 7, riot: 4, rifle: 6, sniper: 1, exploder: 3),
            "CitadelWatchCamp" => Garrison.Of(Citadel).Roster(police: 5, riot: 5, pistol: 4, rifle: 3, sniper: 5),
            "CitadelGuardCamp" => Garrison.Of(Citadel).Roster(police: 8, riot: 5, rifle: 5, sniper: 2, exploder: 3),
            _ => throw new ArgumentException($"Nobody holds the camp \"{camp}\".", nameof(camp)),
        };
}
