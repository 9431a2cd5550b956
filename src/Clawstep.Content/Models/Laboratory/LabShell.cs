/*
 * Builds the laboratory's floor and its north, west and east walls as one mesh, with the south
 * side left open. The bounds, pads and wall height come from LabPlan, so most of the layout
 * follows the plan when it changes. AddFloor stacks thin layers at slightly different heights, and
 * AddWall makes a wall round its own foot, with AddWindow filling the bays between its pillars.
 */
using static Clawstep.Content.Scenes.Laboratory.LabPlan;

namespace Clawstep.Content.Models.Laboratory;

/// <summary>The laboratory's floor and walls, in the room's space.</summary>
public static class LabShell
{
    private const float TileSize = 4;
    private static readonly Color Floor = Color.Hex("#7F93B3");
    private static readonly Color Wall = Color.Hex("#44608F");

    public static Mesh Mesh =>
        MeshCache.Get(
            "laboratory",
            m =>
            {
                AddFloor(m);
                AddWall(m, new Vector3((West + East) / 2, 0, North), 0, East - West);
                // The side walls run along z once they are turned, so their length is North -
                // South. The turns of -90 and 90 make both face into the room.
                AddWall(m, new Vector3(West, 0, (South + North) / 2), -90, North - South);
                AddWall(m, new Vector3(East, 0, (South + North) / 2), 90, North - South);
            }
        );

    private static void AddFloor(ModelBuilder m)
    {
        float middle = (West + East) / 2;
        // Lies 0.03 under the tiles and shows as dark joints through the 0.12 gaps between them.
        m.Tile(new(middle, -0.03f, (South + North) / 2), East - West, North - South, Floor.Shade(0.78f));
        for (int column = 0; West + column * TileSize < East; column++)
        for (int row = 0; South + row * TileSize < North; row++)
        {
            var centre = new Vector3(West + (column + 0.5f) * TileSize, 0, South + (row + 0.5f) * TileSize);
            // A tile is iron or plain as a whole, judged by its centre, so the change falls on a
            // joint and not exactly on Walkable.MaxZ.
            var color = centre.Z > Walkable.MaxZ ? Palette.Iron.Tint(0.1f) : Floor;
            m.Tile(centre, TileSize - 0.12f, TileSize - 0.12f, color.Shade((column + row) % 2 == 0 ? 1 : 0.93f));
        }

        // The edge of where the player can walk.
        m.Tile(new(middle, 0.02f, 7.6f), East - West, 0.8f, Palette.Rubber);
        // Slanted stripes 0.8 wide, one every 1.6. Their z limits, 7.2 and 8, are the edges of the
        // rubber strip, so move the two together.
        for (float x = West; x < East - 1; x += 1.6f)
            m.Facing(
                Vec.Up,
                Palette.HardHat,
                new(x, 0.04f, 7.2f),
                new(x + 0.5f, 0.04f, 8),
                new(x + 1.3f, 0.04f, 8),
                new(x + 0.8f, 0.04f, 7.2f)
            );

        var start = Start + Vec.Up * 0.03f;
        m.Disc(start, 3.4f, Floor.Shade(0.75f));
        // Stays open to the end of the method, so the ring and the dots below glow. Anything that
        // should not glow must be added above.
        using var lit = m.Glowing();
        m.Ring(start + Vec.Up * 0.02f, 3.2f, 3.45f, Palette.Markings);
        foreach (
            var (pad, color) in ((Vector3, Color)[])
                [
                    (WardrobePad, Palette.Gem),
                    (SunPad, Palette.Goal),
                    (BenchPad, Palette.Scrap),
                    (ConsolePad, Palette.UpgradePoint),
                    (Exit, PortalModels.Glow),
                ]
        )
        {
            var way = (pad - Start).Normalized();
            // Starts at 4.2 to clear the ring, which ends at 3.45, and stops short of the pad's
            // rim. With a pad 10 away and a PadRadius of 2, the limit is 7.6 and the dots fall at
            // 4.2, 5.3, 6.4 and 7.5.
            for (float along = 4.2f; along < Vector3.Distance(pad, Start) - PadRadius - 0.4f; along += 1.1f)
                m.Disc(start + way * along, 0.24f, color, 8);
        }
    }

    /// <summary>Built facing -z, and then turned.</summary>
    private static void AddWall(ModelBuilder m, Vector3 foot, float yaw, float length)
    {
        using var placed = m.At(foot, yaw);
        m.Plate(Vec.Up * Height / 2, length, Height, Wall)
            .Block(Vector3.Zero, new(length, 3.6f, 0.3f), Palette.Arm.Shade(0.85f))
            .Block(Vector3.Zero, new(length, 0.7f, 0.6f), Palette.Iron)
            .Cylinder(new(-length / 2, 14.6f, -0.9f), new(length / 2, 14.6f, -0.9f), 0.42f, WeaponColors.Copper, 8)
            .Cylinder(new(-length / 2, 15.8f, -0.8f), new(length / 2, 15.8f, -0.8f), 0.3f, Palette.Steel, 8);
        // Bays are about 8 wide, stretched to fit. A length of 24 gives 3 bays, with pillars at
        // -12, -4, 4 and 12 and windows at -8, 0 and 8. The length must be above 4, since with 0
        // bays the division below gives no number.
        int bays = (int)MathF.Round(length / 8);
        for (int bay = 0; bay <= bays; bay++)
        {
            float x = length * ((float)bay / bays - 0.5f);
            m.Block(new(x, 0, 0), new(1, Height, 0.9f), Wall.Shade(0.72f))
                .Box(new(x, 15.1f, -0.7f), new(0.6f, 2.4f, 1.5f), Palette.Iron);
            if (bay < bays)
                AddWindow(m, new Vector3(x + length / bays / 2, 11.2f, -0.05f));
        }
        using (m.Glowing())
            m.Box(Vec.Up * 3.7f, new(length, 0.18f, 0.4f), Palette.WaveStep);
    }

    private static void AddWindow(ModelBuilder m, Vector3 centre)
    {
        m.Box(centre, new(5.2f, 3.6f, 0.3f), Palette.Arm, 0.1f);
        using var lit = m.Glowing();
        // The panes lie 0.02 in front of the frame's face, with a bar 0.2 wide left between them.
        foreach (float side in (float[])[-1, 1])
            m.Plate(centre + new Vector3(side * 1.2f, 0, -0.17f), 2.2f, 3, Palette.Glass);
    }
}
