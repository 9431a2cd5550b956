namespace Clawstep.Content.Scenes.Economy;

/// <summary>Trails of small change along the streets, and better things on the roofs.</summary>
internal static class CityPickups
{
    private const int TrailLength = 3;
    private const float HoverHeight = 2.5f;
    private const float HealthHeight = 1;

    private static readonly Kind[] Trails =
    [
        Kind.Cash,
        Kind.UpgradePoint,
        Kind.Health,
        Kind.Cash,
        Kind.UpgradePoint,
        Kind.Cash,
        Kind.GunCurrency,
    ];
    private static readonly Kind[] Roofs =
    [
        Kind.UpgradePoint,
        Kind.Cash,
        Kind.GunCurrency,
        Kind.UpgradePoint,
        Kind.Cash,
        Kind.Health,
    ];

    internal enum Kind
    {
        Cash,
        UpgradePoint,
        GunCurrency,
        Health,
    }

    public static void Build(SceneObject root)
    {
        foreach (var district in CityPlan.Districts)
        {
            var pickups = root.Child($"{district.Name} pickups");
            foreach (var (i, site) in district.StreetPickups.Index())
            {
                // Those that come back lie alone, in the middle of their trail.
                var kind = Trails[i / TrailLength % Trails.Length];
                if (kind is Kind.Cash or Kind.UpgradePoint || i % TrailLength == 1)
                    Add(pickups, $"{district.Name}Street{i}", site.Position, kind, big: false);
            }
            foreach (var (i, site) in district.RoofPickups.Index())
                Add(pickups, $"{district.Name}Roof{i}", site.Position, Roofs[i % Roofs.Length], big: true);
        }
    }

    /// <param name="parent">What it lies under.</param>
    /// <param name="name">Unique and stable: it is a stored key.</param>
    /// <param name="ground">The point beneath it, local to the parent.</param>
    /// <param name="kind">What it is.</param>
    /// <param name="big">Worth a climb, and made to be seen from the street.</param>
    public static void Add(SceneObject parent, string name, Vector3 ground, Kind kind, bool big)
    {
        var pickup = parent.Child(name, ground + Vec.Up * (kind == Kind.Health ? HealthHeight : HoverHeight));
        if (kind == Kind.Health)
            PickupTemplates.AddHealth(pickup, respawns: true);
        else if (kind == Kind.GunCurrency)
            PickupTemplates.AddGunCurrency(pickup);
        else
            AddCurrency(pickup, kind == Kind.Cash, big);
    }

    private static void AddCurrency(SceneObject pickup, bool cash, bool big)
    {
        pickup.Add(new AutoDeactiveOnUse());
        CollectableCurrency currency = cash
            ? PickupTemplates.AddCash(pickup, big ? EconomyTuning.RoofCash : EconomyTuning.StreetCash)
            : PickupTemplates.AddUpgradePoint(
                pickup,
                big ? EconomyTuning.RoofUpgradePoints : EconomyTuning.StreetUpgradePoints
            );
        if (!big)
            return;
        currency.icon.LocalScale = new Vector3(1.5f);
        var color = cash ? Palette.Cash : Palette.UpgradePoint;
        pickup.AddLightColumn(color with { A = 0.3f }, 1.2f, 8).Transform.LocalPosition = Vec.Down * HoverHeight;
    }
}
