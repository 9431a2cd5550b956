namespace Clawstep.Content.Tuning;

/// <summary>What things pay and cost in the city. A district is 0 for the Harbour, up to 4.</summary>
public static class EconomyTuning
{
    public const int StreetCash = 5;
    public const int StreetUpgradePoints = 1;
    public const int RoofCash = 25;
    public const int RoofUpgradePoints = 4;
    public const float HealthRespawnSeconds = 45;

    /// <summary>How near the player a drop must be to jump into the bag.</summary>
    public const float BagReach = 5.5f;
    public const float TokenSeconds = 0.55f;
    public const float TokenInterval = 0.09f;
    public const float OrbRestSeconds = 1.5f;

    /// <summary>Seconds of standing in a ring: long enough that walking across it buys nothing.</summary>
    public const float RingSeconds = 1.2f;

    public const int RegenPrice = 10;
    public const int ThrowCarPrice = 12;
    public const int HeavyPropsPrice = 10;
    public const int WorkshopPrice = 15;
    public const int ArmouryPrice = 15;

    public const float RegenOnEntry = 20;
    public const float RegenTickSeconds = 0.5f;

    /// <summary>Ticks from no health to full.</summary>
    public const float RegenTicks = 12;

    public const float SecondsBeforeFirstInterstitial = 600;
    public const float SecondsBetweenInterstitials = 300;
    public const int ChestsPerInterstitial = 1;
    public const float InterstitialBarSeconds = 2.5f;

    public static readonly int[] GatePrices = [30, 50, 60, 80];
    public static readonly int[] OrbCapacities =
    [
        5,
        6,
        8,
        10,
        11,
        12,
        13,
        14,
        14,
        15,
        15,
        16,
        16,
        17,
        17,
        18,
        18,
        19,
        19,
        20,
    ];

    public const int CommonChestWeight = 3;
    public const int RareChestWeight = 1;

    public static AvilibleItemsInChest[] CommonChest(int district) =>
        [
            new(Gifts.Cash, 20 + 15 * district, 36 + 20 * district),
            new(Gifts.UpgradePint, 4 + 2 * district, 8 + 2 * district),
            new(Gifts.GunCurrency, 2 + district, 5 + district),
        ];

    public static AvilibleItemsInChest[] RareChest(int district) =>
        [.. CommonChest(district + 1), new(Gifts.Gem, 8 + 2 * district, 16 + 2 * district)];
}
