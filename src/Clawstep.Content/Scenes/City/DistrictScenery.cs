namespace Clawstep.Content.Scenes.City;

/// <summary>Everything on an island that is only there to be seen.</summary>
internal static class DistrictScenery
{
    public static SceneryChunks Of(District district)
    {
        var dresser = new Dresser(district, new SceneryChunks());
        if (district.Id == DistrictId.Citadel)
        {
            BlockScenery.Pave(dresser, CityPlan.FinishIsland, CityPlan.FinishIsland);
            BlockScenery.Furnish(dresser, CityPlan.FinishIsland.Inset(13, 1).South(14));
        }

        // Whatever comes first gets the ground.
        foreach (Site sign in RoadSigns(district))
            dresser.Reserve(sign.Position, sign.Radius);
        SquareScenery.Dress(dresser);
        DressStreets(dresser);
        return dresser.Chunks.Finish();
    }

    public static void DressStreets(Dresser dresser)
    {
        District district = dresser.District;
        foreach (Plot block in district.Blocks)
        {
            BlockScenery.Pave(dresser, block, district.Bounds);
            BlockScenery.Furnish(dresser, block);
        }
        foreach (BuildingPlan building in district.Buildings)
            BlockScenery.Forecourt(dresser, building);
        foreach (Plot garden in district.Gardens)
            BlockScenery.Garden(dresser, garden);
        StreetScenery.Dress(dresser);
    }

    /// <summary>The signs that fall over when the player bumps them: one on each side of the hub.</summary>
    public static Site[] RoadSigns(District district) =>
        [
            new(district.Hub.At(district.Hub.Width / 2 - 1.2f, -8.5f), 0.6f),
            new(district.Hub.At(1.2f - district.Hub.Width / 2, -8.5f), 0.6f),
        ];
}
