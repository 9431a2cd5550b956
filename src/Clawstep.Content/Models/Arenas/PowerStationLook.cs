/*
 * Models a round steel deck on legs above the sea, with eight coil towers at its rim. Show of the
 * base class has Floor and Surroundings fill one mesh each, then calls Enliven, which adds the sea
 * and a closed loop of lightning from coil to coil. The towers and the ends of the bolts share
 * CoilDistance, CoilHeight and the lamp angles, so a change to one of these moves both. Floor
 * markings lie on coat 2, above the flagstones on coat 1.
 */
namespace Clawstep.Content.Models.Arenas;

/// <summary>Thyrax's: a steel deck at sea, traced with circuits and ringed with coils.</summary>
public sealed class PowerStationLook : ArenaLook
{
    private const float SeaY = -5;
    private const float CoilDistance = Radius + 2.4f;
    private const float CoilHeight = 5.5f;

    private static readonly Color Deck = Color.Hex("#4F6577");
    private static readonly Color Hull = Color.Hex("#394A5E");
    private static readonly Color Trace = Color.Hex("#7FD0E6");

    protected override Color Lamplight => Color.Hex("#86B8FF");

    protected override void Floor(ModelBuilder m, Dice dice)
    {
        // The hull runs from y = -2 up to the lowest coat, and 5 units beyond the arena's radius,
        // so that the coils have something to stand on.
        m.Cylinder(Vec.Up * (SeaY + 3), Level(0), Radius + 5, Hull, 24);
        // Five rings of 5.6 add up to exactly the radius of 28. The inner two have fewer stones,
        // since their circumference is shorter, and every second ring is lighter.
        for (int ring = 0; ring < 5; ring++)
            Flagstones(m, dice, ring * 5.6f, ring * 5.6f + 5.6f, ring < 2 ? 8 : 24, Deck.Tint(ring % 2 * 0.1f));
        Round(m, 8, 15, _ => Grating(m));
        using (m.Glowing(Trace.Shade(0.8f)))
        {
            m.Ring(Level(2), 4.2f, 4.6f, Trace, 32).Ring(Level(2), Radius - 2.2f, Radius - 1.9f, Trace, 48);
            // The outline of a lightning flash is drawn upright, and the quarter turn about x lays
            // it flat. Its farthest corner is about 3.3 from the middle, inside the ring that
            // starts at 4.2.
            using (m.At(Level(2), new Vector3(90, 0, 0)))
                m.Extrude(
                    [
                        new(0.9f, 3.2f),
                        new(-1.7f, -0.5f),
                        new(-0.2f, -0.5f),
                        new(-0.9f, -3.2f),
                        new(1.7f, 0.6f),
                        new(0.2f, 0.6f),
                    ],
                    0.02f,
                    Trace
                );
            m.Around(8, m => Circuit(m));
        }
    }

    protected override void Surroundings(ModelBuilder m, Dice dice)
    {
        // Segments stand about 3.73 apart, and their rails are 3.8 long, so the rail runs round
        // without gaps.
        Round(m, 48, Radius + 0.5f, _ => Parapet(m));
        // The legs reach from y = -6 to y = -1, one unit under the sea and one unit into the hull,
        // which hides both ends.
        Round(m, 12, Radius + 3, _ => m.Cylinder(Vec.Up * (SeaY - 1), Vec.Down, 1.6f, Hull.Shade(0.8f), 8));
        AtLamps(m, CoilDistance, () => CoilTower(m));
        // Lamps are 45 degrees apart, so a turn of 22.5 sets each transformer midway between two
        // coils.
        using (m.At(default, 22.5f))
            AtLamps(m, Radius + 3, () => Transformer(m));
        Scatter(m, dice, 14, Radius + 22, Radius + 50, () => Pylon(m));
    }

