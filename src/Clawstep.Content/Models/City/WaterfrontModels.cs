/*
 * Builds the scenery of the waterfront. Railing and RailingPost return cached meshes, while
 * Freighter, Crane and Boat draw into a ModelBuilder that the caller owns, so caching and placing
 * those is the caller's part. Hulls are flat outlines in x and y that a 90 degree pitch lays down,
 * turning outline y into z. Freighter also takes the caller's dice and hands them on to its
 * containers, so its look can depend on the state they arrive in.
 */
namespace Clawstep.Content.Models.City;

/// <summary>What stands at the water's edge and floats beyond it, built at the builder's origin.</summary>
public static class WaterfrontModels
{
    public const float RailingLength = 6;

    private static readonly Color Stone = Color.Hex("#DDD8CE");

    /// <summary>Spiked bars on a low wall, along x: nothing about it invites a claw.</summary>
    public static Mesh Railing =>
        MeshCache.Get(
            "railing",
            m =>
            {
                // The wall runs from -0.2 to 0.5, and the spikes start at 0.5, so the two heights
                // must move together.
                m.Block(new(0, -0.2f, 0), new(RailingLength, 0.7f, 0.8f), Stone);
                m.Box(new(0, 1.5f, 0), new(RailingLength, 0.12f, 0.12f), Palette.Iron);
                foreach (float x in BuildingJob.Bays(RailingLength - 0.6f, 0.75f))
                {
                    using (m.At(new(x, 0, 0)))
                        m.Lathe([new(0.17f, 0.5f), new(0, 2.7f)], Palette.Iron, 3);
                }
            }
        );

    /// <summary>
    /// The shaft ends at -0.2 + 2 = 1.8, where the cap begins. The cap's default top size is zero,
    /// which draws it to a point.
    /// </summary>
    public static Mesh RailingPost =>
        MeshCache.Get(
            "railing post",
            m =>
                m.Block(new(0, -0.2f, 0), new(1, 2, 1), Stone)
                    .Taper(new(0, 1.8f, 0), new(1.25f, 1.25f), default, 0.75f, Stone.Shade(0.92f))
        );

    /// <summary>42 long in z, with its waterline at y = 0.</summary>
    public static void Freighter(ModelBuilder m, Dice dice)
    {
        const float Deck = 3;
        Color blue = Color.Hex("#3F6C9C");
        Vector2[] hull =
        [
            new(-3.5f, -20),
            new(-5, -16),
            new(-5, 13),
            new(0, 22),
            new(5, 13),
            new(5, -16),
            new(3.5f, -20),
        ];
        // Extrusion is centred on its plane: a thickness of 4 about y = 1 puts the keel at -1 and
        // the top at Deck.
        using (m.At(new(0, Deck / 2 - 0.5f, 0), new(90, 0, 0)))
            m.Extrude(hull, Deck + 1, Stone, blue);
        m.Block(new(0, Deck, -15), new(7.5f, 4.5f, 5), Palette.Markings, 0.3f)
            .Cylinder(new(0, Deck + 4, -16), new(0, Deck + 7, -16), 1, blue, 8);
        // The glass is 0.1 wider than the bridge and reaches 0.05 past its front, so one block
        // running through the house shows as windows on three sides.
        using (m.Glowing(Palette.Lamplight))
            m.Block(new(0, Deck + 2.8f, -14.6f), new(7.6f, 0.9f, 4.3f), Palette.Glass);
        foreach (float z in BuildingJob.Bays(24, 6))
        {
            foreach (float x in BuildingJob.Bays(8.4f, 2.8f))
            {
                // Rounding before taking the sign makes a middle column with a tiny float error
                // count as 0; a column at 2.8 gives 1 and one at -2.8 gives -1.
                using (m.At(new(x, Deck, z + 1)))
                    ContainerStack.Container(
                        m,
                        new(2.6f, 2.4f, 5.7f),
                        dice,
                        onTop: true,
                        outerSide: Math.Sign(MathF.Round(x))
                    );
            }
        }
    }

