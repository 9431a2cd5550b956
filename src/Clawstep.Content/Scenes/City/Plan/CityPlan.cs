namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>
/// Where everything in the city stands. Five islands are chained by gated bridges: from the Harbour in the
/// south-west north to the Market, east to Downtown, south to the Works, east to the Citadel and up its avenue
/// to the finish. Streets are at y = 0.
/// </summary>
public static partial class CityPlan
{
    /// <summary>How high borders, gates and barriers must block: above any jump from a roof.</summary>
    public const float BorderHeight = 120;

    public const float SeaLevel = -1.8f;

    private const float CanalWidth = 12;

    static CityPlan()
    {
        DistrictDraft[] drafts = [DraftHarbour(), DraftMarket(), DraftDowntown(), DraftWorks(), DraftCitadel()];
        Districts = Array.ConvertAll(drafts, draft => draft.District);
        Gates =
        [
            GateAt(1, new(drafts[0].Avenue(1), 0, Harbour.Bounds.MaxZ), 0),
            GateAt(2, new(Market.Bounds.MaxX, 0, drafts[1].Lane(2)), 90),
            GateAt(3, new(drafts[2].Avenue(1), 0, Downtown.Bounds.MinZ), 180),
            GateAt(4, new(Works.Bounds.MaxX, 0, drafts[3].Lane(0)), 90),
        ];
        Site[] taken = [.. Sites];
        foreach (DistrictDraft draft in drafts)
            draft.ScatterPickups(taken);
    }

    public static Plot Bounds { get; } = new(-250, -170, 170, 170);

    /// <summary>In the order of play: the index is the area number.</summary>
    public static IReadOnlyList<District> Districts { get; }

    public static District Harbour => Districts[(int)DistrictId.Harbour];
    public static District Market => Districts[(int)DistrictId.Market];
    public static District Downtown => Districts[(int)DistrictId.Downtown];
    public static District Works => Districts[(int)DistrictId.Works];
    public static District Citadel => Districts[(int)DistrictId.Citadel];

    public static IReadOnlyList<GatePlan> Gates { get; }

    /// <summary>All twenty, in order.</summary>
    public static IEnumerable<QuestPlan> Quests => Districts.SelectMany(district => district.Quests);

    /// <summary>The world portal in the Harbour's hub.</summary>
    public static Site Portal { get; private set; }

    /// <summary>Where the player comes back from the laboratory, clear of the portal.</summary>
    public static Site PortalReturn { get; private set; }

    /// <summary>Two police, up the street from the Harbour's start and next to its hub.</summary>
    public static CampPlan TutorialCamp => Harbour.Camps[^1];

    /// <summary>A low building on the way from the start, with a free south wall.</summary>
    public static BuildingPlan TutorialBuilding { get; private set; } = null!;

    /// <summary>On the street, a rocket's flight from <see cref="RocketBuilding"/> and facing it.</summary>
    public static Site RocketPickup { get; private set; }

    /// <summary>In Downtown, just east of a camp. The city does not build it.</summary>
    public static BuildingPlan RocketBuilding { get; private set; } = null!;

    /// <summary>In the Works, just east of a camp; it falls at a touch. The city does not build it.</summary>
    public static BuildingPlan FallingBuilding { get; private set; } = null!;

    /// <summary>In the Works: up to a high roof, and from there back to the hub.</summary>
    public static IReadOnlyList<(Site Pad, Site Destination)> TeleportPads { get; private set; } = [];

    /// <summary>Downtown's walled garden, which holds quest 11.</summary>
    public static Plot WalledGarden { get; private set; }

    public static LaserPassage GardenPassage { get; private set; } = null!;

    /// <summary>Across the bridge to the finish.</summary>
    public static LaserPassage FinishPassage { get; private set; } = null!;

    public static IReadOnlyList<LaserPassage> LaserPassages => [GardenPassage, FinishPassage];

    /// <summary>Borders on dry land.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To)> Fences { get; private set; } = [];

    public static Plot FinishBridge { get; private set; }
    public static Plot FinishIsland { get; private set; }

    /// <summary>The middle of the line, which is two radii long and is crossed going north.</summary>
    public static Site FinishLine { get; private set; }

    /// <summary>All the ground that there is: islands and bridges. Railings run round its edge.</summary>
    public static IEnumerable<Plot> Land =>
        [.. Districts.Select(district => district.Bounds), FinishIsland, .. Bridges];

    public static IEnumerable<Plot> Bridges => [.. Gates.Select(gate => gate.Bridge), FinishBridge];

    /// <summary>Every solid, with the two that fall.</summary>
    public static IEnumerable<BuildingPlan> Buildings =>
        [.. Districts.SelectMany(district => district.Buildings), RocketBuilding, FallingBuilding];

    /// <summary>Every circle that scenery must keep out of.</summary>
    public static IEnumerable<Site> Sites =>
        [
            .. Districts.SelectMany(SitesOf),
            .. Gates.SelectMany(gate => new[] { gate.Doors, gate.Pad }),
            .. TeleportPads.SelectMany(teleport => new[] { teleport.Pad, teleport.Destination }),
            .. LaserPassages.Select(passage => new Site(passage.Middle, 4)),
            Portal,
            PortalReturn,
            RocketPickup,
            FinishLine,
        ];

    /// <summary>The level's spline: along the streets from the start, through every gate, to the finish line.</summary>
    public static IReadOnlyList<Vector3> Spline
    {
        get
        {
            List<Vector3> points = [Harbour.Start.Position];
            foreach (GatePlan gate in Gates)
                points.AddRange(Districts[gate.Number - 1].Route(points[^1], gate.Bridge.Centre));
            points.AddRange(Citadel.Route(points[^1], FinishLine.Position));
            return [.. points.Distinct()];
        }
    }

    /// <summary>The district that holds a point, or the nearest one.</summary>
    public static District DistrictAt(Vector3 point)
    {
        District nearest = Harbour;
        for (int i = 1; i < Districts.Count; i++)
        {
            if (Districts[i].Bounds.DistanceTo(point) < nearest.Bounds.DistanceTo(point))
                nearest = Districts[i];
        }
        return nearest;
    }

    private static GatePlan GateAt(int number, Vector3 shore, float yaw)
    {
        Vector3 ahead = Vector3.Round(Rot.Euler(0, yaw, 0).Rotate(Vector3.UnitZ));
        Vector3 middle = shore + ahead * CanalWidth / 2;
        Plot bridge =
            ahead.X == 0
                ? Plot.Around(middle, GatePlan.Width, CanalWidth)
                : Plot.Around(middle, CanalWidth, GatePlan.Width);

        // A pad before a southward gate stands further off, so that the doors do not hide it from the camera.
        float padDistance = ahead.Z < 0 ? 7 : 4;
        return new(number, bridge, new(middle, 6, yaw), new(shore - ahead * padDistance, 3));
    }

    private static IEnumerable<Site> SitesOf(District district) =>
        [
            district.Start,
            district.TeleportStage,
            district.DeployArea,
            district.OrbMachine,
            .. district.Pads.SelectMany(pad => new[] { pad.Pad, pad.Lot }),
            .. district.Fountains,
            .. district.Camps.SelectMany(camp => camp.PropSpots.Append(camp.Site)),
            .. district.Quests.Select(quest => quest.Site),
            .. district.BossGround is { } boss ? new[] { boss } : [],
            .. district.ThrowableCars,
            .. district.ExploreVans,
            .. district.StreetPickups,
            .. district.RoofPickups,
            .. district.CraftParts,
        ];
}
