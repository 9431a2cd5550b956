/*
 * Lays and furnishes the ground between the roads of an island. Pave makes the surface and kerb of
 * a block, Furnish lines its edges, Forecourt dresses the front of a building, and Garden fills an
 * open plot by way of Lawn or Stalls. All of them draw on one Dresser for the meshes, the
 * district's look and the dice. The dice are shared, so an added, dropped or reordered throw
 * changes what is scattered after it.
 */
using static Clawstep.Content.Scenes.City.SceneryChunks;

namespace Clawstep.Content.Scenes.City;

/// <summary>Pavements with their kerbs, lamps and trees, and the gardens between the buildings.</summary>
internal static class BlockScenery
{
    private const float CornerRadius = 2.5f;
    private const float KerbWidth = 0.5f;
    private const float SlabSize = 2.6f;
    private const float LeastMarketDepth = 12;

    public static void Pave(Dresser dresser, Plot block, Plot island)
    {
        ModelBuilder m = dresser.Chunks.Ground(block.Centre);
        Plot field = block.Inset(CornerRadius);
        Paving.Slabs(m, field, PavementY, SlabSize, dresser.Look.Paving, dresser.Dice);

        // The rim follows the block's outline: round at a junction, square where the block meets the shore.
        List<(Vector3 Inner, Vector3 Outward)> rim = [];
        // The corners run clockwise seen from above, starting at +X +Z, and the arc steps turn the
        // same way. The faces built from the rim depend on that order for the side they show.
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 way = new(corner < 2 ? 1 : -1, 0, corner is 0 or 3 ? 1 : -1);
            Vector3 inner = field.At(way.X * field.Width / 2, way.Z * field.Depth / 2);
            // A corner counts as shore when it lies outside the island's outline drawn in by 1.
            // Its single rim point keeps the unnormalised way, so a distance of 2.5 reaches 2.5
            // along both axes: the block's true corner.
            bool onShore = !island.Inset(1).Contains(inner + way * CornerRadius);
            if (onShore)
            {
                rim.Add((inner, way));
                continue;
            }
            // Road fills the corner square first, or there would be a gap outside the rounded
            // kerb.
            m.Tile((inner + way * CornerRadius / 2) with { Y = RoadY }, CornerRadius, CornerRadius, Palette.Road);
            for (int step = 0; step <= 4; step++)
                rim.Add((inner, Rot.Euler(0, corner * 90 + step * 22.5f, 0).Rotate(Vector3.UnitZ)));
        }
        Color kerb = dresser.Look.Paving.Tint(0.55f);
        for (int i = 0; i < rim.Count; i++)
        {
            Strip(
                i,
                0,
                PavementY,
                CornerRadius - KerbWidth,
                PavementY,
                Color.Lerp(dresser.Look.Paving, dresser.Look.Inlay, 0.22f).Shade(0.95f)
            );
            // The pavement covers distances 0 to 2, the kerb 2 to 2.5, and the last strip drops to
            // the road, leaning out by 0.12.
            Strip(i, CornerRadius - KerbWidth, PavementY, CornerRadius, PavementY, kerb);
            Strip(i, CornerRadius, PavementY, CornerRadius + 0.12f, RoadY, kerb.Shade(0.7f));
        }

        void Strip(int i, float near, float nearY, float far, float farY, Color color) =>
            m.Face(color, On(i, near, nearY), On(i, far, farY), On(i + 1, far, farY), On(i + 1, near, nearY));

