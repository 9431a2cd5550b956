namespace Clawstep.Content.Scenes.Onboarding;

/// <summary>The trail of arrows on the street, and the arrow that bobs over the goal.</summary>
internal static class TutorialArrows
{
    private const float AboveStreet = 0.12f;

    /// <summary>The bobbing arrow hangs at a fixed height; its tip comes down to just over a soldier's head.</summary>
    private const float TipBelow = 3.4f;

    private static readonly Template<TutorialGroundArrow> GroundArrow = new(() =>
    {
        var root = new SceneObject("Ground arrow");
        float drop = Player.RideHeight + TutorialGroundArrow.AbovePlayer - AboveStreet;
        root.Child("Look", Vec.Down * drop).Show(Chevron, Material.Unlit(), castsShadow: false);
        return root.Add(new TutorialGroundArrow { speed = TutorialTuning.GroundArrowSpeed });
    });

    /// <summary>Lies flat and points forward. The dark rim keeps it readable on a pale pavement.</summary>
    private static Mesh Chevron =>
        MeshCache.Get(
            "tutorial chevron",
            m =>
            {
                Vector2[] outline =
                [
                    new(0, 0.65f),
                    new(0.9f, -0.1f),
                    new(0.9f, -0.65f),
                    new(0, 0.05f),
                    new(-0.9f, -0.65f),
                    new(-0.9f, -0.1f),
                ];
                using (m.At(Vector3.Zero, new Vector3(90, 0, 0), Vector3.One))
                    m.Extrude(outline, 0.2f, Palette.Goal, UiStyle.Ink);
            }
        );

    /// <summary>White, for tinting, and pointing along x.</summary>
    private static Mesh Pointer =>
        MeshCache.Get(
            "tutorial pointer",
            m =>
                m.Cone(Vec.Right * (TipBelow - 1.7f), Vec.Right * TipBelow, 1.15f, 0, Color.White)
                    .Box(Vec.Right * (TipBelow - 2.4f), new Vector3(1.5f, 0.8f, 0.8f), Color.White, bevel: 0.1f)
        );

    public static TutorialArrow Build(TutorialManager manager, SceneObject world, TutorialArrowUI edgeArrow)
    {
        // Filled only once a row needs it.
        manager.tutGroundArrowPool = world
            .Child("Ground arrows")
            .Inactive()
            .Add(new TutGroundArrowPool { poolSize = TutorialTuning.GroundArrows, arrowTemplate = GroundArrow });

        SceneObject marker = world.Child("Goal marker").Inactive();
        marker.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        marker.Show(Pointer, castsShadow: false).OwnMaterial.Emission = Palette.Goal.Shade(0.12f);
        manager._arrow = marker.Transform;
        return marker.Add(new TutorialArrow { uiArrow = edgeArrow });
    }
}
