/*
 * Places small props in two rows on a roof, one near the front and one near the back. Scatter
 * picks a list of builder methods by shed or district, walks the bays of each row and runs the
 * next method in the list with the model's origin moved to that spot. The builders therefore work
 * around zero, with y = 0 as their foot. They share job.Dice with Scatter, and some roll it
 * themselves, so a change in the order or number of rolls alters the props that follow.
 */
namespace Clawstep.Content.Models.City;

/// <summary>Low things along a roof's front and back. Each fits a square of about 2.4.</summary>
internal static class RoofClutter
{
    private static readonly Color Casing = Color.Hex("#D5DBE2");

    /// <summary>
    /// Indexed by the numeric value of the district, so the rows must stay in the order of
    /// DistrictId. A builder listed twice in a row turns up twice per cycle.
    /// </summary>
    private static readonly Action<BuildingJob>[][] ByDistrict =
    [
        [Chimney, Skylight, WaterTank, Planter, Cooler, Parasol],
        [Parasol, Planter, Chimney, Washing, Skylight, Planter],
        [SolarPanel, Cooler, Planter, Dish, Skylight, SolarPanel, Parasol],
        [Vents, Cooler, WaterTank, Skylight, Pipes],
        [Skylight, Dish, Chimney, Planter, Vents],
    ];

    private static readonly Action<BuildingJob>[] OnSheds = [Skylight, Vents, Skylight, Cooler, Pipes];

    public static void Scatter(BuildingJob job)
    {
        Action<BuildingJob>[] kinds = job.Plan.Kind == BuildingKind.Shed ? OnSheds : ByDistrict[(int)job.Plan.District];
        // Starting from the building's number varies the first prop between buildings: number 8
        // with five kinds starts at index 3. The number must not be negative, or the remainder
        // would be an invalid index.
        int next = job.Plan.Number;
        for (int side = -1; side <= 1; side += 2)
        {
            foreach (float x in BuildingJob.Bays(job.Size.X - 1.8f, 3))
            {
                // A skipped bay leaves a gap without advancing next, so no kind is lost from the
                // cycle.
                if (!job.Dice.Chance(0.8f))
                    continue;
                // Each prop is sunk by 0.05 so that its foot does not hover over the roof surface,
                // which lies slightly below Size.Y.
                using (job.Model.At(new(x, job.Size.Y - 0.05f, side * (job.Size.Z / 2 - 2.3f))))
                    kinds[next++ % kinds.Length](job);
            }
        }
    }

    private static void Chimney(BuildingJob job) =>
        job
            .Model.Block(default, new(1.5f, 1.1f, 0.9f), job.Wall.Shade(0.92f))
            .Block(new(0, 1.1f, 0), new(1.7f, 0.2f, 1.1f), job.Look.Trim)
            .Mirrored(m => m.Cylinder(new(0.38f, 1.3f, 0), new(0.38f, 1.75f, 0), 0.22f, job.Look.Eaves, 6));

    private static void Skylight(BuildingJob job)
    {
        job.Model.Block(default, new(2.2f, 0.3f, 1.8f), job.Look.Trim);
        using (job.Model.Glowing(Palette.Lamplight.Shade(0.9f)))
            job.Model.Taper(new(0, 0.3f, 0), new(1.9f, 1.5f), new(1, 0), 0.5f, Palette.Glass);
    }

    private static void WaterTank(BuildingJob job) =>
        job
            .Model.Lathe([new(0.95f, 0), new(0.95f, 1.3f)], Palette.Wood, 8)
            .Lathe([new(0.99f, 0.5f), new(0.99f, 0.65f)], Palette.Iron, 8)
            .Lathe([new(1.12f, 1.3f), new(0, 1.9f)], job.Look.Eaves, 8);

    private static void Planter(BuildingJob job) => Greenery.Planter(job.Model, job.Look, job.Dice);

    /// <summary>
    /// The grille and the fans sit 0.02 or more outside the casing, whose front is at z = -0.65 and
    /// top at 0.85, so that they are not hidden in it.
    /// </summary>
    private static void Cooler(BuildingJob job) =>
        job
            .Model.Block(default, new(2.1f, 0.85f, 1.3f), Casing)
            .Plate(new(0, 0.45f, -0.67f), 1.6f, 0.35f, Palette.Steel)
            .Mirrored(m =>
                m.Disc(new(0.5f, 0.87f, 0), 0.44f, Palette.Iron, 8).Disc(new(0.5f, 0.9f, 0), 0.3f, Palette.Steel, 3)
            );

    private static void Parasol(BuildingJob job) => StreetFurniture.CafeTable(job.Model, job.Accent);

    private static void Washing(BuildingJob job)
    {
        job.Model.Mirrored(m => m.Block(new(1.2f, 0, 0), new(0.12f, 1.6f, 0.12f), Palette.Wood))
            .Box(new(0, 1.5f, 0), new(2.4f, 0.05f, 0.05f), Palette.Iron);
        // Cloths 0.6 wide at steps of 0.72 leave gaps of 0.12, and their tops at 1.5 meet the
        // line.
        for (int i = -1; i <= 1; i++)
            job.Model.Box(new(i * 0.72f, 1.1f, 0), new(0.6f, 0.8f, 0.08f), job.Dice.Pick(job.Look.Accents).Tint(0.4f));
    }

    private static void SolarPanel(BuildingJob job)
    {
        // The lift of 0.45 keeps the lower edge clear of the roof: half the depth, 0.95, drops
        // about 0.33 at a tilt of 20 degrees.
        using (job.Model.At(new(0, 0.45f, 0), new(-20, 0, 0)))
        {
            job.Model.Box(default, new(2.5f, 0.1f, 1.9f), Casing);
            // Six cells form three columns and two rows. Cell 4 has column 1 and, by integer
            // division, row 1, which puts it at x = 0 and z = 0.44.
            for (int cell = 0; cell < 6; cell++)
                job.Model.Tile(
                    new((cell % 3 - 1) * 0.79f, 0.08f, (cell / 3 - 0.5f) * 0.88f),
                    0.71f,
                    0.8f,
                    Color.Hex("#3B5C96")
                );
        }
    }

    private static void Dish(BuildingJob job)
    {
        job.Model.Taper(default, new(0.9f, 0.9f), new(0.2f, 0.2f), 0.7f, Palette.Steel);
        using (job.Model.At(new(0, 0.7f, 0), new(-40, job.Dice.Range(-50, 50), 0)))
            job.Model.Lathe([new(0, 0), new(0.9f, 0.35f), new(0, 0.1f)], Casing, 8)
                .Lathe([new(0.07f, 0), new(0, 1)], Palette.Iron, 3);
    }

    private static void Vents(BuildingJob job) =>
        job.Model.Mirrored(m =>
        {
            // A lathe profile holds only radius and height, so the origin has to move to set a
            // vent off centre.
            using (m.At(new(0.65f, 0, 0)))
                m.Lathe([new(0.35f, 0), new(0.35f, 0.7f)], Palette.Steel, 6)
                    .Lathe([new(0.6f, 0.7f), new(0.4f, 1), new(0, 1.1f)], Casing, 6);
        });

    private static void Pipes(BuildingJob job) =>
        job.Model.Tube(
            [new(-1, 0, 0), new(-1, 0.5f, 0), new(-0.7f, 0.8f, 0), new(0.7f, 0.8f, 0), new(1, 0.5f, 0), new(1, 0, 0)],
            0.3f,
            job.Look.Inlay
        );
}
