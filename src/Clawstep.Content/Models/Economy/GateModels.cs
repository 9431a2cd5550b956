/*
 * Builds the gate as two cached meshes, the fixed Frame and a single sliding Door, both measured
 * from DoorWidth and DoorHeight. Frame describes the right side and lets Mirrored repeat it on the
 * left; within that callback it calls Masonry to face the wall with stones. Door holds the right
 * leaf alone, so the left one has to come from how it is placed.
 */
namespace Clawstep.Content.Models.Economy;

/// <summary>A gate across the x axis, alike from both sides.</summary>
public static class GateModels
{
    public const float DoorWidth = GatePlan.Width / 2;
    public const float DoorHeight = 4.4f;

    /// <summary>Two towers, and the walls beside them that the doors slide into.</summary>
    public static Mesh Frame =>
        MeshCache.Get(
            "Gate frame",
            m =>
                m.Mirrored(t =>
                {
                    const float Tower = DoorWidth + 1.1f;
                    // Heights below subtract Foot, so the walls and towers reach down to the sea
                    // level while their tops stay put.
                    const float Foot = CityPlan.SeaLevel;
                    var stone = Color.Hex("#EADFCB");
                    t.Block(
                        new(DoorWidth * 1.5f + 0.6f, Foot, 0),
                        new(DoorWidth, DoorHeight + 0.4f - Foot, 1.5f),
                        stone.Shade(0.62f),
                        0.1f
                    );
                    t.Block(
                        new(DoorWidth * 1.5f + 0.6f, DoorHeight + 0.3f, 0),
                        new(DoorWidth + 0.3f, 0.35f, 1.8f),
                        Palette.Joint
                    );
                    Masonry(t, stone.Shade(0.92f));
                    t.Taper(new(Tower, Foot, 0), new(2.6f, 3.2f), new(2, 2.2f), 6.4f - Foot, stone);
                    t.Block(new(Tower, 6.3f, 0), new(2.6f, 0.5f, 2.8f), Palette.Joint, 0.1f);
                    t.Tile(new(DoorWidth / 2, 0.04f, 0), DoorWidth, 1, Palette.Joint);
                    // The glow lasts until the callback ends, so stone that must not glow has to
                    // be drawn above this line.
                    using var glow = t.Glowing();
                    t.Block(new(Tower, 5, 0), new(2.2f, 0.5f, 2.5f), Palette.Scrap);
                    t.Sphere(new(Tower, 7.4f, 0), 0.7f, Palette.Scrap.Tint(0.3f));
                })
        );

    /// <summary>The right door: its inner edge is at the origin.</summary>
    public static Mesh Door =>
        MeshCache.Get(
            "Gate door",
            m =>
            {
                const float Middle = DoorWidth / 2;
                m.Block(new(Middle, 0.05f, 0), new(DoorWidth, DoorHeight, 0.6f), Palette.Joint.Tint(0.12f), 0.08f);
                // Panels are 0.16 deeper than the door and stand 0.08 proud of both faces.
                for (var panel = -1; panel <= 1; panel++)
                    m.Block(new(Middle + panel * 2.15f, 1.6f, 0), new(1.85f, 2.4f, 0.76f), Palette.Steel, 0.06f);
                using var glow = m.Glowing();
                m.Block(new(0.14f, 0.05f, 0), new(0.28f, DoorHeight + 0.04f, 0.8f), Palette.Scrap);
                // Stripes 0.55 wide at steps of 1.1 leave gaps as wide as themselves.
                for (var x = 0.5f; x < DoorWidth - 1; x += 1.1f)
                    m.Extrude(
                        [new(x, 0.35f), new(x + 0.55f, 0.35f), new(x + 1.05f, 1.25f), new(x + 0.5f, 1.25f)],
                        0.68f,
                        Palette.Scrap
                    );
            }
        );

    /// <summary>Courses of stone on both faces of the wall beside the right tower.</summary>
    private static void Masonry(ModelBuilder m, Color stone)
    {
        const int Courses = 5;
        const float Start = DoorWidth + 0.6f;
        const float Length = DoorWidth / 4;
        // Five courses of 0.94 fill the 4.7 up to the underside of the coping.
        const float Height = (DoorHeight + 0.3f) / Courses;
        // A fixed seed gives the stones the same shades on each build.
        var dice = new Dice(1);
        // Odd courses start half a stone early and are clipped to the wall, giving a half, three
        // whole and a half stone against four whole ones in even courses. Stopping 0.1 short of
        // DoorWidth keeps the stone's width, which loses 0.1 to the joint, above zero.
        for (var course = 0; course < Courses; course++)
        for (float x = course % 2 * -Length / 2; x < DoorWidth - 0.1f; x += Length)
        {
            (float from, float to) = (MathF.Max(x, 0), MathF.Min(x + Length, DoorWidth));
            m.Block(
                new(Start + (from + to) / 2, course * Height, 0),
                new(to - from - 0.1f, Height - 0.1f, 1.6f),
                stone.Shade(dice.Range(0.9f, 1.04f))
            );
        }
    }
}