    protected override void Enliven(SceneObject parent)
    {
        SceneObject sea = parent.Child("Sea");
        sea.Show(
            MeshCache.Get("arena sea", m => m.Tile(Vec.Up * SeaY, Horizon * 2, Horizon * 2, Color.White)),
            castsShadow: false
        );
        sea.Add(new Sea());
        // All the ends are made before any bolt, because each bolt needs the next coil as its
        // destination.
        SceneObject[] tops =
        [
            .. LampPlaces(CoilDistance).Select(place => parent.Child("Coil", place + Vec.Up * CoilHeight)),
        ];
        // The remainder closes the loop: with eight coils, the bolt of coil 7 goes to (7 + 1) % 8
        // = 0.
        for (int i = 0; i < tops.Length; i++)
            tops[i]
                .Add(
                    new LightningBolt
                    {
                        Source = tops[i],
                        Destination = tops[(i + 1) % tops.Length],
                        Width = 0.3f,
                        FlickerRate = 9,
                    }
                );
    }

    private static void Circuit(ModelBuilder m)
    {
        // It runs from 4.5 to 26 and so ends within both glowing rings, at 4.2 to 4.6 and at 25.8
        // to 26.1.
        Stripe(m, Vec.Forward * 4.5f, Vec.Forward * (Radius - 2), 0.25f, Trace);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 bend = new(side * 2.6f, 0, 19);
            Stripe(m, Vec.Forward * 16, bend, 0.2f, Trace);
            Stripe(m, bend, bend + Vec.Forward * 3, 0.2f, Trace);
            // The branch stops 0.5 short of this ring's middle, within its band of 0.35 to 0.6, so
            // the line joins it and leaves the hole open.
            m.Ring(bend + Vec.Forward * 3.5f + Level(2), 0.35f, 0.6f, Trace, 10);
        }
    }

    private static void Grating(ModelBuilder m)
    {
        // Slats 0.3 deep at steps of 0.55 leave gaps of 0.25 through which the deck shows.
        for (int slat = -2; slat <= 2; slat++)
            m.Tile(Level(2) + Vec.Forward * (slat * 0.55f - 1), 2.4f, 0.3f, Hull);
    }

    private static void Parapet(ModelBuilder m)
    {
        m.Taper(default, new(3.7f, 1.1f), new(3.7f, 0.5f), 1.3f, ThyraxModel.Girder.Shade(0.85f))
            .Box(new(0, 2.3f, 0), new(3.8f, 0.16f, 0.16f), Hull)
            .Block(new(1.8f, 1.3f, 0), new(0.2f, 1.1f, 0.2f), Hull);
        // Round points +z outwards, so a negative z puts the light strip on the side that faces
        // the arena.
        using (m.Glowing())
            m.Box(new(0, 0.8f, -0.38f), new(2.4f, 0.2f, 0.1f), Trace);
    }

    private static void CoilTower(ModelBuilder m)
    {
        m.Taper(default, new(2.8f, 2.8f), new(2, 2), 1.8f, Hull);
        ThyraxModel.Coil(m, Vec.Up * 1.8f, Vec.Up * (CoilHeight - 0.7f), 0.85f, 5, ThyraxModel.Copper);
        // The ball is centred on CoilHeight, the very point where the bolts meet.
        using (m.Glowing())
            m.Sphere(Vec.Up * CoilHeight, 0.8f, ThyraxModel.Spark);
    }

    private static void Transformer(ModelBuilder m)
    {
        m.Block(default, new(5, 2.4f, 2.4f), Palette.Steel, 0.2f);
        for (int i = -1; i <= 1; i++)
            ThyraxModel.Coil(m, new(i * 1.5f, 2.4f, 0), new(i * 1.5f, 3.6f, 0), 0.3f, 3, Palette.Markings);
    }

    private static void Pylon(ModelBuilder m)
    {
        // The footing starts a unit under the sea and its top, at SeaY + 1, is where the lattice
        // begins.
        m.Block(Vec.Up * (SeaY - 1), new(6, 2, 6), Palette.Pavement, 0.2f);
        ThyraxModel.Lattice(m, Vec.Up * (SeaY + 1), Vec.Up * 12, 2.2f, 0.5f, 6, 0.2f);
        m.Box(Vec.Up * 7.5f, new(8, 0.35f, 0.5f), ThyraxModel.Girder)
            .Box(Vec.Up * 10.5f, new(6, 0.35f, 0.5f), ThyraxModel.Girder);
    }
}
