/*
 * Builds the temple arena's fixed geometry in Floor and Surroundings, then adds the moving flames
 * in Enliven, which works on scene objects instead of the model. The floor is a stack of flat
 * layers ordered by Level, with the mosaic over the paving. Around it, the wall, braziers,
 * obelisks, palms, dunes and tombs stand at growing distances from the centre, some of them
 * overlapping. Flames and brazier bowls are made in separate methods and meet only because both
 * use the same two constants.
 */
namespace Clawstep.Content.Models.Arenas;

/// <summary>Graveth's: a glazed court with a sun mosaic, walled in white plaster, among dunes and palms.</summary>
public sealed class TempleLook : ArenaLook
{
    /// <summary>
    /// Read by both Surroundings, for the bowls, and Enliven, for the flames. A distance changed in
    /// only one of them would leave the fire hanging beside its bowl.
    /// </summary>
    private const float BrazierDistance = Radius + 1.2f;
    private const float BrazierHeight = 4;

    private static readonly Color Dune = Color.Hex("#EBD3A0");
    private static readonly Color Stone = Color.Hex("#7FB0AE");
    private static readonly Color Glaze = Color.Hex("#3F8594");
    private static readonly Color Clay = Color.Hex("#C99A78");

    /// <summary>The wall is cool and pale, so that the sandstone of its master stands out against it.</summary>
    private static readonly Color Plaster = Color.Hex("#E4EEF0");

    protected override Color Lamplight => Color.Hex("#FFB060");

    protected override void Floor(ModelBuilder m, Dice dice)
    {
        m.Disc(Level(-3), Horizon, Dune).Disc(Level(0), Radius + 1, Stone.Tint(0.3f), 48);
        // Eight rings of 3.5 reach out to 28. The number of stones steps up from 16 to 32 to 48 so
        // that they do not grow too long as the rings widen, and the outermost ring, from 24.5, is
        // glazed as a border.
        for (int ring = 0; ring < 8; ring++)
            Flagstones(
                m,
                dice,
                ring * 3.5f,
                ring * 3.5f + 3.5f,
                ring < 2 ? 16
                    : ring < 5 ? 32
                    : 48,
                ring == 7 ? Glaze.Tint(0.15f) : Stone
            );
        m.Disc(Level(2), 4.2f, Glaze, 16)
            .Disc(Level(3), 2.6f, Stone.Tint(0.45f), 16)
            .Ring(Level(2), 16.9f, 17.9f, Glaze, 48);
        // The sun's rays, long and short in turn. Sixteen bases of 1.8 take up 28.8 of the 30.2
        // units round a circle of radius 4.8, so they nearly touch; a larger count would make them
        // overlap.
        Round(
            m,
            16,
            4.8f,
            i =>
                m.Facing(
                    Vec.Up,
                    i % 2 == 0 ? Glaze : Stone.Tint(0.45f),
                    Level(2) + Vec.Left * 0.9f,
                    Level(2) + Vec.Right * 0.9f,
                    Level(2) + Vec.Forward * (i % 2 == 0 ? 8 : 5)
                )
        );
        Round(
            m,
            32,
            19,
            _ => m.Facing(Vec.Up, Glaze, Level(2) + Vec.Left, Level(2) + Vec.Right, Level(2) + Vec.Forward * 1.6f)
        );
        Scatter(
            m,
            dice,
            14,
            Radius - 3,
            Radius,
            () => m.Dome(Level(0), new Vector3(dice.Range(2, 4.5f), 0.15f, dice.Range(1.5f, 3)), Dune, 9)
        );
    }

