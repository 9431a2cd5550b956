namespace Clawstep.Content.Scenes.Camps;

/// <summary>Dresses a square as a camp. Everything keeps to the corners, clear of the props and the quest.</summary>
internal static class CampScenery
{
    private const float GroundLift = 0.045f;

    private static readonly Vector3 TentSize = new(3.4f, 2.4f, 3.8f);

    public static void Build(SceneObject city, CampPlan plan)
    {
        var scenery = city.Child(plan.Name + " scenery", plan.Site.Position);
        float radius = plan.Site.Radius;
        var ground = scenery.Child("Trodden ground", Vec.Up * GroundLift);
        ground.Transform.LocalScale = new Vector3(radius + 1.5f, 1, radius + 1.5f);
        ground.Show(CampModels.Ground, castsShadow: false);

        foreach (int side in (int[])[-1, 1])
        {
            // They have no colliders, which the arms would climb; the soldiers walk round the tents.
            Put("Tent", CampModels.Tent, side * 1.38f, 1.52f, side * 35)
                .Add(new NavObstacle { Size = TentSize, Center = Vec.Up });
            Put("Sandbags", CampModels.Sandbags, side * 1.25f, -1.48f, side * -40);
        }
        Put("Flag", CampModels.Flag, -1.72f, 1.12f, 12);
        Put("Floodlight", CampModels.Floodlight, 1.72f, 1.12f, 55);

        SceneObject Put(string name, Mesh mesh, float east, float north, float yaw)
        {
            var piece = scenery.Child(name, new Vector3(east, 0, north) * radius);
            piece.Show(mesh, Material.Scenery);
            piece.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
            return piece;
        }
    }
}
