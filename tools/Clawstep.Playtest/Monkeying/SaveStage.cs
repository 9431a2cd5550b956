/*
 * Names the saves on which a sitting can begin and writes them. A stage is found by name or by
 * turn, and its Launch starts the game with a callback that runs Prepare on the save. The
 * preparations build on one another: BuyEverything on BeRich, BeRich on Earn, and each overwrites
 * part of what the one before it wrote. Stages in the laboratory also need some play after the
 * launch to get there.
 */
namespace Clawstep.Playtest.Monkeying;

/// <summary>A point in the game's course, as a save.</summary>
/// <param name="Prepare">Null leaves the save empty.</param>
/// <param name="InLaboratory">No save starts there, so the way leads through a portal.</param>
internal sealed record SaveStage(string Name, Action<Random>? Prepare, bool InLaboratory = false)
{
    private const int QuestsInDistrict = 4;
    private const int PastLastQuest = 21;
    private const int TutorialRows = 6;
    private const int Riches = 100_000;

    /// <summary>Shares no factor with the number of stages, so that a short run meets unlike ones.</summary>
    private const int Stride = 7;

    /// <summary>
    /// Must stay above All, since static initialisers run from top to bottom and All reads this
    /// one. EnterArena relies on the same order of bosses.
    /// </summary>
    private static readonly string[] Bosses = ["quillon", "graveth", "scoria", "thyrax"];

    /// <summary>
    /// A district covers four quests: id 1 gives quests 5 to 8. The bosses stand at quests 8, 12,
    /// 16 and 20, each the last of such a four.
    /// </summary>
    public static IReadOnlyList<SaveStage> All { get; } =
    [
        new("empty", null),
        new("tutorial", StopInTutorial),
        .. CityPlan.Districts.Select(district => new SaveStage(
            district.Name.ToLowerInvariant(),
            dice => Earn(dice, (int)district.Id * QuestsInDistrict + dice.Next(1, QuestsInDistrict + 1))
        )),
        .. Bosses.Select((boss, i) => new SaveStage(boss, dice => Earn(dice, (i + 2) * QuestsInDistrict))),
        new("finish", dice => Earn(dice, PastLastQuest)),
        .. Bosses.Select((boss, i) => new SaveStage($"{boss}-arena", dice => EnterArena(dice, i + 1))),
        new("laboratory", dice => Earn(dice, dice.Next(2, PastLastQuest)), InLaboratory: true),
        new("rich", BeRich, InLaboratory: true),
        new("everything", BuyEverything),
    ];

    public static SaveStage? Named(string name) => All.FirstOrDefault(stage => stage.Name == name);

    /// <summary>
    /// Turns 0, 1 and 2 give stages 0, 7 and 14, and the remainder wraps round at the end of the
    /// list. The cast to uint keeps a negative seed from giving a negative index.
    /// </summary>
    public static SaveStage InTurn(int turn) => All[(int)((uint)turn * Stride % All.Count)];

    public void Launch(Playthrough play)
    {
        play.Launch(() =>
        {
            if (Prepare is null)
                return;
            PreparedSave.PastTutorial();
            Prepare(play.Random);
        });
        if (!InLaboratory)
            return;
        play.StartRound();
        play.TapButton("Lab");
        // The walk is over once the laboratory is the active scene. Its result is not used, so the
        // sitting goes on wherever the player is when the time runs out.
        play.TryWalkTo(
            () => SceneQuery.FindAll<Portal>().First(portal => !portal.worldPortal).Transform.Position,
            within: 0,
            limitSeconds: 15,
            until: () => SceneDirector.ActiveName == SceneNames.Laboratory
        );
    }

    /// <summary>What a player might hold by that quest, from penniless and nearly dead to well off.</summary>
    private static void Earn(Random dice, int quest)
    {
        PreparedSave.AtQuest(quest);
        Prefs.SetInt(PrefKeys.LEVEL_NIGHT, dice.Next(2));
        Prefs.SetInt(PrefKeys.NEW_QUEST, quest > 1 ? dice.Next(2) : 0);
        Prefs.SetInt(PrefKeys.AbilityType.AbilityThrowCar.Key(), dice.Next(2));
        Prefs.SetInt(ResourceTypeEnum.ResourceAInBag.Key(), dice.Next(11));
        Prefs.SetFloat(PrefKeys.PLAYER_UPGRADE.PLAYER_HEALTH.Key(), dice.Next(2) == 0 ? 1 : dice.Next(1, 300));
        // A third of the time there is nothing of a currency; else the amount stays below 20 for
        // each quest, so quest 5 gives 0 to 99.
        foreach (var currency in Invariants.Currencies)
            PreparedSave.Give(currency, dice.Next(3) == 0 ? 0 : dice.Next(quest * 20));
        foreach (var part in Enum.GetValues<PrefKeys.CraftPart>().Take(quest))
            Prefs.SetInt(part.Key(), 1);
        if (dice.Next(2) == 0)
            Arm(dice, level: 1);
    }

    private static void StopInTutorial(Random dice)
    {
        // Launch has already marked the tutorial as passed, so that has to go first. The upper
        // bound is exclusive: 1 to 5 is saved, never all six rows.
        Prefs.DeleteAll();
        TutorialManager.SaveStepTill(dice.Next(1, TutorialRows));
    }

    private static void EnterArena(Random dice, int arena)
    {
        // In the order of Bosses. Arena 3 marks the first two as dead and leaves its own boss
        // unmarked.
        string[] deaths = [PrefKeys.BOSS_QUILLON_DIED, PrefKeys.BOSS_GRAVETH_DIED, PrefKeys.BOSS_SCORIA_DIED];
        if (dice.Next(2) == 0)
            BuyEverything(dice);
        else
            Earn(dice, PastLastQuest);
        Prefs.SetInt(PrefKeys.LEVEL, arena);
        foreach (string death in deaths.Take(arena - 1))
            Prefs.SetInt(death, 1);
    }

    private static void BeRich(Random dice)
    {
        Earn(dice, dice.Next(PastLastQuest - QuestsInDistrict, PastLastQuest + 1));
        foreach (var currency in Invariants.Currencies)
            PreparedSave.Give(currency, Riches);
    }

    private static void BuyEverything(Random dice)
    {
        // Has to come first: Earn, which it calls, may switch an ability off, set health to 1 and
        // arm at level 1, and the steps below write over that.
        BeRich(dice);
        foreach (var ability in Enum.GetValues<PrefKeys.AbilityType>())
            Prefs.SetInt(ability.Key(), 1);
        foreach (var statistic in Enum.GetValues<PrefKeys.PLAYER_UPGRADE>())
            PreparedSave.Upgraded(statistic, PlayerUpgradesController.HighestLevel);
        Arm(dice, Loadout.HighestLevel);
    }

    private static void Arm(Random dice, int level)
    {
        // Counts on CraftType listing four guns in a row from Shotgun and three shields in a row
        // from Shield_Small.
        var gun = PrefKeys.CraftType.Shotgun + dice.Next(4);
        var shield = PrefKeys.CraftType.Shield_Small + dice.Next(3);
        Loadout.Equip(gun);
        Prefs.SetInt(gun.Key(), level);
        Loadout.Equip(shield);
        Prefs.SetInt(shield.Key(), level);
    }
}
