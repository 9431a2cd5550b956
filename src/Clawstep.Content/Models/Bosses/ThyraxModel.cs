/*
 * Describes one boss as a table of joints, each an offset paired with the method that draws the
 * part hanging there. The drawing methods work from their own joint's origin, so a limb looks
 * whole only while its drawn end agrees with the next joint's offset. Lattice and Coil are the
 * shared shapes from which the limbs and much of the chest are made.
 */
namespace Clawstep.Content.Models.Bosses;

/// <summary>A lattice pylon on stilts, with coils for hands and a crown.</summary>
public static class ThyraxModel
{
    public static readonly Color Girder = Color.Hex("#C3CBE0");
    public static readonly Color Copper = Color.Hex("#D9803F");
    public static readonly Color Spark = Color.Hex("#8FE9FF");

    /// <summary>The right-hand electrode, from the head joint.</summary>
    public static readonly Vector3 Electrode = new(0.85f, 1.85f, 0);

    private static readonly Color Casing = Color.Hex("#443C73");

    /// <summary>
    /// Must stay below Spark, since static fields are set in written order and Chips reads it at
    /// once. The leg offsets add up to the ground: 2.9 - 0.1 - 1.3, less the 1.5 down to the base
    /// of the foot, is 0. The thigh's lattice ends at the very offset given for Shin, so change the
    /// two together.
    /// </summary>
    public static readonly BossBody Body = new()
    {
        Name = "Thyrax",
        Chips = Spark,
        Height = 7.3f,
        Hips = (new(0, 2.9f, 0), Hips),
        Chest = (new(0, 0.3f, 0), Chest),
        Head = (new(0, 2.1f, 0), Head),
        Arm = (new(2.1f, 1.7f, 0), Arm),
        Forearm = (new(0, -1.2f, 0), Forearm),
        Hand = new(0, -1.75f, 0),
        Thigh = (new(0.75f, -0.1f, 0), m => Leg(m, new(0.35f, -1.3f, 0.2f), 0.36f, 0.3f)),
        Shin = (new(0.35f, -1.3f, 0.2f), Shin),
        Eyes = m =>
            m.Cylinder(new(0, 0.5f, 0.6f), new(0, 0.5f, 0.78f), 0.3f, Palette.Hostile.Tint(0.15f))
                .Mirrored(m => m.Sphere(Electrode, 0.24f, Spark)),
        Core = m => m.Sphere(new(0, 0.95f, 0), new Vector3(0.55f, 0.75f, 0.55f), Spark),
    };

    /// <summary>A square, cross-braced tower between two points, with the given half widths.</summary>
    public static void Lattice(
        ModelBuilder m,
        Vector3 from,
        Vector3 to,
        float fromHalf,
        float toHalf,
        int bays,
        float bar
    )
    {
        // Each pass draws one corner post and the braces of the face beside it, so four passes
        // close the tower.
        for (int side = 0; side < 4; side++)
        {
            m.Beam(Corner(side, 0), Corner(side, bays), bar * 1.5f, bar * 1.5f, Girder);
            // The parity of the bay swaps the brace's ends: bay 0 runs from this corner to the
            // next, bay 1 from the next back to this one, which makes a continuous zigzag.
            for (int bay = 0; bay < bays; bay++)
                m.Beam(Corner(side + bay % 2, bay), Corner(side + 1 - bay % 2, bay + 1), bar, bar, Girder.Shade(0.8f));
        }

        // The bay is a float so that the division keeps its fraction; bays must be above 0. The
        // offset stays horizontal even when the tower leans, and the half width is measured to a
        // face, not to a corner.
        Vector3 Corner(int side, float bay) =>
            Vec.Lerp(from, to, bay / bays)
            + Rot.Euler(0, side * 90, 0).Rotate(new Vector3(1, 0, 1)) * float.Lerp(fromHalf, toHalf, bay / bays);
    }

