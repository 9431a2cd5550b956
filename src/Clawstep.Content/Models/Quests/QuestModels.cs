/*
 * Builds the meshes that mark quests: a hoop, a shield with its cage, a street arrow, a laser post
 * and a finish gantry. Each is drawn by a function given to MeshCache under a name of its own.
 * ShieldRadius and LaserHeights are public so that code outside can line up with the shapes drawn
 * here.
 */
namespace Clawstep.Content.Models.Quests;

/// <summary>What marks a quest and the way to it.</summary>
public static class QuestModels
{
    public const float ShieldRadius = 2.9f;

    public static Mesh Hoop =>
        MeshCache.Get(
            "quest hoop",
            m =>
                m.Torus(default, Vec.Up, 1.75f, 0.09f, Palette.Goal, 20)
                    .Around(4, t => t.Sphere(new(0, 0, 1.75f), 0.22f, Color.White, 6))
        );

    public static Mesh ShieldSkin =>
        MeshCache.Get("quest shield", m => m.Sphere(default, ShieldRadius, Color.White, 16));

    /// <summary>
    /// Three upright rings cross at the poles. The heavy ring 1.2 below the middle follows the
    /// ball's surface: the square root of 2.9² - 1.2² is about 2.64, hence the 2.65.
    /// </summary>
    public static Mesh ShieldCage =>
        MeshCache.Get(
            "quest shield cage",
            m =>
                m.Around(3, t => t.Torus(default, Vec.Forward, ShieldRadius, 0.06f, Palette.Scrap, 24, 4))
                    .Torus(Vec.Down * 1.2f, Vec.Up, 2.65f, 0.18f, Palette.Scrap, 24, 4)
        );

    /// <summary>Lies in the street and points along z.</summary>
    public static Mesh StreetArrow =>
        MeshCache.Get(
            "street arrow",
            m =>
                m.Mirrored(m =>
                    m.Face(Color.White, new(0, 0, 0.9f), new(1.15f, 0, -0.2f), new(1.15f, 0, -0.9f), new(0, 0, 0.15f))
                )
        );

    public static Mesh LaserPost =>
        MeshCache.Get(
            "laser post",
            m =>
            {
                m.Block(default, new(1.8f, 0.6f, 1.8f), Palette.Iron, 0.1f)
                    .Block(default, new(1, 7, 1), Palette.Steel, 0.12f);
                m.Block(Vec.Up * 7, new(1.4f, 0.35f, 1.4f), Palette.Iron, 0.08f);
                foreach (float height in LaserHeights)
                    m.Box(Vec.Up * height, new(1.4f, 0.45f, 1.4f), Palette.Iron, 0.08f);
            }
        );

    /// <summary>
    /// Steps of 1.3 from 1.1. The post puts a collar round each height, and the top one ends at
    /// 6.525, clear of the cap at 7.
    /// </summary>
    public static IReadOnlyList<float> LaserHeights { get; } = [1.1f, 2.4f, 3.7f, 5, 6.3f];

    /// <summary>A chequered strip and a gantry over it, across the x axis.</summary>
    public static Mesh FinishGantry(float halfWidth, float height) =>
        MeshCache.Get(
            "finish gantry",
            m =>
            {
                // Squares are 1 wide, so they fill the strip exactly when halfWidth * 2 is whole.
                // A half width of 6 gives 12 squares, with centres from -5.5 to 5.5.
                int squares = (int)(halfWidth * 2);
                for (int i = 0; i < squares; i++)
                for (int row = 0; row < 3; row++)
                {
                    Color color = (i + row) % 2 == 0 ? Palette.Markings : Palette.Rubber;
                    float x = i + 0.5f - halfWidth;
                    // Lifted by 0.05 so that the strip doesn't coincide with the ground.
                    m.Tile(new(x, 0.05f, row - 1), 1, 1, color);
                    // The outer rows are drawn again up on the gantry, as borders below and above
                    // the sign. The middle row is skipped because the sign is there: it reaches
                    // 0.9 either way, just where the borders begin.
                    if (row != 1)
                        m.Box(new(x, height + (row - 1) * 1.15f, 0), new(1, 0.5f, 0.6f), color);
                }
                using (m.Glowing())
                    m.Box(Vec.Up * height, new(halfWidth * 2, 1.8f, 0.5f), Palette.Goal);
                // Posts are 1 wide and centred 0.5 beyond the edge, so their inner faces stand at
                // halfWidth and leave the whole strip open.
                m.Mirrored(m =>
                    m.Block(new(halfWidth + 0.5f, 0, 0), new(1.7f, 0.7f, 1.7f), Palette.Iron, 0.1f)
                        .Block(new(halfWidth + 0.5f, 0, 0), new(1, height + 1.6f, 1), Palette.Markings, 0.12f)
                        .Sphere(new(halfWidth + 0.5f, height + 2.2f, 0), 0.7f, Palette.Goal)
                );
            }
        );
}
