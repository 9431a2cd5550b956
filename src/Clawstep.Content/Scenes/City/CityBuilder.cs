namespace Clawstep.Content.Scenes.City;

/// <summary>Builds the city of <see cref="CityPlan"/>: what is walked on, what blocks and what is seen.</summary>
public static class CityBuilder
{
    private const float GroundThickness = 4;
    private const float FenceThickness = 1;

    /// <summary>Enough for the borders of two islands to meet in the canal between them.</summary>
    private const float BorderThickness = 6.5f;

    private const int BossNavArea = 3;

    /// <summary>Lower than the ride height of the player, who steps over a car without starting a climb.</summary>
    private static readonly Vector3 CarBox = new(2, 1.4f, 4.2f);

    private static readonly Lazy<SceneryChunks[]> Scenery = new(ModelCity);

    /// <summary>Makes the meshes that <see cref="Build"/> will need. Any thread may call it.</summary>
    public static void Prepare() => _ = Scenery.Value;

    public static void Build(SceneObject root)
    {
        root.Add(new Spline { Path = new SmoothPath(CityPlan.Spline) });
        AddGroundAndBorders(root.Child("Ground and borders"));
        AddScenery(root.Child("Streets"));
        foreach (District district in CityPlan.Districts)
        {
            SceneObject island = root.Child(district.Name);
            foreach (BuildingPlan building in district.Buildings)
                AddBuilding(island, building).Add(new HideInMinimap());
            island.Add(
                new MinimapModel
                {
                    models = [island.Part("Roofs", Vector3.Zero, RoofPlan.Of(district)).Inactive().Transform],
                }
            );
            foreach (Site sign in DistrictScenery.RoadSigns(district))
                AddRoadSign(island, sign);
            if (district.BossGround is { } ground)
                island
                    .Child("Boss ground", ground.Position)
                    .Add(new NavArea { Size = new Vector3(ground.Radius, 1, ground.Radius) * 2, Area = BossNavArea });
        }
    }

    /// <summary>A building that can be climbed and that fades in front of the camera. Its mesh and its box are on the one object.</summary>
    public static SceneObject AddBuilding(SceneObject parent, BuildingPlan plan)
    {
        SceneObject building = parent.Part(plan.Name, plan.Footprint.Centre, BuildingModels.Of(plan));
        building.Layer = Layers.Index("Environment");
        building.Add(new BoxCollider { Center = new(0, plan.Height / 2, 0), Size = plan.Size });
        if (Landmarks.Crown(plan) is { } crown)
            AddSolid(building, "Environment", new(0, plan.Height + crown.Y / 2, 0), crown);
        building.Add(new TransparencyHandler { meshRenderers = [building.Require<MeshRenderer>()] });
        return building;
    }

    /// <summary>The islands are modelled side by side; each has its own dice, so the result is always the same.</summary>
    private static SceneryChunks[] ModelCity()
    {
        var scenery = new SceneryChunks[CityPlan.Districts.Count + 1];
        Parallel.For(
            0,
            scenery.Length,
            i =>
                scenery[i] = (
                    i < CityPlan.Districts.Count ? DistrictScenery.Of(CityPlan.Districts[i]) : WaterfrontScenery.Model()
                ).PartForTheMap()
        );
        Parallel.ForEach(CityPlan.Buildings, building => BuildingModels.Of(building));
        Parallel.ForEach(CityPlan.Districts, district => RoofPlan.Of(district));
        return scenery;
    }

    private static void AddScenery(SceneObject parent)
    {
        SceneObject lamplight = parent.Child("Lamplight");
        foreach (SceneryChunks chunks in Scenery.Value)
        {
            chunks.Show(parent, lamplight);
            foreach (Site car in chunks.ParkedCars)
                AddSolid(
                    parent,
                    "Environment",
                    car.Position with
                    {
                        Y = CarBox.Y / 2,
                    },
                    Vector3.Abs(car.Rotation.Rotate(CarBox))
                );
        }
        lamplight.Add(new NightOnly());

        SceneObject sea = parent.Child("Sea");
        sea.Show(WaterfrontScenery.SeaMesh, castsShadow: false);
        sea.Add(new Sea());
    }

    private static void AddGroundAndBorders(SceneObject parent)
    {
        // One slab under land and water alike: there is no seam to catch on, and the borders keep everything on land.
        Plot slab = CityPlan.Bounds.Inset(-BorderThickness);
        AddSolid(
            parent,
            "Ground",
            slab.Centre with
            {
                Y = -GroundThickness / 2,
            },
            new(slab.Width, GroundThickness, slab.Depth)
        );

        foreach ((Vector3 from, Vector3 to) in Shoreline.Edges)
        {
            Vector3 shift = Shoreline.Seaward(from, to) * (BorderThickness - FenceThickness) / 2;
            AddWall(parent, from + shift, to + shift, BorderThickness);
        }
        foreach ((Vector3 from, Vector3 to) in CityPlan.Fences)
            AddWall(parent, from, to, FenceThickness);

        // Otherwise the slab under open water would count as a place to walk, or to open a portal.
        foreach (Plot water in Shoreline.Water(slab).Where(water => !CityPlan.Bridges.Any(water.Overlaps)))
            AddSolid(parent, "Wall", water.Centre, new(water.Width, GroundThickness, water.Depth));
    }

    private static void AddWall(SceneObject parent, Vector3 from, Vector3 to, float thickness) =>
        AddSolid(
            parent,
            "Wall",
            ((from + to) / 2) with
            {
                Y = CityPlan.BorderHeight / 2 - 1,
            },
            Vector3.Max(Vector3.Abs(to - from), new(thickness, CityPlan.BorderHeight, thickness))
        );

    private static void AddSolid(SceneObject parent, string layer, Vector3 centre, Vector3 size)
    {
        SceneObject solid = parent.Child(layer, centre);
        (solid.Layer, solid.Tag) = (Layers.Index(layer), layer);
        solid.Add(new BoxCollider { Size = size });
    }

    private static void AddRoadSign(SceneObject parent, Site site)
    {
        Vector3 middle = new(0, 1.3f, 0);
        SceneObject sign = parent.Child("Road sign", site.Position + middle);
        sign.Part("Model", -middle, MeshCache.Get("road sign", StreetFurniture.RoadSign));
        sign.Add(new BoxCollider { Size = new(0.5f, middle.Y * 2 - 0.05f, 0.4f) });
        sign.Add(new RigidBody());
        sign.Add(new FallByPlayerCollision { mass = 0.2f });
    }
}
