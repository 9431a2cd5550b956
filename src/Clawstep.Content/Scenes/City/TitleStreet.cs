namespace Clawstep.Content.Scenes.City;

/// <summary>The street corner behind the title: a few blocks in the Harbour's manner, quick to build.</summary>
public static class TitleStreet
{
    /// <summary>Far from the city, whose sites would otherwise keep scenery away.</summary>
    private const float Origin = 1000;

    public static void Build()
    {
        var d = new DistrictDraft(DistrictId.Harbour, Origin, 0, [42, 42, 42], [27, 27, 27]);
        d.Garden(d[0, 0]);
        d.Garden(d[1, 0]);
        d.Terrace(d[1, 1], 8, 11, 8);
        d.Terrace(d[0, 1], 11, 8, 11);
        d.Terrace(d[0, 2], 14, 11);
        d.Terrace(d[1, 2], 11, 14);
        d.Terrace(d[2, 1], 11, 8);
        d.Terrace(d[2, 2], 14, 14);

        // A row across the far end of the avenue hides the edge of this little world.
        d.Terrace(Plot.Around(new(d.Avenue(0), 0, d[0, 2].MaxZ + 4), 60, 18), 14, 11, 14);

        var street = new SceneObject("Title street");
        var dresser = new Dresser(d.District, new SceneryChunks());
        DistrictScenery.DressStreets(dresser);
        dresser.Chunks.Finish().Show(street, street.Child("Lamplight").Inactive());
        foreach (BuildingPlan building in d.District.Buildings)
            street.Part(building.Name, building.Footprint.Centre, BuildingModels.Of(building));
        DayAndNight.AddSun(street);

        Vector3 corner = d[1, 1].At(-21, -13.5f);
        SceneObject camera = street.Child("Camera", corner + new Vector3(-14, 10, -20));
        camera.Transform.LookAt(corner + new Vector3(4, 6, 8));
        camera.Add(new Camera { FieldOfView = 45 });
    }
}
