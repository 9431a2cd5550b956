namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>One island of the city and everything that is placed on it. All positions are in the world.</summary>
public sealed class District
{
    public required DistrictId Id { get; init; }
    public required Plot Bounds { get; init; }
    public string Name => Id.ToString();

    public List<Street> Streets { get; } = [];

    /// <summary>The paved ground between the streets.</summary>
    public List<Plot> Blocks { get; } = [];

    /// <summary>Lawns, and in the market the rows of stalls.</summary>
    public List<Plot> Gardens { get; } = [];

    /// <summary>What the city itself builds, the landmark included.</summary>
    public List<BuildingPlan> Buildings { get; } = [];

    public BuildingPlan Landmark => Buildings.First(building => building.Kind == BuildingKind.Landmark);

    /// <summary>The square with the deploy area, the orb machine and the pads.</summary>
    public Plot Hub { get; internal set; }

    /// <summary>Where the player starts, and arrives by teleport. No trigger reaches it.</summary>
    public Site Start { get; internal set; }

    /// <summary>The pad that opens the teleport page.</summary>
    public Site TeleportStage { get; internal set; }

    public Site DeployArea { get; internal set; }

    /// <summary>Just north of the deploy area.</summary>
    public Site OrbMachine { get; internal set; }

    public List<PadPlan> Pads { get; } = [];

    /// <summary>Places in the hub that no pad needs.</summary>
    public List<Site> Fountains { get; } = [];

    /// <summary>One is tied to no quest: the first, or in the Harbour the last, which is the tutorial's.</summary>
    public List<CampPlan> Camps { get; } = [];

    public List<QuestPlan> Quests { get; } = [];

    /// <summary>None in the Harbour.</summary>
    public Site? BossGround { get; internal set; }

    /// <summary>Each faces a camp from a throw's distance. The circle has room for the car and its ring.</summary>
    public List<Site> ThrowableCars { get; } = [];

    /// <summary>At the kerb, facing along the street.</summary>
    public List<Site> ExploreVans { get; } = [];

    /// <summary>In trails of three along the streets. The order is stable, so an index can name a pickup.</summary>
    public List<Site> StreetPickups { get; } = [];

    /// <summary>One on every roof that holds nothing else. The order is stable.</summary>
    public List<Site> RoofPickups { get; } = [];

    /// <summary>Three for each craftable item: six in the Harbour and Downtown, three elsewhere.</summary>
    public List<Site> CraftParts { get; } = [];

    /// <summary>Corner points along the streets' centre lines between two places, both ends included.</summary>
    public List<Vector3> Route(Vector3 from, Vector3 to)
    {
        Street first = NearestStreet(from);
        Street last = NearestStreet(to);
        List<Vector3> route = [from, first.Nearest(from)];
        if (first.RunsNorth != last.RunsNorth)
            route.Add(first.Nearest(last.From));
        else if (first != last)
        {
            Street link = Streets
                .Where(street => street.RunsNorth != first.RunsNorth)
                .MinBy(street => street.Plot.DistanceTo(from) + street.Plot.DistanceTo(to));
            route.AddRange(first.Nearest(link.From), last.Nearest(link.From));
        }
        route.AddRange(last.Nearest(to), to);
        return [.. route.Distinct()];
    }

    private Street NearestStreet(Vector3 point) => Streets.MinBy(street => street.Plot.DistanceTo(point));
}