    protected override void Surroundings(ModelBuilder m, Dice dice)
    {
        Round(m, 40, Radius + 1.2f, i => Wall(m, dice, i));
        AtLamps(
            m,
            BrazierDistance,
            () =>
                m.Taper(default, new(2.8f, 2.8f), new(1.8f, 1.8f), BrazierHeight - 0.7f, Plaster)
                    .Cone(Vec.Up * (BrazierHeight - 0.7f), Vec.Up * BrazierHeight, 0.6f, 1.3f, Palette.Iron, 8)
        );
        Round(
            m,
            12,
            Radius + 9,
            _ =>
                m.Block(default, new(2.6f, 1, 2.6f), Clay, 0.1f)
                    .Taper(Vec.Up, new(1.6f, 1.6f), new(1, 1), 5.5f, Plaster)
                    .Taper(Vec.Up * 6.5f, new(1, 1), default, 1, Glaze)
        );
        Scatter(m, dice, 26, Radius + 6, Radius + 26, () => Palm(m, dice));
        // The domes are centred one unit below the ground, which buries their rims and leaves 2 to
        // 5 units showing.
        Scatter(
            m,
            dice,
            30,
            Radius + 22,
            Radius + 70,
            () =>
                m.Dome(
                    Vec.Down,
                    new Vector3(dice.Range(10, 18), dice.Range(3, 6), dice.Range(7, 11)),
                    Dune.Shade(dice.Range(0.94f, 1.02f)),
                    9
                )
        );
        Round(m, 5, Radius + 40, _ => SteppedTomb(m));
    }

    protected override void Enliven(SceneObject parent)
    {
        foreach (Vector3 place in LampPlaces(BrazierDistance))
            parent
                .Child("Brazier", place + Vec.Up * BrazierHeight)
                .AddEffect([Fx.Flame(1.8f, 10)], playsOnEnable: true);
    }

    /// <summary>
    /// Courses stack by their bases: 0 to 1.2, 1.2 to 1.55, 1.55 to 2.45, and battlements up to
    /// 3.15. A change to one height must be carried into the bases above it.
    /// </summary>
    private static void Wall(ModelBuilder m, Dice dice, int index)
    {
        m.Block(default, new(4.7f, 1.2f, 2.2f), Glaze.Shade(0.75f), 0.1f)
            .Block(new(0, 1.2f, 0.3f), new(4.7f, 0.35f, 1.7f), Glaze);
        m.Block(new(0, 1.55f, 0.3f), new(4.6f, 0.9f, 1.9f), Plaster.Shade(dice.Range(0.92f, 1)), 0.1f);
        // Leaves the battlements off sections 3, 10, 17, 24, 31 and 38, so the top looks broken in
        // places.
        if (index % 7 != 3)
            m.Mirrored(m => m.Block(new(1.15f, 2.45f, 0.3f), new(1.3f, 0.7f, 1.4f), Plaster, 0.1f));
    }

    private static void Palm(ModelBuilder m, Dice dice)
    {
        Vector3 top = new(1, dice.Range(4.5f, 6.5f), 0);
        // The middle point leans only a quarter of the way to the top, not half, which makes the
        // trunk curve.
        m.Tube([default, new(0.25f, top.Y / 2, 0), top], 0.35f, Palette.Wood, 5, 0.2f);
        using (m.At(top))
            m.Around(
                6,
                m =>
                    m.Beam(default, new(0, 0.6f, 1.4f), 0.8f, 0.08f, Palette.Grass.Shade(0.8f))
                        .Beam(new(0, 0.6f, 1.4f), new(0, -0.3f, 2.8f), 0.65f, 0.08f, Palette.Grass.Shade(0.9f))
            );
    }

    private static void SteppedTomb(ModelBuilder m)
    {
        for (int step = 0; step < 6; step++)
            m.Block(
                Vec.Up * step * 2.2f,
                new(26 - step * 4, 2.2f, 26 - step * 4),
                step % 2 == 0 ? GravethModel.Sand : GravethModel.Ochre.Tint(0.3f)
            );
        // The lowest step's face is at z = -13 and the doorway reaches -13.1, so it stands just
        // proud of the stone. At 3.6 high it also rises above that first step, which ends at 2.2.
        using (m.Glowing(Palette.Lamplight))
            m.Block(new(0, 0, -12.6f), new(3, 3.6f, 1), GravethModel.Umber);
    }
}
