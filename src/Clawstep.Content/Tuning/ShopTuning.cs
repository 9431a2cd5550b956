using static Clawstep.Game.Core.Saving.PlayerResources;

namespace Clawstep.Content.Tuning;

/// <summary>
/// What the pages sell things for. A player who turns half the cash into tokens can buy each gun in the district that
/// holds its parts, and raise it by a few levels there. Forging it saves the wait.
/// </summary>
public static class ShopTuning
{
    public const float ThrowRange = 15;
    public const float LongestThrowRange = 25;

    public const float GemChestHours = 24;
    public const float RageChestHours = 12;

    /// <summary>By skin id.</summary>
    public static readonly (int Cash, int Gems)[] Skins = [(0, 0), (150, 15), (300, 30), (450, 45), (600, 60)];

    public static readonly Exchange[] Exchanges =
    [
        new("Gun tokens", CurrencyGun, 5, PLAYER_CASH, 60),
        new("Upgrade points", PlayerResources.PLAYER_UPGRADE_POINT, 10, PLAYER_CASH, 80),
        new("Gems", Player_Gem, 5, PLAYER_CASH, 120),
        new("Rage strikes", rage, 2, Player_Gem, 5),
        new("Cash", PLAYER_CASH, 100, Player_Gem, 10),
        new("Free cash", PLAYER_CASH, 20, CurrencyAd, 0),
    ];

    /// <summary>In gun currency, by the level owned: the first entry buys the gun.</summary>
    public static WeaponPrice Prices(PrefKeys.CraftType type) =>
        new(
            type.Key(),
            type switch
            {
                PrefKeys.CraftType.Shotgun => [3, 3, 4, 5, 6, 8, 10, 12, 14, 16, 18, 0],
                PrefKeys.CraftType.SMG => [16, 4, 5, 6, 7, 9, 11, 13, 15, 17, 20, 0],
                PrefKeys.CraftType.Acid => [24, 5, 6, 7, 8, 10, 12, 14, 16, 19, 22, 0],
                PrefKeys.CraftType.Electric => [32, 6, 7, 8, 10, 12, 14, 16, 18, 21, 24, 0],
                _ => [],
            }
        );

    public sealed record Exchange(string Name, PlayerResources Reward, int Amount, PlayerResources Currency, int Price);
}