    /// <summary>A dockside crane on a pier of its own, with its jib out towards -x.</summary>
    public static void Crane(ModelBuilder m)
    {
        Color paint = Color.Hex("#D8A657");
        m.Block(new(0, -0.5f, 0), new(6, 2, 6), Stone, 0.2f);
        m.Around(
            4,
            m =>
                m.Beam(new(2.2f, 1.5f, 2.2f), new(1, 8, 1), 0.5f, 0.5f, paint)
                    .Beam(new(1.9f, 3, 1.9f), new(-1.4f, 6, 1.4f), 0.25f, 0.25f, paint)
        );
        m.Block(new(0.4f, 8, 0), new(4.2f, 2.4f, 3), paint, 0.2f)
            .Block(new(-1.2f, 8.9f, 0), new(1.1f, 1, 3.06f), Palette.Glass);
        // The jib is about 13.84 high at x = -9.6, so the cable starts inside it and drops to the
        // load at y = 8.
        m.Beam(new(0, 10, 0), new(-10, 14, 0), 0.7f, 0.7f, paint)
            .Beam(new(-9.6f, 13.8f, 0), new(-9.6f, 8, 0), 0.1f, 0.1f, Palette.Iron);
        m.Box(new(-9.6f, 8, 0), new(1.6f, 0.3f, 3), Palette.Iron);
    }

    /// <summary>A fishing boat or a sailing boat, 7 long in z, with its waterline at y = 0.</summary>
    public static void Boat(ModelBuilder m, Color paint, bool sails)
    {
        Vector2[] hull =
        [
            new(-1.1f, -3.2f),
            new(-1.45f, -1),
            new(-1.25f, 1.7f),
            new(0, 3.9f),
            new(1.25f, 1.7f),
            new(1.45f, -1),
            new(1.1f, -3.2f),
        ];
        using (m.At(new(0, 0.3f, 0), new(90, 0, 0)))
            m.Extrude(hull, 1.1f, Palette.Markings, paint);
        // The scale applies in the outline's own axes, before the pitch: 0.8 across, 0.88 along.
        // The inset deck is centred on the hull's top at 0.85 and shows 0.03 above it.
        using (m.At(new(0, 0.85f, 0), new(90, 0, 0), new(0.8f, 0.88f, 1)))
            m.Extrude(hull, 0.06f, Palette.Wood.Tint(0.25f));
        if (sails)
        {
            m.Cylinder(new(0, 0.8f, 0.7f), new(0, 6.6f, 0.7f), 0.09f, Palette.Wood, 4);
            // A quarter turn would set the sails along the keel; 65 degrees leaves them swung out
            // by 25.
            using (m.At(new(0, 1.6f, 0.7f), 65))
                m.Extrude([new(0.15f, 0), new(0.15f, 4.9f), new(3.3f, 0)], 0.06f, Palette.Markings)
                    .Extrude([new(-0.2f, 0), new(-0.2f, 4), new(-2.3f, 0)], 0.06f, paint.Tint(0.4f));
            return;
        }
        m.Block(new(0, 0.85f, -0.4f), new(1.6f, 1.4f, 2), Palette.Markings)
            .Block(new(0, 2.25f, -0.4f), new(1.9f, 0.18f, 2.4f), paint);
        m.Cylinder(new(0, 2.4f, -0.8f), new(0, 3.1f, -0.8f), 0.3f, Palette.Iron, 6);
        // Two crossed blocks make the windows: the wide one breaks through the cabin's sides by
        // 0.03, the long one through its front and back.
        using (m.Glowing(Palette.Lamplight))
            m.Block(new(0, 1.55f, -0.4f), new(1.66f, 0.5f, 1.4f), Palette.Glass)
                .Block(new(0, 1.55f, -0.4f), new(1.1f, 0.5f, 2.06f), Palette.Glass);
    }
}
