/*
 * Describes six street props as PropModel values, each with a name, the size of its box and a
 * method that draws it. Nothing is drawn when the fields are set up: the build method is handed to
 * MeshCache when a prop's Mesh is read. The builders share conventions: Block takes the middle of
 * its underside and Box its centre, while Around and Mirrored repeat a part that is written once.
 * Size is stated by hand, so a change to a shape's outer measurements needs the same change there.
 */
namespace Clawstep.Content.Models.Props;

/// <summary>What the arms can throw: chunkier and brighter than the scenery, so that it stands out from it.</summary>
public static class PropModels
{
    private static readonly Color Planks = Color.Hex("#E3A857");
    private static readonly Color Drum = Color.Hex("#2F7FE0");
    private static readonly Color Green = Color.Hex("#2FA862");
    private static readonly Color Yellow = Color.Hex("#F5B820");
    private static readonly Color Orange = Color.Hex("#FF7A1A");

    public static readonly PropModel Crate = new("Crate", new(1.4f), BuildCrate);
    public static readonly PropModel Barrel = new("Barrel", new(1.15f, 1.55f, 1.15f), BuildBarrel);
    public static readonly PropModel Bin = new("Bin", new(1.15f, 1.6f, 1.15f), BuildBin);
    public static readonly PropModel Bench = new("Bench", new(2.4f, 1.3f, 0.95f), BuildBench);
    public static readonly PropModel Hydrant = new("Hydrant", new(0.95f, 1.45f, 0.95f), BuildHydrant);
    public static readonly PropModel Cone = new("Cone", new(1.05f, 1.4f, 1.05f), BuildCone);

    private static void BuildCrate(ModelBuilder m)
    {
        Color frame = Planks.Shade(0.7f);
        // The panel runs from 0.06 to 1.32 and is narrower than the frame, so the posts and rails
        // stand out round it.
        m.Block(new(0, 0.06f, 0), new(1.26f), Planks);
        // One corner post, two rails and a diagonal brace make a side. Four quarter turns carry
        // the single post to all four corners.
        m.Around(
            4,
            side =>
                side.Block(new(0.6f, 0, 0.6f), new(0.21f, 1.4f, 0.21f), frame)
                    .Block(new(0, 0, 0.6f), new(1, 0.2f, 0.2f), frame)
                    .Block(new(0, 1.2f, 0.6f), new(1, 0.2f, 0.2f), frame)
                    .Beam(new(-0.52f, 0.18f, 0.63f), new(0.52f, 1.22f, 0.63f), 0.08f, 0.18f, Planks.Shade(0.82f))
        );
        m.Box(new(0, 1.33f, 0), new(0.2f, 0.06f, 1), Planks.Shade(0.82f));
    }

    private static void BuildBarrel(ModelBuilder m)
    {
        // The profile goes up the outside to 1.55, in over the rim and down to 1.47 before it
        // closes at the axis, which leaves the lid sunk by 0.08.
        m.Lathe(
            [new(0, 0), new(0.55f, 0), new(0.55f, 1.55f), new(0.47f, 1.55f), new(0.47f, 1.47f), new(0, 1.47f)],
            Drum
        );
        // The band is 0.01 wider than the drum so that the two surfaces don't coincide. It fills
        // the gap between the two hoops, which cover 0.48 to 0.58 and 0.98 to 1.08.
        m.Cylinder(new(0, 0.58f, 0), new(0, 0.98f, 0), 0.56f, Palette.Markings);
        foreach (float height in (float[])[0.48f, 0.98f])
            m.Cylinder(new(0, height, 0), new(0, height + 0.1f, 0), 0.6f, Drum.Shade(0.7f));
        m.Cylinder(new(0.22f, 1.47f, 0), new(0.22f, 1.55f, 0), 0.11f, Palette.Markings, 6);
    }

