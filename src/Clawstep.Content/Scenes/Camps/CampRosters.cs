namespace Clawstep.Content.Scenes.Camps;

/// <summary>Who holds each camp. Every district brings in a new kind, and the Citadel mixes them all.</summary>
public static class CampRosters
{
    /// <summary>These stay empty until their quest is the active one.</summary>
    public static bool IsAmbush(string camp) =>
        camp is "HarbourSquareCamp" or "DowntownGardenCamp" or "CitadelGuardCamp";

    public static List<EnemyListClass> Of(string camp) =>
        camp switch
        {
            "HarbourTutorialCamp" => Roster(police: 4),
            "HarbourYardCamp" => Roster(police: 3, pistol: 2),
            "HarbourFishCamp" => Roster(police: 2, riot: 1, pistol: 3),
            "HarbourSquareCamp" => Roster(police: 5, riot: 1, pistol: 3),
            "MarketWellCamp" => Roster(police: 2, riot: 2, pistol: 1, rifle: 2),
            "MarketSpiceCamp" => Roster(police: 2, pistol: 2, rifle: 3),
            "MarketClothCamp" => Roster(police: 2, riot: 2, rifle: 3),
            "DowntownBankCamp" => Roster(police: 3, riot: 1, pistol: 2, sniper: 1),
            "DowntownPlazaCamp" => Roster(police: 2, riot: 2, rifle: 2, sniper: 2),
            "DowntownGardenCamp" => Roster(riot: 3, rifle: 2, sniper: 3),
            "WorksSlagCamp" => Roster(police: 2, riot: 2, rifle: 2, exploder: 2),
            "WorksDepotCamp" => Roster(riot: 2, rifle: 3, exploder: 3),
            "WorksMillCamp" => Roster(riot: 2, rifle: 2, sniper: 2, exploder: 3),
            "CitadelBarracksCamp" => Roster(police: 3, riot: 3, pistol: 2, rifle: 2),
            "CitadelDrillCamp" => Roster(riot: 3, rifle: 4, sniper: 1, exploder: 3),
            "CitadelWatchCamp" => Roster(police: 2, riot: 2, pistol: 2, sniper: 3),
            "CitadelGuardCamp" => Roster(riot: 3, rifle: 3, sniper: 2, exploder: 3),
            _ => throw new ArgumentException($"Nobody holds the camp \"{camp}\".", nameof(camp)),
        };

    private static List<EnemyListClass> Roster(
        int police = 0,
        int riot = 0,
        int pistol = 0,
        int rifle = 0,
        int sniper = 0,
        int exploder = 0
    ) =>
        [
            new() { template = EnemyTemplates.Police, count = police },
            new() { template = EnemyTemplates.Riot, count = riot },
            new() { template = EnemyTemplates.Pistol, count = pistol },
            new() { template = EnemyTemplates.Rifle, count = rifle },
            new() { template = EnemyTemplates.Sniper, count = sniper },
            new() { template = EnemyTemplates.Exploder, count = exploder },
        ];
}
