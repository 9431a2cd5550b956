namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>The level designer's tools: lays a street grid over an island and fills its blocks.</summary>
internal sealed class DistrictDraft
{
    public const float StreetWidth = 14;

    /// <summary>The least room between two solids, or a solid and a fence: the player is 3 across.</summary>
    private const float Alley = 4.5f;

    private const float Forecourt = 5;
    private const float HouseDepth = 12;
    private const float LeastGardenDepth = 3;
    private const float SoldierRadius = 6.5f;
    private const float PropRadius = 9.5f;
    private const float QuestRadius = 3;
    private const float BossRadius = 20;
    private const float PickupRadius = 1;
    private const float PickupSpacing = 3;

    /// <summary>In degrees from north, which is left free for the camp's quest.</summary>
    private static readonly float[] PropBearings = [48, 82, 118, 155, 205, 242, 278, 312];

    private readonly List<(float Min, float Max)> columns;
    private readonly List<(float Min, float Max)> rows;
    private int buildingCount;

    /// <summary>The island starts at its south-west corner and holds blocks of the given sizes, with streets between them.</summary>
    public DistrictDraft(DistrictId id, float west, float south, float[] blockWidths, float[] blockDepths)
    {
        columns = Spans(west, blockWidths);
        rows = Spans(south, blockDepths);
        Plot bounds = new(west, south, columns[^1].Max, rows[^1].Max);
        District = new District { Id = id, Bounds = bounds };
        for (int i = 0; i < columns.Count - 1; i++)
            District.Streets.Add(new(new(Avenue(i), 0, bounds.MinZ), new(Avenue(i), 0, bounds.MaxZ), StreetWidth));
        for (int i = 0; i < rows.Count - 1; i++)
            District.Streets.Add(new(new(bounds.MinX, 0, Lane(i)), new(bounds.MaxX, 0, Lane(i)), StreetWidth));
        for (int row = 0; row < rows.Count; row++)
        {
            for (int column = 0; column < columns.Count; column++)
                District.Blocks.Add(this[column, row]);
        }
    }

    public District District { get; }

    /// <summary>A block, counted from the south-west.</summary>
    public Plot this[int column, int row] =>
        new(columns[column].Min, rows[row].Min, columns[column].Max, rows[row].Max);

    /// <summary>The x of the street east of a column.</summary>
    public float Avenue(int column) => columns[column].Max + StreetWidth / 2;

    /// <summary>The z of the street north of a row.</summary>
    public float Lane(int row) => rows[row].Max + StreetWidth / 2;

    /// <summary>A row of buildings that face south, with a garden behind them if the lot has room.</summary>
    public BuildingPlan[] Terrace(Plot lot, params float[] heights) => Terrace(lot, BuildingKind.House, heights);

    public BuildingPlan[] Terrace(Plot lot, BuildingKind kind, params float[] heights)
    {
        Plot row = new(lot.MinX + Alley, lot.MinZ + Forecourt, lot.MaxX - Alley, lot.MinZ + Forecourt + HouseDepth);
        float width = (row.Width - Alley * (heights.Length - 1)) / heights.Length;
        var buildings = new BuildingPlan[heights.Length];
        for (int i = 0; i < heights.Length; i++)
            buildings[i] = Building(kind, row.West(width + i * (width + Alley)).East(width), heights[i]);
        Plot garden = new(row.MinX - 1, row.MaxZ + 1.5f, row.MaxX + 1, lot.MaxZ - 2.5f);
        if (garden.Depth >= LeastGardenDepth)
            District.Gardens.Add(garden);
        return buildings;
    }

    /// <summary>Two terraces on a deep block. The front one should be the lower, so that both are seen.</summary>
    public BuildingPlan[] Terraces(Plot block, float[] front, float[] back, BuildingKind kind = BuildingKind.House) =>
        [.. Terrace(block.South(19), kind, front), .. Terrace(block.North(22), back)];

    public BuildingPlan Building(BuildingKind kind, Plot footprint, float height)
    {
        var building = new BuildingPlan((int)District.Id * 100 + ++buildingCount, District.Id, kind, footprint, height);
        District.Buildings.Add(building);
        return building;
    }