    private static void BuildBin(ModelBuilder m)
    {
        m.Taper(new(0, 0.1f, 0), new(0.85f, 0.85f), new(1.08f, 1.08f), 1.25f, Green);
        // Starts at 1.33, just below the body's top at 1.35, so that no gap shows under the lid.
        // The handle on it ends at 1.6, the height given in Size.
        m.Block(new(0, 1.33f, 0), new(1.2f, 0.18f, 1.2f), Green.Shade(0.7f), 0.06f);
        m.Block(new(0, 1.5f, 0), new(0.5f, 0.1f, 0.16f), Palette.Markings);
        // Centre height and radius are both 0.2, so the wheels touch the ground while the body
        // hangs 0.1 above it.
        m.Mirrored(side => side.Cylinder(new(0.42f, 0.2f, -0.35f), new(0.58f, 0.2f, -0.35f), 0.2f, Palette.Rubber, 8));
        // The walls lean outwards, reaching about 0.516 at the label's top edge. The label's face
        // at 0.53 clears that, so the wall doesn't cut through it.
        m.Around(4, side => side.Box(new(0, 0.92f, 0.49f), new(0.4f, 0.34f, 0.08f), Palette.Markings));
    }

    private static void BuildBench(ModelBuilder m)
    {
        // Slats are 0.23 deep and set 0.27 apart, which leaves gaps of 0.04.
        for (int slat = 0; slat < 3; slat++)
            m.Block(new(0, 0.52f, 0.3f - slat * 0.27f), new(2.4f, 0.11f, 0.23f), Planks);
        for (int slat = 0; slat < 2; slat++)
            m.Block(new(0, 0.76f + slat * 0.29f, -0.38f), new(2.4f, 0.24f, 0.1f), Planks);
        m.Mirrored(side =>
            side.Block(new(0.95f, 0, 0.32f), new(0.15f, 0.85f, 0.15f), Green.Shade(0.6f))
                .Block(new(0.95f, 0, -0.46f), new(0.15f, 1.3f, 0.13f), Green.Shade(0.6f))
                .Block(new(0.95f, 0.8f, -0.03f), new(0.17f, 0.1f, 0.9f), Green.Shade(0.6f))
        );
    }

    private static void BuildHydrant(ModelBuilder m)
    {
        m.Lathe(
            [
                new(0.47f, 0),
                new(0.47f, 0.15f),
                new(0.32f, 0.2f),
                new(0.32f, 0.95f),
                new(0.44f, 0.98f),
                new(0.44f, 1.08f),
                new(0, 1.08f),
            ],
            Yellow,
            8
        );
        // Sits on the collar's flat top at 1.08 and ends at 1.36, so the nut, which starts at 1.3,
        // is rooted inside it.
        m.Dome(new(0, 1.08f, 0), new Vector3(0.35f, 0.28f, 0.35f), Drum, 8);
        m.Cylinder(new(0, 1.3f, 0), new(0, 1.45f, 0), 0.09f, Palette.Markings, 5);
        // One cylinder right through the body gives both side outlets. The front one below starts
        // at the axis and comes out on +z alone.
        m.Cylinder(new(-0.52f, 0.7f, 0), new(0.52f, 0.7f, 0), 0.15f, Drum, 6);
        m.Cylinder(new(0, 0.58f, 0), new(0, 0.58f, 0.47f), 0.2f, Drum, 6);
    }

    private static void BuildCone(ModelBuilder m)
    {
        m.Block(default, new(1.05f, 0.13f, 1.05f), Orange.Shade(0.75f), 0.05f);
        // One straight slope for the whole cone, from about 0.435 at the base to 0.092 at the tip.
        // Neighbouring bands ask for the same height where they meet, so their edges match.
        static float Radius(float height) => 0.47f - height * 0.27f;
        // Six heights bound five bands, the first starting on top of the base. Even bands are
        // orange, so both the lowest and the highest are.
        float[] bands = [0.13f, 0.45f, 0.68f, 0.88f, 1.1f, 1.4f];
        for (int i = 0; i + 1 < bands.Length; i++)
            m.Cone(
                Vec.Up * bands[i],
                Vec.Up * bands[i + 1],
                Radius(bands[i]),
                Radius(bands[i + 1]),
                i % 2 == 0 ? Orange : Palette.Markings,
                8
            );
    }
}