    public static void Coil(ModelBuilder m, Vector3 from, Vector3 to, float radius, int turns, Color color)
    {
        m.Cylinder(from, to, radius * 0.7f, Casing, 6);
        // The half step centres each ring in its share of the length: four turns sit at 0.125,
        // 0.375, 0.625 and 0.875, clear of both ends.
        for (int i = 0; i < turns; i++)
            m.Torus(Vec.Lerp(from, to, (i + 0.5f) / turns), to - from, radius, radius * 0.27f, color, 8, 4);
    }

    private static void Hips(ModelBuilder m) =>
        m.Box(default, new(1.9f, 0.65f, 1.3f), Casing, 0.15f)
            .Extrude([new(-0.45f, 0.25f), new(0.45f, 0.25f), new(0, -0.55f)], 1.42f, Palette.Hostile);

    private static void Chest(ModelBuilder m)
    {
        Lattice(m, default, Vec.Up * 1.7f, 0.5f, 0.9f, 2, 0.13f);
        // Spans y 1.625 to 2.075, which buries the lattice's top at 1.7 and brings the deck up to
        // the head joint at 2.1.
        m.Box(new(0, 1.85f, 0), new(2.3f, 0.45f, 2.05f), Casing, 0.12f);
        m.Mirrored(m =>
        {
            m.Beam(new(0.9f, 1.9f, 0), new(2.9f, 2.05f, 0), 0.7f, 0.3f, Girder)
                .Beam(new(0.8f, 1, 0), new(2, 1.9f, 0), 0.2f, 0.2f, Girder);
            m.Box(new(2.85f, 2.05f, 0), new(0.4f, 0.4f, 0.8f), Palette.Hostile, 0.06f);
            Coil(m, new(1.9f, 2.1f, 0), new(1.9f, 3.1f, 0), 0.36f, 3, Copper);
            m.Sphere(new(1.9f, 3.25f, 0), 0.32f, Girder);
        });
    }

    private static void Head(ModelBuilder m)
    {
        m.Cone(default, Vec.Up * 1, 0.75f, 0.6f, Casing, 8)
            .Torus(new(0, 0.5f, 0.68f), Vec.Forward, 0.38f, 0.1f, Copper, 10)
            .Cone(Vec.Up * 0.95f, Vec.Up * 1.5f, 0.9f, 0, Girder, 8);
        // Ends at Electrode, where Eyes puts its sphere, so moving that point moves both.
        m.Mirrored(m => m.Tube([new(0.5f, 0.6f, 0), new(1, 1, 0), Electrode], 0.1f, Copper, 5));
    }

    /// <summary>
    /// Runs down to the forearm joint at -1.2; the 0.2 above the origin tucks the coil's top into
    /// the shoulder beam.
    /// </summary>
    private static void Arm(ModelBuilder m) => Coil(m, Vec.Up * 0.2f, Vec.Down * 1.2f, 0.28f, 4, Palette.Markings);

    private static void Forearm(ModelBuilder m)
    {
        Coil(m, default, Vec.Down * 1.3f, 0.52f, 4, Copper);
        using (m.Glowing())
            m.Sphere(Vec.Down * 1.7f, 0.42f, Spark);
        // The prongs bulge to 0.68 from the axis, which clears the spark's radius of 0.42, and
        // taper to 0.03.
        m.Around(
            3,
            m => m.Tube([new(0, -1.2f, 0.35f), new(0, -1.7f, 0.68f), new(0, -2.3f, 0.35f)], 0.11f, Girder, 4, 0.03f)
        );
    }

    private static void Leg(ModelBuilder m, Vector3 end, float topHalf, float endHalf)
    {
        Lattice(m, default, end, topHalf, endHalf, 2, 0.11f);
        m.Cylinder(new(-0.45f, 0, 0), new(0.45f, 0, 0), 0.42f, Casing, 8);
    }

    private static void Shin(ModelBuilder m)
    {
        Leg(m, new(0.15f, -1.15f, -0.2f), 0.28f, 0.45f);
        // The foot's top, at -1.08, covers the lattice's end at -1.15.
        m.Block(new(0.15f, -1.5f, -0.1f), new(1.3f, 0.42f, 1.6f), Casing, 0.12f)
            .Block(new(0.15f, -1.45f, 0.55f), new(1.34f, 0.3f, 0.36f), Palette.Hostile);
    }
}
