/*
 * Builds the scrapyard arena in two passes: Floor lays flat layers, with Level keeping them apart,
 * and Surroundings stands solid shapes outside Radius. Each private helper models one prop round
 * its own origin, and the inherited Round, Scatter and AtLamps decide where it goes. One Dice runs
 * through both the placing and the props, so adding or dropping a draw shifts the draws that come
 * after it.
 */
namespace Clawstep.Content.Models.Arenas;

/// <summary>Quillon's: a web painted on concrete, inside a wall of wrecked cars, in a pine wood.</summary>
public sealed class ScrapyardLook : ArenaLook
{
    private static readonly Color Concrete = Color.Hex("#8C8A80");
    private static readonly Color[] Paints = DistrictLook.Colors("#7C9CB8 #B58B66 #8FA882 #D2C7A8 #8A7F99");

    protected override Color Lamplight => Palette.Lamplight;

    protected override void Floor(ModelBuilder m, Dice dice)
    {
        const int Spokes = 12;
        m.Disc(Level(-4), Horizon, Palette.Grass.Shade(0.88f))
            .Disc(Level(-2), Radius + 14, Color.Hex("#A68F70"), 18)
            .Disc(Level(0), Radius + 1, Concrete.Shade(0.75f), 48);
        for (float inner = 0; inner < Radius - 1; inner += 4.5f)
            Flagstones(m, dice, inner, inner + 4.5f, inner < 9 ? 12 : 24, Concrete);
        // The count is even so that the two colours alternate all the way round: yellow tile 71
        // meets iron tile 0.
        Round(
            m,
            72,
            Radius - 0.4f,
            i => m.Tile(Level(2), 2.4f, 1.4f, i % 2 == 0 ? Palette.Iron : Color.Hex("#E0C060"))
        );
        Scatter(m, dice, 12, 5, Radius - 4, () => m.Disc(Level(2), dice.Range(0.6f, 1.5f), Concrete.Shade(0.8f), 7));
        for (int i = 0; i < Spokes; i++)
        {
            float degrees = i * 360f / Spokes;
            Stripe(m, default, At(degrees, Radius - 2), 0.3f, Concrete.Tint(0.2f), 3);
            for (float ring = 4; ring < Radius - 3; ring += 5)
            {
                // Each thread is two straight stripes that meet halfway between spokes, 15 degrees
                // on. A straight thread would pass there at about 0.97 of the ring's radius, so
                // 0.9 bends it inwards. The last spoke, at 330 degrees, ties to 360, which is the
                // first one again.
                Vector3 sag = At(degrees + 180f / Spokes, ring * 0.9f);
                Stripe(m, At(degrees, ring), sag, 0.22f, Concrete.Tint(0.2f), 3);
                Stripe(m, sag, At(degrees + 360f / Spokes, ring), 0.22f, Concrete.Tint(0.2f), 3);
            }
        }
    }

    protected override void Surroundings(ModelBuilder m, Dice dice)
    {
        Round(m, 40, Radius + 1.6f, _ => Wrecks(m, dice, dice.Chance(0.3f) ? 3 : 2));
        Scatter(m, dice, 16, Radius + 6, Radius + 12, () => Tyres(m, dice));
        Scatter(m, dice, 14, Radius + 6, Radius + 12, () => Wrecks(m, dice, 1));
        // Pines start beyond the brown disc, which ends at Radius + 14, so they stand on grass.
        Scatter(m, dice, 110, Radius + 16, Radius + 50, () => Pine(m, dice));
        AtLamps(m, Radius + 4, () => Floodlight(m));
    }

    private static void Wrecks(ModelBuilder m, Dice dice, int count)
    {
        for (int i = 0; i < count; i++)
        {
            using (
                m.At(
                    Vec.Up * i * 1.05f,
                    new Vector3(dice.Range(-4, 4), dice.Range(80, 100), dice.Range(-6, 6)),
                    new Vector3(1.05f, 0.72f, 1.05f)
                )
            )
                m.Add(VehicleModels.Car(dice.Pick<Color>(Paints)));
        }
    }

    private static void Tyres(ModelBuilder m, Dice dice)
    {
        // Integer division and remainder place the four: tyres 0 to 2 pile up at heights 0.3, 0.85
        // and 1.4, and tyre 3 lies 2 units to the side at 0.3.
        for (int i = 0; i < 4; i++)
            m.Torus(
                new(dice.Range(-0.2f, 0.2f) + i / 3 * 2, 0.3f + i % 3 * 0.55f, 0),
                Vec.Up,
                0.75f,
                0.33f,
                Palette.Rubber.Tint(0.08f),
                8,
                4
            );
    }

    private static void Pine(ModelBuilder m, Dice dice)
    {
        float size = dice.Range(1, 1.6f);
        Color needles = Color.Hex("#3F8F66").Shade(dice.Range(0.8f, 1.1f));
        // The trunk is not scaled by size. At the largest size, 1.6, the lowest needles start at
        // 1.92, so a trunk of 2 still reaches them.
        m.Cylinder(default, Vec.Up * 2, 0.3f, Palette.Wood.Shade(0.7f), 5);
        for (int tier = 0; tier < 3; tier++)
            m.Cone(
                Vec.Up * (1.2f + tier * 1.2f) * size,
                Vec.Up * (3.4f + tier * 1.1f) * size,
                (2 - tier * 0.5f) * size,
                0,
                needles.Tint(tier * 0.05f),
                7
            );
    }

    private static void Floodlight(ModelBuilder m)
    {
        m.Cone(default, Vec.Up * 6.5f, 0.28f, 0.16f, Palette.Iron, 6)
            .Box(new(0, 6.5f, 0), new(2.6f, 1, 0.5f), Palette.Iron, 0.1f);
        using (m.Glowing())
            m.Mirrored(m => m.Box(new(0.62f, 6.5f, -0.25f), new(1, 0.7f, 0.15f), Palette.Lamplight));
    }
}
