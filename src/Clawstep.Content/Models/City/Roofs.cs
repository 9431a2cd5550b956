/*
 * Builds the top of a building: Flat or Ribbed lays the surface, and Edge picks the rim that suits
 * the district. Surfaces are stacked in steps of Coat up to Size.Y, because faces at one height
 * would flicker. Rims are written once for a single side and repeated through EachSide; in that
 * side's frame x runs along the wall, z = 0 is the wall's face and negative z points outwards.
 * Parapet also serves as the base of Battlements and as the rim of Ribbed.
 */
namespace Clawstep.Content.Models.City;

/// <summary>Roofs are flat, at the top of the building's box, and their rims are low: the player walks over them.</summary>
internal static class Roofs
{
    private const float Coat = BuildingJob.Coat;

    /// <summary>Slabs, with a lighter deck in the middle where pickups and quests stand.</summary>
    public static void Flat(BuildingJob job)
    {
        (ModelBuilder m, Vector3 size) = (job.Model, job.Size);
        Color color = Color.Lerp(job.Look.Roof, job.Wall, 0.2f);
        // The slabs lie two coats down, which leaves room for the deck one coat down and for
        // Downtown's disc at Size.Y itself.
        Paving.Slabs(m, Plot.Around(Vector3.Zero, size.X, size.Z), size.Y - 2 * Coat, 2, color, job.Dice);
        Vector3 centre = new(0, size.Y - Coat, 0);
        if (job.Plan.District == DistrictId.Downtown)
            m.Tile(centre, size.X - 3, 4.4f, Palette.Grass).Disc(centre with { Y = size.Y }, 1.7f, job.Look.Trim, 12);
        else if (job.Plan.District == DistrictId.Harbour)
            Paving.Planks(m, Plot.Around(Vector3.Zero, size.X - 3, 4.4f), centre.Y, job.Dice);
        else
            m.Disc(centre, 2, color.Tint(0.3f), 8).Ring(centre, 2, 2.4f, job.Look.Inlay, 8);
    }

    /// <summary>Sheet metal with seams and two strips of skylight.</summary>
    public static void Ribbed(BuildingJob job)
    {
        (ModelBuilder m, Vector3 size) = (job.Model, job.Size);
        Color color = Color.Lerp(job.Look.Roof, job.Accent, 0.45f);
        m.Tile(new(0, size.Y - 2 * Coat, 0), size.X, size.Z, color);
        foreach (float x in BuildingJob.Bays(size.X, 1.1f))
            m.Tile(new(x, size.Y - Coat, 0), 0.25f, size.Z, color.Tint(0.18f));
        // Lies one coat above the seams, so it covers them where they cross the middle of the
        // roof.
        m.Tile(new(0, size.Y, 0), size.X, 2.2f, job.Look.Trim.Shade(0.85f));
        Parapet(job, job.Look.Trim);
    }

    public static void Edge(BuildingJob job)
    {
        // Turrets belong to the Citadel alone, and a district not named here gets the plain
        // parapet with a band in the accent colour.
        switch (job.Plan.District)
        {
            case DistrictId.Harbour or DistrictId.Market:
                TiledEaves(job);
                break;
            case DistrictId.Citadel:
                Battlements(job);
                job.EachCorner(job.Size.Y, 0.3f, m => Turret(m, Vector3.Zero, 0.85f, job.Look));
                break;
            default:
                Parapet(job, job.Look.Eaves);
                job.Band(job.Size.Y - 0.7f, 0.4f, job.Accent);
                break;
        }
    }

    public static void Parapet(BuildingJob job, Color color)
    {
        const float Thickness = 0.55f;
        const float Overhang = 0.2f;
        // Each piece is shortened by its thickness and shifted, so that four of them close the
        // corners without overlapping. On a side 10 wide it runs from -5.2 to 4.65, and the end of
        // the next side's piece fills the remaining 0.55.
        job.EachSide(
            (width, _) =>
                job.Model.Box(
                    new(-Thickness / 2, job.Size.Y + 0.02f, Thickness / 2 - Overhang),
                    new(width + 2 * Overhang - Thickness, 0.6f, Thickness),
                    color
                )
        );
    }

    public static void Battlements(BuildingJob job)
    {
        Parapet(job, job.Look.Trim);
        job.Band(job.Size.Y - 0.55f, 0.5f, job.Look.Eaves);
        job.EachSide(
            (width, _) =>
            {
                // Taking 2 off the width keeps the merlons away from the corners, where Edge puts
                // turrets. They start 0.02 below the top of the parapet, so no gap shows.
                foreach (float x in BuildingJob.Bays(width - 2, 1.5f))
                    job.Model.Block(new(x, job.Size.Y + 0.3f, 0.075f), new(0.8f, 0.4f, 0.55f), job.Look.Trim);
            }
        );
    }

    /// <summary>A round turret with a pointed roof, hung on a corner at the height of <paramref name="foot"/>.</summary>
    public static void Turret(ModelBuilder m, Vector3 foot, float radius, DistrictLook look)
    {
        // The radius is used as the scale, so the profiles below are in units of it: at 0.85 the
        // tip stands 2.89 above the foot.
        using (m.At(foot, 0, radius))
        {
            m.Lathe([new(0, -2.2f), new(1, -1), new(1, 1)], look.Trim, 8);
            m.Lathe([new(1, 1), new(1.35f, 1), new(0.55f, 2), new(0, 3.4f)], look.Eaves, 8);
        }
    }

    /// <summary>A skirt of pantiles, so that a flat roof reads as a pitched one from the street.</summary>
    public static void TiledEaves(BuildingJob job)
    {
        const float Overhang = 0.75f;
        const float Inset = 0.1f;
        float low = job.Size.Y - 1.25f;
        float high = job.Size.Y + 0.45f;
        job.EachSide(
            (width, _) =>
            {
                // Rounds down, so tiles are at least 0.6 wide at the wall line: a width of 10
                // gives 16 strips. A side narrower than 0.6 would get none.
                int strips = (int)(width / 0.6f);
                for (int i = 0; i < strips; i++)
                {
                    (float from, float to) = ((float)i / strips - 0.5f, (i + 1f) / strips - 0.5f);
                    (float outer, float inner) = (width + 2 * Overhang, width - 2 * Inset);
                    // The lower edge is spread over a longer line than the upper one, so the
                    // strips fan out and the skirts of two neighbouring sides meet on the diagonal
                    // of the corner.
                    job.Model.Face(
                        job.Look.Eaves.Shade(i % 2 == 0 ? 1 : 0.9f),
                        new(from * outer, low, -Overhang),
                        new(from * inner, high, Inset),
                        new(to * inner, high, Inset),
                        new(to * outer, low, -Overhang)
                    );
                }
                job.Model.Plate(new(0, low - 0.1f, -Overhang), width + 2 * Overhang, 0.2f, job.Look.Trim);
                // Backs the upper edge of the tiles and rises 0.07 above it. It is shortened and
                // shifted as in Parapet, so that four blocks close the corners.
                job.Model.Block(
                    new(-0.2f, job.Size.Y - 0.1f, Inset + 0.1f),
                    new(width - 2 * Inset - 0.2f, 0.62f, 0.4f),
                    job.Look.Trim
                );
            }
        );
    }
}
