/*
 * Models one special building per district. Build picks the method, and the five share an order:
 * set the job's Wall, call Shell, dress the sides, then add the roof and what stands on it. Wall
 * has to come first because Shell and the later wall details paint with it. Many heights and
 * offsets are fixed numbers rather than shares of the plan's size, so a plan with a much smaller
 * box would leave details off the wall.
 */
namespace Clawstep.Content.Models.City;

/// <summary>The one building by which each district is known.</summary>
internal static class Landmarks
{
    /// <summary>The box of the lantern or belfry on a landmark's roof, which is as solid as the rest.</summary>
    public static Vector3? Crown(BuildingPlan plan) =>
        plan is { Kind: BuildingKind.Landmark, District: DistrictId.Harbour or DistrictId.Market }
            ? new(3.6f, 3.6f, 3.6f)
            : null;

    public static void Build(BuildingJob job)
    {
        // The value of DistrictId is the index, so this order must match the enum, as the table in
        // DistrictLook must.
        Action<BuildingJob>[] byDistrict = [Lighthouse, ClockTower, GlassTower, Foundry, Keep];
        byDistrict[(int)job.Plan.District](job);
    }

    private static void Lighthouse(BuildingJob job)
    {
        (ModelBuilder m, float top) = (job.Model, job.Size.Y);
        job.Wall = job.Look.Trim;
        job.Shell();
        job.EachSide(
            (width, _) =>
            {
                Shopfronts.Door(job, 0);
                // Stripes are 2.6 tall and 5.2 apart, so bare wall and colour alternate evenly. A
                // window sits on each stripe, and a pair on the bare wall above it if at least 5
                // remains below the top.
                for (float y = 5.3f; y < top; y += 5.2f)
                {
                    // A coat stands 0.03 off the wall, so the extra 0.06 of width lets the stripes
                    // of neighbouring walls meet at the corners.
                    job.Paint(0, y, width + 0.06f, 2.6f, job.Look.Accents[0]);
                    Facades.Window(job, 0, y);
                    if (y + 5 < top)
                        m.Mirrored(_ => Facades.Window(job, 2.4f, y + 2.6f));
                }
                Lifebelt(m, new(-2.6f, 2.1f, -0.15f), job.Look);
                Lifebelt(m, new(2.6f, 2.1f, -0.15f), job.Look);
            }
        );
        m.Disc(new(0, top - 0.02f, 0), 4.4f, job.Look.Roof, 16)
            .Block(new(0, top - 0.6f, 0), new(job.Size.X + 1, 0.55f, job.Size.Z + 1), job.Look.Eaves);
        Roofs.Parapet(job, job.Look.Trim);
        using (m.At(new(0, top, 0)))
        {
            m.Lathe([new(2.2f, 0), new(2.2f, 1), new(0, 1)], job.Look.Trim, 8);
            using (m.Glowing(Color.Hex("#FFF6D0")))
                m.Lathe([new(1.8f, 1), new(1.8f, 3)], Palette.Lamplight, 8);
            // The posts stand about 1.84 from the axis, just outside the glass at 1.8.
            m.Around(8, m => m.Block(new(0.7f, 1, 1.7f), new(0.18f, 2, 0.18f), Palette.Iron));
            m.Lathe([new(0, 3), new(2.5f, 3), new(1.3f, 3.9f), new(0, 4.3f)], job.Look.Accents[0], 8)
                .Sphere(new(0, 4.5f, 0), 0.35f, job.Look.Trim, 6);
        }
    }

    private static void Lifebelt(ModelBuilder m, Vector3 centre, DistrictLook look) =>
        m.Torus(centre, Vector3.UnitZ, 0.55f, 0.18f, look.Walls[0], 8, 4);

    private static void ClockTower(BuildingJob job)
    {
        (ModelBuilder m, float top) = (job.Model, job.Size.Y);
        job.Wall = job.Look.Walls[1];
        job.Shell();
        job.EachSide(
            (width, _) =>
            {
                // The heights below are fixed: the clock with its rim fills about 4.7 to 10.5,
                // between the mouldings at 3.8 and 11.2, and the upper windows need a tower of
                // more than 17.
                Shopfronts.Plain(job, width, withDoor: true);
                Facades.Masonry(job, width);

                // Low on the tower, where the player's camera sees it.
                Clock(m, new(0, 7.6f, -0.2f), 2.7f, job.Look);
                foreach (float x in BuildingJob.Bays(width - 2, 2.4f))
                {
                    Facades.Window(job, x, 13);
                    Facades.Window(job, x, 16);
                }
            }
        );
        job.Band(BuildingJob.GroundFloor, 0.4f, job.Look.Eaves, 0.3f);
        job.Band(11.2f, 0.4f, job.Look.Eaves, 0.3f);
        Roofs.Flat(job);
        Roofs.TiledEaves(job);
        using (m.At(new(0, top, 0)))
        {
            // The posts' outer faces are at 1.45 + 0.35 = 1.8, which gives the belfry the 3.6
            // width that Crown reports as solid. Keep the two in step.
            m.Around(4, m => m.Block(new(1.45f, 0, 1.45f), new(0.7f, 3, 0.7f), job.Look.Trim));
            m.Lathe([new(1.1f, 0.8f), new(0.7f, 1.4f), new(0.55f, 2.4f), new(0, 2.8f)], Color.Hex("#C9A24E"), 8);
            m.Taper(new(0, 3, 0), new(4.8f, 4.8f), default, 1.8f, job.Look.Eaves);
        }
    }

