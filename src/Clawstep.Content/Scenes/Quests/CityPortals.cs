namespace Clawstep.Content.Scenes.Quests;

/// <summary>The Harbour's portal to the laboratory, and the one that the HUD's button calls up.</summary>
internal static class CityPortals
{
    private const float WallRoom = 3;

    /// <returns>What must stay away while the tutorial runs: a reload would start the game afresh.</returns>
    public static SceneObject[] Build(SceneObject city, Stage stage)
    {
        SceneObject root = city.Child("Portals").Inactive();
        LoadinScreen laboratory = root.Add(new LoadinScreen());

        Site site = CityPlan.Portal;
        Portal standing = PortalRig.Build(root, "World portal", site.Position, site.Rotation.Rotate(Vec.Forward));
        standing.worldPortal = standing.isPortalAvailable = true;
        standing.LabReturnTransform = root.Place("Portal return", CityPlan.PortalReturn).Transform;
        standing.OnPlayerGone += laboratory.Load;
        SceneObject sign = root.Child("Portal sign", site.Position);
        sign.AddSign("Laboratory", new Vector3(0, 1.2f, -4), Icons.Lab);
        sign.AddMapIcon(Icons.Lab);

        Portal called = PortalRig.Build(root, "Called portal", default, Vec.Back);
        called.model.Owner.SetActive(false);
        called.Require<Collider>().Enabled = false;
        called.OnPlayerGone += laboratory.Load;

        // The way back is to where the button was pressed: the one place that is known to be free and inside the gates.
        Transform back = called.LabReturnTransform = root.Child("Called portal return").Transform;
        stage.Ui.LabButton.Clicked += () =>
        {
            back.Position = ClearOfRuins(stage.Player.Root.Transform.Position);
            called.ShowPortal();
        };
        return [root, stage.Ui.LabButton.Owner];
    }

    /// <summary>Over land, this side of the gates and not inside a building.</summary>
    public static bool CanReturnTo(Vector3 place) =>
        place.Y is >= 0 and < CityPlan.BorderHeight
        && CityPlan.Land.Any(plot => plot.Contains(place))
        && CityPlan.DistrictAt(place).Id is var district
        && (district == DistrictId.Harbour || ZoneManager.IsOpen((int)district))
        && !CityPlan.Buildings.Any(building => place.Y < building.Height && building.Footprint.Contains(place));

    /// <summary>A fallen building stands again after the reload.</summary>
    private static Vector3 ClearOfRuins(Vector3 place)
    {
        foreach (BuildingPlan building in (BuildingPlan[])[CityPlan.RocketBuilding, CityPlan.FallingBuilding])
        {
            if (place.Y < building.Height && building.Footprint.DistanceTo(place) < WallRoom)
                return building.Footprint.Centre with { Z = building.Footprint.MinZ - 2 * WallRoom };
        }
        return place;
    }
}