    /// <summary>Takes a building out of those that the city builds, for whatever makes it fall to build instead.</summary>
    public BuildingPlan Reserve(BuildingPlan building)
    {
        District.Buildings.Remove(building);
        return building;
    }

    public void Garden(Plot lot) => District.Gardens.Add(lot.Inset(2.5f));

    /// <summary>The hub's two sides each hold a pad with its lot, or else a fountain.</summary>
    public void Hub(Plot block, string? westFeature = null, string? eastFeature = null)
    {
        District.Hub = block;
        District.DeployArea = new(block.At(0, -2), 4);
        District.OrbMachine = new(block.At(0, 6.5f), 3.5f, 180);
        District.Start = new(block.At(0, -10.5f), 2.5f);
        District.TeleportStage = new(block.At(-7.5f, -9.5f), 2.5f);
        Side(-12.5f, westFeature);
        Side(12.5f, eastFeature);

        void Side(float x, string? feature)
        {
            Site lot = new(block.At(x, 6), 4.5f, 180);
            if (feature is null)
                District.Fountains.Add(lot);
            else
                District.Pads.Add(new(feature, new(block.At(x, -3), 2.5f), lot));
        }
    }

    public CampPlan Camp(string name, Plot ground, float size = 1)
    {
        Site[] props = Array.ConvertAll(
            PropBearings,
            bearing => new Site(new Site(ground.Centre, 0, bearing).Offset(0, PropRadius * size), 1.2f, bearing)
        );
        var camp = new CampPlan(name, new(ground.Centre, SoldierRadius * size, 180), ground, props);
        District.Camps.Add(camp);
        return camp;
    }

    public void Quest(Vector3 position, CampPlan? camp = null, bool needsBoss = false) =>
        District.Quests.Add(
            new((int)District.Id * 4 + District.Quests.Count + 1, new(position, QuestRadius), camp, needsBoss)
        );

    public void Quest(CampPlan camp) => Quest(camp.Ground.At(0, camp.Site.Radius + QuestRadius), camp);

    /// <summary>The boss's ground, and its quest just off the ground's north-east.</summary>
    public void BossQuest(Plot ground)
    {
        District.BossGround = new(ground.Centre, BossRadius, 180);
        Quest(ground.At(16.5f, 16.5f), needsBoss: true);
    }

    public void ThrowableCar(float x, float z, CampPlan target)
    {
        Vector3 toCamp = target.Site.Position - new Vector3(x, 0, z);
        District.ThrowableCars.Add(new(new(x, 0, z), 4.5f, MathF.Atan2(toCamp.X, toCamp.Z) * Scalar.RadToDeg));
    }

    /// <summary>A van at the kerb south of a block.</summary>
    public void ExploreVan(Plot block) =>
        District.ExploreVans.Add(new(new(block.Centre.X, 0, block.MinZ - 2.6f), 3, 90));

    public void CraftParts(params Vector3[] positions) =>
        District.CraftParts.AddRange(positions.Select(position => new Site(position, 1.5f)));

    /// <summary>Puts pickups wherever the given sites leave room for them.</summary>
    public void ScatterPickups(IReadOnlyList<Site> taken)
    {
        foreach (BuildingPlan building in District.Buildings.Where(building => building.Kind != BuildingKind.Landmark))
            Scatter(District.RoofPickups, [building.Roof]);
        foreach (Street street in District.Streets)
        {
            foreach ((float min, float max) in street.RunsNorth ? rows : columns)
            {
                Vector3 middle = street.Nearest(new Vector3((min + max) / 2));
                Vector3 step = street.Direction * PickupSpacing;
                Scatter(District.StreetPickups, [middle - step, middle, middle + step]);
            }
        }

        void Scatter(List<Site> pickups, Vector3[] trail)
        {
            if (
                !trail.Any(spot =>
                    taken.Any(site => Vector3.Distance(site.Position, spot) < site.Radius + PickupRadius)
                )
            )
                pickups.AddRange(trail.Select(spot => new Site(spot, PickupRadius)));
        }
    }

    private static List<(float Min, float Max)> Spans(float start, float[] sizes)
    {
        List<(float, float)> spans = [];
        foreach (float size in sizes)
        {
            spans.Add((start, start + size));
            start += size + StreetWidth;
        }
        return spans;
    }
}