        // The index wraps, so the last strip joins the first point. At distance 0 the points of
        // one corner fall together, and the innermost strip narrows to a fan there.
        Vector3 On(int i, float distance, float y) =>
            (rim[i % rim.Count].Inner + rim[i % rim.Count].Outward * distance) with
            {
                Y = y,
            };
    }

    public static void Furnish(Dresser dresser, Plot block)
    {
        Plot edge = block.Inset(1.5f);
        (float x, float z) = (edge.Width / 2, edge.Depth / 2);
        for (int side = -1; side <= 1; side += 2)
        {
            dresser.Lamp(edge.At(side * (x - 0.6f), 0.6f - z));
            dresser.Lamp(edge.At(side * (x - 0.6f), z - 0.6f));

            // Off the middle, which is the way into a square.
            dresser.Lamp(edge.At(side * x * 0.37f, side * z));
            foreach (float along in BuildingJob.Bays(edge.Depth - 6, 8))
                dresser.StreetTree(edge.At(side * (x - 0.3f), along));
        }
        // The shelter mirrors the lamp at -0.37 on the same edge, so the two do not meet. The dice
        // are thrown only if a building overlaps the strip.
        if (
            dresser.District.Buildings.Any(building => building.Footprint.Overlaps(block.South(8)))
            && dresser.Dice.Chance(0.3f)
        )
            dresser.Put(edge.At(x * 0.37f, -z), 2.1f, m => StreetFurniture.BusShelter(m, dresser.Look));
    }

    /// <summary>Something by the doors, low enough to leave the shopfront in view.</summary>
    public static void Forecourt(Dresser dresser, BuildingPlan building)
    {
        if (building.Kind == BuildingKind.Containers)
            return;
        Plot footprint = building.Footprint;
        dresser.Chunks.LightPool(footprint.At(0, -footprint.Depth / 2 - 0.5f), 4.5f);
        // A shed gets the light at its door but no furniture; containers have already left with
        // neither.
        if (building.Kind == BuildingKind.Shed)
            return;
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 spot = footprint.At(side * (footprint.Width / 2 - 1.3f), -footprint.Depth / 2 - 2.6f);
            // In the three named districts a spot gets a planter in 45% of cases, a table in 0.55
            // * 0.4 = 22%, and otherwise nothing. Elsewhere the second throw is not made.
            if (dresser.Dice.Chance(0.45f))
                dresser.Planter(spot);
            else if (
                building.District is DistrictId.Harbour or DistrictId.Market or DistrictId.Downtown
                && dresser.Dice.Chance(0.4f)
            )
                dresser.Put(spot, 1.3f, m => StreetFurniture.CafeTable(m, dresser.Dice.Pick(dresser.Look.Accents)));
        }
    }

    public static void Garden(Dresser dresser, Plot garden)
    {
        if (dresser.District.Id == DistrictId.Market && garden.Depth >= LeastMarketDepth)
        {
            Stalls(dresser, garden);
            return;
        }
        Dice dice = dresser.Dice;
        ModelBuilder m = dresser.Chunks.Ground(garden.Centre);
        Plot lawn = Lawn(dresser, garden);
        foreach (float x in BuildingJob.Bays(lawn.Width, 3.6f))
        {
            foreach (float z in BuildingJob.Bays(lawn.Depth, 3.6f))
            {
                Vector3 spot = lawn.At(x + dice.Range(-0.6f, 0.6f), z + dice.Range(-0.6f, 0.6f));
                // Tree reports whether it was planted. If it was refused, the spot still gets
                // flowers and perhaps a bush.
                if (dice.Chance(0.36f) && dresser.Tree(spot))
                    continue;
                Greenery.Flowers(m, spot, 1, dice);
                if (dice.Chance(0.5f))
                    dresser.Put(
                        spot,
                        0.8f,
                        m => Greenery.Bush(m, default, dice.Range(0.6f, 0.9f), dice.Pick(dresser.Look.Leaves)),
                        dice.Range(0, 60)
                    );
            }
        }
    }

    /// <summary>Mown grass in a stone edge. Returns the grass.</summary>
    public static Plot Lawn(Dresser dresser, Plot plot)
    {
        // The trim spans the whole plot one coat up, and the grass lies a coat higher and 0.35 in
        // from the edge. The height difference keeps the surfaces from flickering, and the
        // uncovered trim forms the border.
        ModelBuilder m = dresser.Chunks.Ground(plot.Centre);
        Plot grass = plot.Inset(0.35f);
        m.Tile(plot.Centre with { Y = PavementY + Coat }, plot.Width, plot.Depth, dresser.Look.Trim);
        Paving.Slabs(
            m,
            grass,
            PavementY + 2 * Coat,
            2.4f,
            Color.Lerp(Palette.Grass, dresser.Look.Leaves[0], 0.35f),
            dresser.Dice
        );
        return grass;
    }

    private static void Stalls(Dresser dresser, Plot square)
    {
        Paving.Slabs(
            dresser.Chunks.Ground(square.Centre),
            square,
            PavementY + Coat,
            1.8f,
            dresser.Look.Inlay,
            dresser.Dice
        );
        foreach (float z in BuildingJob.Bays(square.Depth, 7))
        {
            // Leaves an aisle down the middle: a stall at x = 0 is dropped, one at 2.6 stays.
            foreach (float x in BuildingJob.Bays(square.Width, 5.2f).Where(x => Math.Abs(x) > 2))
            {
                // Light is added only where the stall was really placed.
                if (
                    dresser.Put(
                        square.At(x, z),
                        2,
                        m => StreetFurniture.Stall(m, dresser.Dice.Pick(dresser.Look.Accents), dresser.Dice)
                    )
                )
                    dresser.Chunks.LightPool(square.At(x, z - 1), 3.5f);
            }
        }
    }
}
