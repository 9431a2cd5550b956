/*
 * Decides when a visit to the pages is worthwhile and what is bought there. Spend opens the daily
 * chests on its first visit, goes to the shop only if something there can be paid for, and then
 * puts what it has into the newest gun and the statistics. The time of the last visit and the
 * count of exchanges carry over from one visit to the next.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Playtest.Campaign;

/// <summary>How the player spends: statistics evenly, tokens on the newest gun, cash and gems in the shop. No adverts.</summary>
internal sealed class Spending(Playthrough play)
{
    /// <summary>
    /// The order matters: NewestGun uses the district's Id as an index, capped at the last entry,
    /// and takes the last entry in an arena.
    /// </summary>
    public static readonly CraftType[] Guns = [CraftType.Shotgun, CraftType.SMG, CraftType.Acid, CraftType.Electric];

    public static readonly PLAYER_UPGRADE[] Statistics =
    [
        PLAYER_UPGRADE.PLAYER_MAX_HEALTH,
        PLAYER_UPGRADE.PLAYER_Damage,
        PLAYER_UPGRADE.PLAYER_Regen,
        PLAYER_UPGRADE.PLAYER_NORMAL_WALK_SPEED,
        PLAYER_UPGRADE.PLAYER_BACKPACK,
    ];

    /// <summary>Nobody opens the page for every coin.</summary>
    private const float SecondsBetweenVisits = 60;

    private static readonly ShopTuning.Exchange Tokens = ExchangeFor(PlayerResources.CurrencyGun);
    private static readonly ShopTuning.Exchange Points = ExchangeFor(PlayerResources.PLAYER_UPGRADE_POINT);
    private static readonly ShopTuning.Exchange Rage = ExchangeFor(PlayerResources.rage);

    private double lastVisit;
    private int exchanges;
    private bool hasOpenedDailyChests;

    public bool IsWorthAVisit => play.Seconds > lastVisit + SecondsBetweenVisits && play.CanTap("Upgrades");

    /// <summary>Each district brings a new one.</summary>
    private static CraftType NewestGun =>
        BossManager.Existing is null ? Guns[Math.Min((int)Earning.DistrictHere.Id, Guns.Length - 1)] : Guns[^1];

    /// <summary>
    /// Alternates by the running count: points at 0, tokens at 1, points at 2, continuing across
    /// visits.
    /// </summary>
    private ShopTuning.Exchange NextForCash => exchanges % 2 == 0 ? Points : Tokens;

    private static bool WantsRage => SaveData.Balance(PlayerResources.rage) == 0 && CanPay(Rage);

    public void Spend()
    {
        // Set before anything is bought, so a visit that is cut short still starts the 60 seconds.
        lastVisit = play.Seconds;
        if (!hasOpenedDailyChests)
            OpenDailyChests();
        if (CanPay(NextForCash) || WantsRage)
            VisitShop();
        play.OpenUpgrades();
        while (play.TryBuyLevel(NewestGun)) { }
        // The lowest level is looked up anew for each purchase, and a tie goes to the earlier
        // entry. The loop ends when that one cannot be bought, even if another could, which keeps
        // the levels even.
        while (play.TryBuyStatistic(Statistics.MinBy(Shopping.LevelOf))) { }
        play.ClosePage();
    }

    private static ShopTuning.Exchange ExchangeFor(PlayerResources reward) =>
        ShopTuning.Exchanges.First(exchange => exchange.Reward == reward);

    private static bool CanPay(ShopTuning.Exchange exchange) => SaveData.Balance(exchange.Currency) >= exchange.Price;

    private void OpenDailyChests()
    {
        // Set before the taps, so an interrupted opening is not tried again.
        hasOpenedDailyChests = true;
        play.TapButton("Daily");
        play.TapButton("Open Gem chest");
        play.TapButton("Open Rage chest");
        play.ClosePage();
    }

    private void VisitShop()
    {
        play.TapButton("Shop");
        // The count rises after the tap, so the price tested and the name tapped belong to the
        // same exchange.
        for (; CanPay(NextForCash); exchanges++)
            play.TapButton($"Buy {NextForCash.Name}");
        if (WantsRage)
            play.TapButton($"Buy {Rage.Name}");
        play.ClosePage();
    }
}
