/*
 * Models trees, bushes, flowers and planters from a few low-sided shapes. The dice passed in
 * choose colours, turns and sizes, so the caller's seed and the order of calls fix the result.
 * Planter is composed of Bush, which can also be used alone.
 */
namespace Clawstep.Content.Models.City;

/// <summary>Plants, built at the builder's origin.</summary>
public static class Greenery
{
    public static readonly Color[] Blossoms = DistrictLook.Colors("#F4B6C8 #FFF3D6 #C9B3EE #F6D58E");

    private static readonly Color Bark = Color.Hex("#8A6547");

    /// <summary>About 5 tall.</summary>
    public static void Tree(ModelBuilder m, DistrictLook look, Dice dice)
    {
        Color leaves = dice.Pick(look.Leaves);
        using (m.At(default, dice.Range(0, 360), dice.Range(0.85f, 1.1f)))
        {
            m.Lathe([new(0.3f, -0.1f), new(0.18f, 2.6f)], Bark, 5);
            // Only the first leaf colour can become a conifer, and then half the time: with three
            // leaf colours, one tree in six.
            if (leaves == look.Leaves[0] && dice.Chance(0.5f))
            {
                for (int tier = 0; tier < 3; tier++)
                    m.Lathe(
                        [new(0, 1.5f + tier), new(1.6f - tier * 0.38f, 1.3f + tier * 1.1f), new(0, 3.4f + tier)],
                        leaves.Shade(0.85f + tier * 0.07f),
                        7
                    );
                // Leaving here still ends the using block, so the builder's placement is restored.
                return;
            }
            m.Sphere(new(0, 3.5f, 0), new(1.55f, 1.35f, 1.55f), leaves, 7);
            m.Sphere(new(0.95f, 2.8f, 0.3f), 0.95f, leaves.Shade(0.92f), 5)
                .Sphere(new(-0.5f, 4.3f, -0.4f), 0.95f, leaves.Tint(0.12f), 5);
        }
    }

    public static void Bush(ModelBuilder m, Vector3 foot, float radius, Color color)
    {
        // The profile has a radius of 1, so the radius serves as the scale and also sets the
        // height, 1.25 times as much. The turn comes from x, which varies neighbours without using
        // the dice: -49, 0 and 49 degrees in a planter.
        using (m.At(foot, foot.X * 70, radius))
            m.Lathe([new(0.8f, 0), new(1, 0.5f), new(0.6f, 1.1f), new(0, 1.25f)], color, 6);
    }

    public static void Flowers(ModelBuilder m, Vector3 centre, float spread, Dice dice)
    {
        Color color = dice.Pick(Blossoms);
        // Each disc lies 0.02 above the last, so overlapping ones never share a plane.
        for (int i = 0; i < 4; i++)
            m.Disc(
                centre + new Vector3(dice.Range(-spread, spread), 0.1f + i * 0.02f, dice.Range(-spread, spread)),
                0.2f,
                color,
                5
            );
    }

    /// <summary>A trough of flowering shrubs, 2.4 long in x.</summary>
    public static void Planter(ModelBuilder m, DistrictLook look, Dice dice)
    {
        m.Block(new(0, -0.05f, 0), new(2.4f, 0.55f, 1.2f), look.Trim.Shade(0.92f))
            .Tile(new(0, 0.52f, 0), 2.1f, 0.9f, Bark);
        for (int i = -1; i <= 1; i++)
            Bush(
                m,
                new(i * 0.7f, 0.45f, 0),
                i == 0 ? 0.45f : 0.55f,
                i == 0 ? dice.Pick(Blossoms) : dice.Pick(look.Leaves)
            );
    }
}
