/*
 * Builds the room that the stations stand in: the visible shell, unseen solid bounds, the light
 * and a camera of its own. It also moves the player to the start and hides the parts of the HUD
 * not wanted here. The room object it returns is the parent for the stations, which call
 * AddCloseUp on it. Cameras are ranked by priority, the room's at 100 and the close-ups at 200.
 */
namespace Clawstep.Content.Scenes.Laboratory;

/// <summary>The laboratory's shell, light and camera, and the way back to the city.</summary>
internal static class LabRoom
{
    /// <summary>Above the player's own cameras, and below the close-ups.</summary>
    private const int CameraPriority = 100;

    /// <summary>Low enough for a tap to pass over: there is nothing here to jump from.</summary>
    private const float FenceHeight = 4;

    public static SceneObject Build(Stage stage)
    {
        var room = new SceneObject("Laboratory");
        room.Child("Shell").Show(LabShell.Mesh, castsShadow: false);
        room.Part("Clutter", Vector3.Zero, LabFurniture.Clutter);
        AddBounds(room);
        AddLight(room);
        AddCamera(room);

        // The start is a point on the floor, while the player's root rides above it.
        stage.Player.Root.Transform.Position = LabPlan.Start + Vec.Up * Player.RideHeight;
        stage.Player.Hub.HealthBar.Owner.SetActive(false);
        stage.Ui.Slots.CameraToggle.Hidden();

        PortalRig.Build(room, "Way back", LabPlan.Exit, new Vector3(-0.7f, 0, -1)).isLabPortal = true;
        room.AddWorldText("To the city", LabPlan.Exit + new Vector3(-0.5f, 0.6f, -4), 0.9f);
        return room;
    }

    /// <summary>A close-up that takes over whenever its object is switched on.</summary>
    public static VirtualCamera AddCloseUp(this SceneObject room, string name, Vector3 from, Vector3 lookedAt)
    {
        // Made inactive, since its priority of 200 would otherwise beat the room camera at once.
        // Switching the object off again gives the view back.
        var camera = room.Child(name, from).Inactive();
        camera.Transform.LookAt(lookedAt);
        return camera.Add(new VirtualCamera { Priority = 2 * CameraPriority });
    }

    private static void AddBounds(SceneObject room)
    {
        var area = LabPlan.Walkable;
        var size = new Vector3(area.MaxX - area.MinX, FenceHeight, area.MaxZ - area.MinZ);
        void AddSolid(string layer, Vector3 offset, Vector3 extent)
        {
            var solid = room.Child(layer, area.Centre + offset);
            solid.Layer = Layers.Index(layer);
            solid.Add(new BoxCollider { Size = extent });
        }

        // Three times the walkable size, so that it runs on beneath the walls. It is 2 thick and
        // centred 1 down, which puts its top at floor level.
        AddSolid("Ground", Vec.Down, (3 * size) with { Y = 2 });
        // Each wall is as large as the area and is moved out by one full size, so its inner face
        // lies on the edge. To the east the centre is 16 + 37 = 53, and half the width back from
        // that is 34.5, the area's MaxX.
        foreach (var side in (Vector3[])[Vec.Left, Vec.Right, Vec.Forward, Vec.Back])
            AddSolid("Wall", side * size + Vec.Up * FenceHeight / 2, size);
    }

    private static void AddLight(SceneObject room)
    {
        // These are static settings and not children of the room, so they do not go away with it.
        Atmosphere.Fog = false;
        Atmosphere.NightGlow = 1;
        DayAndNight.AddSun(room).Transform.EulerAngles = new Vector3(48, 14, 0);
    }

    private static void AddCamera(SceneObject room)
    {
        // Starts halfway between the limits given below: 15 lies between 12.5 and 17.5, and 20.5
        // between 20 and 21.
        var camera = room.Child("Room camera", new Vector3(15, 20.5f, -26));
        camera.Transform.EulerAngles = new Vector3(30, 0, 0);
        camera.Add(new VirtualCamera { Priority = CameraPriority, FieldOfView = 53 });
        camera.Add(
            new CameraLab
            {
                minPosition = 12.5f,
                maxPoistion = 17.5f,
                minCameraHeight = 20,
                maxCameraHeight = 21,
            }
        );
    }
}
