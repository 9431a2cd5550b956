/*
 * Builds a laser fence between two posts, tied to the quest that opens it. The bolts are what the
 * player sees, and a separate block on the wall layer is what stops him. A LaserModel holds the
 * bolts, a LaserView holds the block, and a LaserController joins the two. The LaserManager on the
 * same root links that controller to the opening objective, which must therefore be built first.
 */
namespace Clawstep.Content.Scenes.Quests;

internal static class LaserBarriers
{
    private const float CurtainHeight = 14;

    public static void Build(SceneObject parent, LaserPassage plan, Objective opener)
    {
        SceneObject root = parent.Child($"Laser barrier {plan.Quest}");
        root.Part("Post", plan.From, QuestModels.LaserPost);
        root.Part("Post", plan.To, QuestModels.LaserPost);

        // The view stretches the block along the lines, and to five times this box's height.
        SceneObject block = root.Child("Block");
        block.Layer = Layers.Index("Wall");
        // Turns the block's Z axis along the passage, the axis on which it is to be stretched. The
        // two posts must stand apart, or there is no direction to look in.
        block.Transform.LocalRotation = Rot.LookRotation(plan.To - plan.From);
        // Half the border's height here becomes two and a half times that height after the
        // stretch.
        block.Add(new BoxCollider { Size = new Vector3(1, CityPlan.BorderHeight / 2, 1) });

        // One bolt for each height, in the order of LaserHeights. There must be at least one,
        // since the dressing hangs from the first.
        LightningBolt[] lines = [.. QuestModels.LaserHeights.Select(height => Line(root, plan, Vec.Up * height))];

        // What hangs from a line goes out with it.
        SceneObject dressing = lines[0].Owner.Child("Dressing", plan.Middle);
        dressing.AddLight(
            GlowModels.Sheet,
            Palette.Hostile with
            {
                A = 0.3f,
            },
            new Vector3(Vector3.Distance(plan.From, plan.To), CurtainHeight, 1)
        );
        // The sprite is read once, here, so the objective must already have its icons and number.
        dressing.AddSign($"Opens with quest {plan.Quest}", new Vector3(0, 4, -2), opener.CurrentSprite);

        // The model and the view are added to the root while this initialiser runs, so the
        // controller has both before it is added itself.
        var controller = new LaserController
        {
            LaserModel = root.Add(new LaserModel { Lasers = lines }),
            LaserView = root.Add(new LaserView { ColliderObject = block }),
        };
        root.Add(new LaserManager { controller = [root.Add(controller)], RelativeObjective = opener });
    }

    /// <summary>
    /// Each bolt gets end points of its own, raised by the same amount, so it runs parallel to the
    /// line between the posts.
    /// </summary>
    private static LightningBolt Line(SceneObject root, LaserPassage plan, Vector3 rise) =>
        root.Child("Laser")
            .Add(
                new LightningBolt
                {
                    Source = root.Child("Source", plan.From + rise),
                    Destination = root.Child("Destination", plan.To + rise),
                    Color = Palette.Hostile,
                    Width = 0.7f,
                    Jaggedness = 0.12f,
                }
            );
}
