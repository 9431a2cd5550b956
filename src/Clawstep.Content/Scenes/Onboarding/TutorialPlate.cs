/*
 * Builds a plate that bars the street with a solid wall, carries two texts and a badge, and has a
 * set of shards to burst into. TutPlane and SplashObject sit on the same root and share the texts
 * and badges; SplashObject also gets the board, the shards and the confetti. Positions are
 * measured from the foot of the plate, and the texts stay empty until they are set through those
 * references.
 */
namespace Clawstep.Content.Scenes.Onboarding;

/// <summary>An instruction plate that stands across a street, facing south. Built hidden.</summary>
public static class TutorialPlate
{
    private const int Columns = 6;
    private const int Rows = 2;
    private const float ShardImpulse = 9;

    /// <summary>
    /// Static fields are set in the order in which they are written, so Size must stay above the
    /// three that are worked out from it, or they would start from zero.
    /// </summary>
    private static readonly Vector3 Size = new(12, 4.6f, 0.4f);
    private static readonly Vector3 ShardSize = Size / new Vector3(Columns, Rows, 1);
    private static readonly Vector3 Centre = Vec.Up * (Size.Y / 2);
    /// <summary>
    /// This is 0.2 + 0.12 = 0.32 from the middle of the plate. The card on the board reaches 0.25,
    /// so the texts and badges clear it by 0.07.
    /// </summary>
    private static readonly Vector3 Face = Centre + Vec.Back * (Size.Z / 2 + 0.12f);

    private static Mesh Board =>
        MeshCache.Get(
            "tutorial plate",
            m =>
                m.Box(Centre, Size, Palette.Goal, bevel: 0.12f)
                    .Box(Centre, Size + new Vector3(-0.5f, -0.5f, 0.1f), UiStyle.Card)
        );

    private static Mesh Shard =>
        MeshCache.Get("tutorial shard", m => m.Box(Vector3.Zero, ShardSize * 0.9f, Palette.Goal, bevel: 0.12f));

    public static TutPlane Build(SceneObject parent, Vector3 foot)
    {
        int wallLayer = Layers.Index("Wall");
        SceneObject root = parent.Child("Instruction plate", foot).Inactive();
        SceneObject wall = root.Child("Wall");
        root.Layer = wall.Layer = wallLayer;
        // The same box is added twice: this one is off, and the child's is on, so the wall object
        // alone blocks the way at first.
        root.Add(
            new BoxCollider
            {
                Size = Size,
                Center = Centre,
                Enabled = false,
            }
        );
        wall.Add(new BoxCollider { Size = Size, Center = Centre });

        // The canvas has 100 units for each unit of the plate, 1200 by 460 for 12 by 4.6. The
        // texts are moved 110 to the right to leave room for the badge.
        Canvas canvas = Canvas.CreateWorld("Texts", root.Transform, Face, new Vector2(1200, 460), facesCamera: false);
        Label title = canvas.AddText("", 76, 820, color: Palette.Goal).At(110, 135);
        Label instruction = canvas.AddParagraph("", 860, 250, 100).At(110, -50);
        title.Bold = instruction.Bold = true;
        SpriteRenderer Badge(Sprite icon, Color color) =>
            root.Child(icon.Name, Face + Vec.Left * 4.4f)
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = icon,
                        Color = color,
                        Height = 2.2f,
                    }
                );
        SpriteRenderer padlock = Badge(Icons.Lock, Color.White);
        // The tick shares the padlock's place and starts fully transparent, so the two do not show
        // together at first.
        SpriteRenderer tick = Badge(Icons.Tick, UiStyle.Confirm.WithAlpha(0));

        root.Add(
            new SplashObject
            {
                shatterdObject = Shards(root),
                meshRenderers = [root.Show(Board)],
                tutInstructionTxt = instruction,
                tutStepTxt = title,
                power = ShardImpulse,
                lockSprite = padlock.Owner,
                tickSprite = tick.Owner,
                splashVFX = root.Effect("Burst", Fx.Confetti(Palette.Goal, UiStyle.Confirm)),
            }
        );
        TutPlaneHinder hinder = wall.Add(new TutPlaneHinder());
        // The assignment both links the wall's component to the new TutPlane and yields that
        // TutPlane as the result.
        return hinder.tutPlane = root.Add(
            new TutPlane
            {
                wallHinder = wall,
                tutInstructionTxt = instruction,
                tutStepTxt = title,
                lockSprite = padlock,
                tickSprite = tick,
            }
        );
    }

    private static SceneObject Shards(SceneObject root)
    {
        // They meet only the street, so that none can knock the player or a guard about.
        int layer = Layers.Index("Shard");
        PhysicsWorld.Matrix.MeetOnly(layer, LayerMask.Of("Ground"));
        SceneObject holder = root.Child("Shards", SplashObject.ShardsPlace).Inactive();
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Counts along the lower row, then the upper. Shard 0 gets (-2.5, 0.5), which is (-5,
            // 1.15) at 2 by 2.3 a shard; shard 7 gets (-1.5, 1.5), or (-3, 3.45). The holder's own
            // offset is then taken off, so the shards fill the board's outline.
            var cell = new Vector3(i % Columns + 0.5f - Columns / 2f, i / Columns + 0.5f, 0);
            SceneObject shard = holder.Part("Shard", cell * ShardSize - SplashObject.ShardsPlace, Shard);
            shard.Layer = layer;
            shard.Transform.LocalEulerAngles = new Vector3(12, 25, 8) * MathF.Sin(i * 2);
            shard.Add(new RigidBody());
            shard.Add(new BoxCollider { Size = ShardSize * 0.8f });
            shard.Add(new SplashedObjectPart());
        }
        return holder;
    }
}