    private static void Clock(ModelBuilder m, Vector3 centre, float radius, DistrictLook look)
    {
        // The tilt turns local +y out of the wall and +z up it, so the small y values below stack
        // marks and hands in front of the dial. Scaling by the radius makes the other lengths
        // shares of it.
        using (m.At(centre, new(-90, 0, 0), new Vector3(radius)))
        {
            m.Torus(default, Vector3.UnitY, 1, 0.08f, look.Accents[0], 16, 4);
            using (m.Glowing(Palette.Lamplight))
                m.Disc(default, 1, look.Trim, 16);
            m.Around(12, m => m.Tile(new(0, 0.02f, 0.8f), 0.06f, 0.16f, Palette.Iron));
            // The hands agree with each other: 60 degrees is ten minutes, in which the hour hand
            // turns 5, so it stands 55 from the top on the other side.
            using (m.At(default, 60))
                m.Tile(new(0, 0.03f, 0.3f), 0.08f, 0.75f, Palette.Iron);
            using (m.At(default, -55))
                m.Tile(new(0, 0.04f, 0.2f), 0.11f, 0.55f, Palette.Iron);
        }
    }

    private static void GlassTower(BuildingJob job)
    {
        (ModelBuilder m, float top) = (job.Model, job.Size.Y);
        job.Wall = job.Look.Accents[0];
        job.Shell();
        job.EachSide(
            (width, _) =>
            {
                Shopfronts.Shop(job, width);
                Facades.UpperFloors(job, width);
                // Each brace climbs 12 across the full width, and its mirror image makes the
                // cross. A top of 40 gives braces from 4, 16 and 28, the last ending at the roof.
                for (float y = 4; y < top - 8; y += 12)
                    m.Mirrored(m =>
                        m.Beam(new(-width / 2, y, -0.1f), new(width / 2, y + 12, -0.1f), 0.3f, 0.4f, job.Look.Trim)
                    );
            }
        );
        // The inset of 0.2 is less than half the pillar's 0.9, so each pillar stands 0.25 out from
        // both walls.
        job.EachCorner(
            0,
            0.2f,
            m =>
                m.Block(default, new(0.9f, top, 0.9f), job.Look.Trim)
                    .Taper(new(0, top, 0), new(0.9f, 0.9f), default, 5, job.Look.Trim)
        );
        Roofs.Parapet(job, job.Look.Trim);
        // Roof, pad and markings lie 0.03 apart in height, so none shares a plane with the next.
        m.Tile(new(0, top - 0.06f, 0), job.Size.X, job.Size.Z, job.Look.Roof)
            .Disc(new(0, top - 0.03f, 0), 5.6f, Palette.Road);
        using (m.Glowing())
        {
            // The crossbar of the H ends at x = 1, exactly where the uprights begin.
            m.Ring(new(0, top, 0), 4.6f, 5, Palette.Markings).Tile(new(0, top, 0), 2, 0.7f, Palette.Markings);
            m.Mirrored(m => m.Tile(new(1.35f, top, 0), 0.7f, 4.4f, Palette.Markings));
        }
    }

