/*
 * Covers ground or floors by adding flat faces to the caller's ModelBuilder. Slabs and Planks
 * split a Plot into a whole number of equal pieces, so none is cut at an edge, and take one roll
 * of the caller's Dice for the shade of each. A change in the number of pieces therefore shifts
 * what later users of the same Dice get. Medallion rolls nothing and depends on its arguments
 * alone.
 */
namespace Clawstep.Content.Models.City;

/// <summary>Level surfaces made of many pieces that differ a little in shade.</summary>
public static class Paving
{
    public static void Slabs(ModelBuilder m, Plot plot, float y, float slabSize, Color color, Dice dice)
    {
        // The count is rounded and the slab then stretched to fit: 9 wide at slabSize 2 gives 4
        // slabs of 2.25. Max keeps one slab on a very narrow plot, where a count of zero would
        // break the divisions below.
        int across = Math.Max(1, (int)MathF.Round(plot.Width / slabSize));
        int along = Math.Max(1, (int)MathF.Round(plot.Depth / slabSize));
        (float width, float depth) = (plot.Width / across, plot.Depth / along);
        for (int i = 0; i < across * along; i++)
        {
            (int row, int column) = Math.DivRem(i, across);
            // The roll of 0.012 either way is less than half the 0.035 step, so light and dark
            // slabs never swap.
            float shade = ((row + column) % 2 == 0 ? 1 : 0.965f) + dice.Range(-0.012f, 0.012f);
            m.Tile(
                new(plot.MinX + (column + 0.5f) * width, y, plot.MinZ + (row + 0.5f) * depth),
                width,
                depth,
                color.Shade(shade)
            );
        }
    }

    /// <summary>Boards that lie the plot's shorter way, or with <paramref name="crosswise"/> its longer one.</summary>
    public static void Planks(ModelBuilder m, Plot plot, float y, Dice dice, bool crosswise = false)
    {
        // Reads as (Width > Depth) != crosswise. A plot of 10 by 4 gives true: boards follow one
        // another along x and each spans the depth of 4.
        bool wide = plot.Width > plot.Depth != crosswise;
        float length = wide ? plot.Width : plot.Depth;
        float[] boards = BuildingJob.Bays(length, 0.7f);
        float board = length / boards.Length;
        for (int i = 0; i < boards.Length; i++)
        {
            Color color = Palette.Wood.Tint(0.3f).Shade((i % 2 == 0 ? 1 : 0.93f) + dice.Range(-0.03f, 0.03f));
            Vector3 centre = wide ? plot.At(boards[i], 0) : plot.At(0, boards[i]);
            m.Tile(centre with { Y = y }, wide ? board : plot.Width, wide ? plot.Depth : board, color);
        }
    }

    /// <summary>A round mosaic: a rim of alternating stones round a compass star.</summary>
    public static void Medallion(ModelBuilder m, Vector3 centre, float radius, Color field, Color inlay)
    {
        int stones = radius > 12 ? 48 : 32;
        // Only x and z are scaled, so the radii below are fractions of the radius while heights
        // stay unscaled.
        using (m.At(centre, scale: new(radius, 1, radius)))
        {
            m.Ring(default, 0.97f, 1, field.Tint(0.45f), stones)
                .Ring(default, 0.58f, 0.84f, Color.Lerp(field, inlay, 0.3f), stones);
            m.Ring(default, 0.55f, 0.58f, field.Tint(0.45f), stones)
                .Disc(default, 0.55f, Color.Lerp(field, inlay, 0.55f), stones);
            for (int i = 0; i < stones; i++)
            {
                (Vector3 from, Vector3 to) = (RoundShapes.Spoke(i, stones), RoundShapes.Spoke(i + 1, stones));
                m.Face(inlay.Shade(i % 2 == 0 ? 1 : 0.93f), from * 0.84f, from * 0.97f, to * 0.97f, to * 0.84f);
            }
            // Lifts the star off the disc, which lies at height 0 and would otherwise flicker
            // through it.
            const float Y = 0.015f;
            m.Around(
                4,
                m =>
                    m.Face(field.Tint(0.35f), new(0, Y, 0), new(-0.1f, Y, 0.1f), new(0, Y, 0.5f))
                        .Face(field, new(0, Y, 0), new(0, Y, 0.5f), new(0.1f, Y, 0.1f))
            );
        }
    }
}
