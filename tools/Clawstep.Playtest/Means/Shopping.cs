using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Playtest.Means;

/// <summary>Buying on the upgrades page and in the shop. Each purchase opens the page if need be, and leaves it open.</summary>
internal static class Shopping
{
    public static bool IsUpgradesPageOpen =>
        GameFlowService.Instance.ImprovementsManager!.upgradesCanvas.ActiveInHierarchy;

    public static int LevelOf(PLAYER_UPGRADE statistic) => Prefs.GetInt(statistic.Key());

    public static int LevelOf(CraftType item) => Prefs.GetInt(item.Key());

    /// <param name="tab">"Weapons" or "Skins". The statistics show beside either.</param>
    public static void OpenUpgrades(this Playthrough play, string tab = "Weapons")
    {
        if (!IsUpgradesPageOpen)
            play.TapButton("Upgrades");
        play.TapButton(tab);
    }

    public static void ClosePage(this Playthrough play)
    {
        play.TapButton("Close");
        play.Expect(GameTime.Scale == 1, "the game to go on after a page");
    }

    /// <summary>One level, for upgrade points. False when they do not suffice.</summary>
    public static bool TryBuyStatistic(this Playthrough play, PLAYER_UPGRADE statistic)
    {
        play.OpenUpgrades();
        return play.TryBuy($"Upgrade {statistic}", () => LevelOf(statistic));
    }

    /// <summary>The next level of a gun or shield; the first also equips it. False when it cannot be paid for.</summary>
    public static bool TryBuyLevel(this Playthrough play, CraftType item)
    {
        play.OpenUpgrades();
        return play.TryBuy($"Buy {item}", () => LevelOf(item)) || play.TryBuy($"Upgrade {item}", () => LevelOf(item));
    }

    /// <summary>Spends what there is on one gun and, evenly, on the statistics given, and closes the page.</summary>
    public static void SpendEarnings(this Playthrough play, CraftType gun, params PLAYER_UPGRADE[] statistics)
    {
        while (play.TryBuyLevel(gun))
            play.Note($"Bought level {LevelOf(gun)} of the {gun}.");
        while (statistics.Length > 0 && statistics.MinBy(LevelOf) is var lowest && play.TryBuyStatistic(lowest))
            play.Note($"Bought level {LevelOf(lowest)} of {lowest}.");
        play.ClosePage();
    }

    /// <summary>Waits out the advert that the last tap started, if it started one.</summary>
    public static void SitThroughAdvert(this Playthrough play)
    {
        static bool IsBusy() =>
            DeviceServices.Adverts is HouseAdverts { IsShowing: true } || SceneQuery.Find<LoadingPanel>() is not null;

        play.WaitUntil("the advert to end", () => !IsBusy(), 20);
        play.Step(2);
    }

    private static bool TryBuy(this Playthrough play, string button, Func<int> level)
    {
        if (!play.CanTap(button))
            return false;
        int before = level();
        play.TapButton(button);
        play.SitThroughAdvert();
        play.ExpectEqual(before + 1, level(), $"the level after \"{button}\"");
        return true;
    }
}