    private static void Foundry(BuildingJob job)
    {
        (ModelBuilder m, float top) = (job.Model, job.Size.Y);
        job.Wall = job.Look.Walls[0];
        job.Shell();
        job.EachSide(
            (width, side) =>
            {
                Facades.Cladding(job, width);
                Shopfronts.LoadingDoors(job, width);
                // Only the south front carries the cogs and pipes. The pipes stand at x = 12.2 on
                // either side, so the wall must be over 25 wide to back them.
                if (side != 0)
                    return;
                // The cogs' centres are about 3.08 apart and their tooth tips reach 1.87 and 1.27,
                // so the teeth just overlap.
                Cog(m, new(-1.3f, 7, -0.3f), 1.7f, job.Look.Eaves);
                Cog(m, new(1.75f, 6.6f, -0.3f), 1.15f, job.Look.Trim);
                m.Mirrored(m =>
                    m.Tube(
                        [
                            new(12.2f, 0, -0.4f),
                            new(12.2f, 6.2f, -0.4f),
                            new(11.4f, 7, -0.4f),
                            new(5, 7, -0.4f),
                            new(4.6f, 7, 0.4f),
                        ],
                        0.42f,
                        job.Accent
                    )
                );
            }
        );
        Roofs.Ribbed(job);
        foreach (float x in BuildingJob.Bays(job.Size.X - 2, 8))
        {
            using (m.At(new(x, top, job.Size.Z / 2 - 2.2f)))
            {
                m.Block(default, new(3.4f, 0.8f, 3.4f), job.Look.Eaves);
                // Each band starts at the radius where the one below ended. Five of them reach y =
                // 12 and radius 1.1, which the ring and disc below repeat.
                for (int band = 0; band < 5; band++)
                    m.Lathe(
                        [new(1.5f - band * 0.08f, band * 2.4f), new(1.42f - band * 0.08f, band * 2.4f + 2.4f)],
                        band % 2 == 0 ? job.Look.Accents[1] : job.Look.Trim
                    );
                m.Torus(new(0, 12, 0), Vector3.UnitY, 1.1f, 0.25f, Palette.Iron, 10, 4)
                    .Disc(new(0, 11.9f, 0), 1.1f, Palette.Rubber, 10);
                m.Sphere(new(0.3f, 13.4f, 0), 1, Palette.Markings, 6)
                    .Sphere(new(1.5f, 15, 0.4f), 1.4f, Palette.Markings, 6);
            }
        }
    }

    private static void Cog(ModelBuilder m, Vector3 centre, float radius, Color color)
    {
        // Drawn at radius 1 and scaled: the teeth start at 0.74, inside the ring's outer edge of
        // 0.89, and reach 1.1 times the radius given.
        using (m.At(centre, new(-90, 0, 0), new Vector3(radius)))
            m.Torus(default, Vector3.UnitY, 0.62f, 0.27f, color, 8, 4)
                .Around(8, m => m.Box(new(0, 0, 0.92f), new(0.32f, 0.25f, 0.36f), color));
    }

    private static void Keep(BuildingJob job)
    {
        (ModelBuilder m, float top) = (job.Model, job.Size.Y);
        job.Wall = job.Look.Walls[0];
        job.Shell();
        job.EachSide(
            (width, side) =>
            {
                Facades.Masonry(job, width);
                foreach (float x in BuildingJob.Bays(width - 4, 3))
                    Facades.Window(job, x, 12.2f);
                m.Mirrored(m => StreetFurniture.Banner(m, new(width / 4 + 0.5f, 9.5f, -0.15f), 2.2f, job.Look));
                if (side != 0)
                    return;
                Vector2[] arch =
                [
                    new(-1, 0),
                    new(-1, 1.5f),
                    new(-0.7f, 2.1f),
                    new(0, 2.5f),
                    new(0.7f, 2.1f),
                    new(1, 1.5f),
                    new(1, 0),
                ];
                // The same outline is used twice: at scale 3 it is 6 wide and 0.6 deep, at 2.5 it
                // is 5 wide and 0.75 deep. The smaller, deeper one shows in front as the opening,
                // with the larger as its border.
                using (m.At(default, 0, 3))
                    m.Extrude(arch, 0.2f, job.Look.Trim);
                using (m.At(default, 0, 2.5f))
                using (m.Glowing(job.Look.Accents[1]))
                    m.Extrude(arch, 0.3f, job.Look.Eaves.Shade(0.7f));
                // Fourteen coats put the bars 0.42 off the wall, to clear the arch behind them.
                foreach (float x in BuildingJob.Bays(4, 0.8f))
                    job.Paint(x, 2.6f, 0.14f, 5.2f, job.Look.Trim, 14);
            }
        );
        job.Band(10.2f, 0.4f, job.Look.Trim, 0.25f);
        Roofs.Flat(job);
        Roofs.Battlements(job);
        job.EachCorner(top, 0.5f, m => Roofs.Turret(m, default, 2.2f, job.Look));
        // The heights already include top, so this needs no placement. The crystal starts 5 above
        // the roof and touches nothing below.
        using (m.Glowing())
            m.Lathe([new(0, top + 5), new(1.8f, top + 8), new(0, top + 13)], job.Look.Accents[1].Tint(0.3f), 5);
    }
}
