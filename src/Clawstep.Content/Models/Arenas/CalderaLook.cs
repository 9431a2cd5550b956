/*
 * Models an arena of six-sided columns standing in glowing lava. Show of the base class has Floor
 * and Surroundings fill one mesh each, then calls Enliven for the moving fire. The vents tie the
 * last two together: both place them from the same distance, height and lamp angles. Each draw
 * from the dice moves its sequence on, so an added draw changes the look of whatever is built
 * after it in that method.
 */
namespace Clawstep.Content.Models.Arenas;

/// <summary>Scoria's: a floor of basalt columns in a lake of lava.</summary>
public sealed class CalderaLook : ArenaLook
{
    /// <summary>
    /// From the middle of a cell to its corner, so neighbouring middles lie 2.2 × √3, about 3.81,
    /// apart.
    /// </summary>
    private const float Hexagon = 2.2f;
    private const float LakeY = -1.2f;
    private const float VentDistance = Radius + 9;
    private const float VentHeight = 3.5f;

    private static readonly Color Ash = Color.Hex("#BDB3B4");
    private static readonly Color Basalt = Color.Hex("#5B5464");
    private static readonly Color Melt = Color.Hex("#F58A2E");

    protected override Color Lamplight => Color.Hex("#FFB070");

    protected override void Floor(ModelBuilder m, Dice dice)
    {
        using (m.Glowing())
        {
            // The lake reaches the horizon at y = -1.2, while the melt under the floor lies at y =
            // -0.08, just below the cells.
            m.Disc(Vec.Up * LakeY, Horizon, Melt)
                .Ring(Level(0), Radius - 7, Radius + 1, Melt, 36)
                .Disc(Level(0), 5.5f, Melt);
            Scatter(
                m,
                dice,
                70,
                Radius + 4,
                Radius + 55,
                () => m.Disc(Vec.Up * (LakeY + dice.Range(0.03f, 0.1f)), dice.Range(1.5f, 4), Color.Hex("#FFB942"), 7)
            );
        }
        // This dark ring overlaps the edges of the melt at 5.5 and 21 by 0.1. The seams between
        // cells are therefore dark here, and glow in the middle and at the rim.
        m.Ring(Level(0), 5.4f, Radius - 6.9f, Basalt.Shade(0.8f), 36);
        // Each disc is 0.13 short of its cell, which leaves a seam of about 0.23 between flat
        // sides.
        foreach (Vector3 cell in Cells(Radius + 1))
            m.Disc(
                cell + Level(2),
                Hexagon - 0.13f,
                Color.Lerp(Ash, Basalt, cell.Length() / Radius * 0.4f).Shade(dice.Range(0.9f, 1.05f)),
                6
            );
        // The crusts float at least 0.12 above the lake and the bright patches at most 0.1, so the
        // two never share a height.
        Scatter(
            m,
            dice,
            90,
            Radius + 6,
            Radius + 60,
            () => m.Disc(Vec.Up * (LakeY + dice.Range(0.12f, 0.3f)), dice.Range(1, 4), Basalt.Shade(0.8f), 5)
        );
    }

    protected override void Surroundings(ModelBuilder m, Dice dice)
    {
        // At 29.5 out, 72 columns stand about 2.6 apart and are 3.1 across their corners, so they
        // overlap into a closed wall.
        Round(
            m,
            72,
            Radius + 1.5f,
            _ => Column(m, new(0, 0, dice.Range(-0.2f, 0.3f)), 1.55f, dice.Range(1.6f, 3.4f), dice)
        );
        Round(m, 48, Radius + 3.6f, _ => Column(m, default, 1.6f, dice.Range(0.2f, 4.2f), dice));
        AtLamps(
            m,
            VentDistance,
            () =>
            {
                // The glowing mouth lies 0.03 above the cone's top, so that the two faces do not
                // coincide.
                m.Cone(Vec.Up * LakeY, Vec.Up * VentHeight, 4, 1.3f, Basalt.Shade(0.85f), 7);
                using (m.Glowing())
                    m.Disc(Vec.Up * (VentHeight + 0.03f), 1, Fx.Hot, 7);
            }
        );
        // The tip is one unit to the side of the foot, and the random turn from Scatter makes each
        // rock lean its own way.
        Scatter(
            m,
            dice,
            26,
            Radius + 16,
            Radius + 40,
            () => m.Cone(Vec.Up * LakeY, new(1, dice.Range(3, 8), 0), dice.Range(1.5f, 3), 0.2f, Basalt.Shade(0.8f), 5)
        );
        Scatter(
            m,
            dice,
            34,
            Radius + 52,
            Radius + 62,
            () =>
                m.Cone(
                    Vec.Up * LakeY,
                    Vec.Up * dice.Range(14, 28),
                    dice.Range(13, 18),
                    3,
                    Basalt.Shade(dice.Range(0.75f, 1)),
                    6
                )
        );
    }

    /// <summary>
    /// LampPlaces uses the same angles as AtLamps, which puts each flame on a vent's mouth.
    /// </summary>
    protected override void Enliven(SceneObject parent)
    {
        foreach (Vector3 place in LampPlaces(VentDistance))
            parent
                .Child("Vent", place + Vec.Up * VentHeight)
                .AddEffect([Fx.Flame(2.6f, 7), Fx.Splash(Melt, 4).Looping(6)], playsOnEnable: true);
    }

    /// <summary>
    /// The height counts from y = 0, not from the foot, which is sunk to the lake: a height of 2
    /// gives a column 3.2 long.
    /// </summary>
    private static void Column(ModelBuilder m, Vector3 foot, float radius, float height, Dice dice) =>
        m.Cylinder(foot + Vec.Up * LakeY, foot + Vec.Up * height, radius, Basalt.Shade(dice.Range(0.8f, 1.15f)), 6);

    /// <summary>The middles of a honeycomb whose cells have a flat side towards z.</summary>
    private static IEnumerable<Vector3> Cells(float far)
    {
        // For a far of 29 this is 13 steps each way, more than enough to cover the circle; the
        // length test below trims the rest.
        int reach = (int)(far / Hexagon);
        for (int column = -reach; column <= reach; column++)
        {
            for (int row = -reach; row <= reach; row++)
            {
                // Odd columns shift by half a row. For negative odd columns the remainder is -1,
                // so they shift the other way, which gives the same honeycomb because rows are one
                // apart.
                var cell = new Vector3(column * 1.5f, 0, (row + column % 2 * 0.5f) * MathF.Sqrt(3)) * Hexagon;
                if (cell.Length() < far)
                    yield return cell;
            }
        }
    }
}
