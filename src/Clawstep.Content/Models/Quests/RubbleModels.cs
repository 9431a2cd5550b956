/*
 * Makes the three looks of a collapsing building from its BuildingPlan: warning marks, a falling
 * fragment and the ruin that remains. The plan gives the measurements, the wall colour and the
 * number that the dice start from, so the random-looking parts depend on the plan. Every dice draw
 * moves the sequence on, so adding, removing or reordering draws changes all the pieces that come
 * after. BrokenWall serves Fragment, and Wall serves Condemned.
 */
namespace Clawstep.Content.Models.Quests;

/// <summary>A building before, while and after it falls.</summary>
public static class RubbleModels
{
    /// <summary>A piece of a storey: two windows on each side, between a floor slab and the broken bricks on top.</summary>
    public static Mesh Fragment(BuildingPlan plan, Vector3 size) =>
        MeshCache.Get(
            $"{plan.Name} fragment",
            m =>
            {
                Color wall = BuildingModels.WallColor(plan);
                var dice = new Dice(plan.Number);
                // All that follows is modelled in a cube from -0.5 to 0.5 and stretched to the
                // real size. The slab ends at -0.4, the wall at 0.32, and the tallest brick at
                // 0.5.
                using var stretched = m.At(default, Vector3.Zero, size);
                m.Block(Vec.Down * 0.5f, new(1, 0.1f, 1), Palette.Pavement)
                    .Block(Vec.Down * 0.4f, new(0.94f, 0.72f, 0.94f), wall)
                    .Tile(Vec.Up * 0.325f, 0.7f, 0.7f, Fx.Soot);
                // The four sides share one dice, so their broken edges differ.
                m.Around(4, side => BrokenWall(side, wall, dice));
            }
        );

    /// <summary>What is left: a floor with broken stubs of wall, low enough to walk over.</summary>
    public static Mesh Ruin(BuildingPlan plan) =>
        MeshCache.Get(
            $"{plan.Name} ruin",
            m =>
            {
                var dice = new Dice(plan.Number);
                // Block centres stay 1.2 inside the plan's edge. The largest block, 1.5 by 1.1,
                // reaches about 0.93 from its centre, so at any angle it stays on the floor slab.
                // The plan has to be over 2.4 each way for the ranges to run upwards.
                Vector3 half = plan.Size / 2 - new Vector3(1.2f);
                m.Block(default, (plan.Size - new Vector3(0.2f)) with { Y = 0.1f }, Fx.Soot);
                for (int i = 0; i < 36; i++)
                {
                    using (m.At(new(dice.Range(-half.X, half.X), 0, dice.Range(-half.Z, half.Z)), dice.Range(0, 90)))
                        m.Block(
                            default,
                            new(dice.Range(0.5f, 1.5f), dice.Range(0.25f, 0.6f), dice.Range(0.5f, 1.1f)),
                            BuildingModels.WallColor(plan).Shade(dice.Range(0.7f, 1))
                        );
                }
            }
        );

    /// <summary>Warning stripes round the foot, and cracks up the walls.</summary>
    public static Mesh Condemned(BuildingPlan plan) =>
        MeshCache.Get(
            $"{plan.Name} warning",
            m =>
            {
                // Odd sides are turned by a quarter, so width and depth swap. For a plan of 10 by
                // 6, even sides are 10.8 wide and 3.4 out, odd ones 6.8 wide and 5.4 out, and the
                // strips meet at the corners.
                for (int side = 0; side < 4; side++)
                {
                    (float width, float depth) =
                        side % 2 == 0 ? (plan.Size.X, plan.Size.Z) : (plan.Size.Z, plan.Size.X);
                    using (m.At(default, side * 90))
                        Wall(m, width + 0.8f, -depth / 2 - 0.4f, plan.Height);
                }
            }
        );

    /// <summary>One side of a fragment of size 1.</summary>
    private static void BrokenWall(ModelBuilder m, Color wall, Dice dice)
    {
        m.Mirrored(m =>
            m.Box(new(0.22f, -0.04f, 0.47f), new(0.3f, 0.46f, 0.02f), Palette.Markings)
                .Box(new(0.22f, -0.04f, 0.48f), new(0.22f, 0.38f, 0.02f), Palette.Glass.Shade(0.55f))
        );
        // The three bricks cover -0.47 to 0.31. The remaining 0.16 at the corner is filled by the
        // neighbouring side's bricks, which are 0.16 deep.
        for (int i = 0; i < 3; i++)
            m.Block(
                new(i * 0.26f - 0.34f, 0.32f, 0.39f),
                new(0.26f, dice.Range(0.02f, 0.18f), 0.16f),
                wall.Shade(dice.Range(0.8f, 1))
            );
    }

    private static void Wall(ModelBuilder m, float width, float z, float height)
    {
        const int Stripes = 12;
        for (int i = 0; i < Stripes; i++)
            m.Box(
                new(width * ((i + 0.5f) / Stripes - 0.5f), 1.3f, z),
                new(width / Stripes, 0.7f, 0.12f),
                i % 2 == 0 ? Palette.HardHat : Palette.Rubber
            );
        // Steps back from the stripes towards the building, so that the crack's middle runs 0.1 in
        // front of the wall. Above its start it climbs by shares of the height, up to 85 percent
        // on any building.
        z += 0.3f;
        m.Tube(
            [
                new(1, 1.6f, z),
                new(-0.8f, height * 0.3f, z),
                new(1.1f, height * 0.45f, z),
                new(-1.4f, height * 0.68f, z),
                new(-0.4f, height * 0.85f, z),
            ],
            0.24f,
            Palette.Rubber,
            4,
            0.08f
        );
    }
}
