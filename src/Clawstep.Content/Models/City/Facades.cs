/*
 * Draws windows, cladding and stonework on one wall at a time. Callers run these methods inside
 * BuildingJob.EachSide, which lays the wall in z = 0 with -z outwards. Depth is counted in coats:
 * stones and ribs at 1, frames at 2, glass at 3 and glazing bars at 4, so a window covers the
 * stones behind it. Lights and odd bricks come from the job's dice, so the order of calls decides
 * which panes are lit.
 */
namespace Clawstep.Content.Models.City;

/// <summary>Walls above the ground floor, in each district's manner.</summary>
internal static class Facades
{
    private const float LitShare = 0.62f;

    private static readonly Color PaneLow = Color.Hex("#4F7BA6");
    private static readonly Color PaneHigh = Color.Hex("#A5D6EE");
    private static readonly Color[] Lights = DistrictLook.Colors("#FFDF94 #FFD07A #FFEBB8");
    private static readonly Color Unlit = Color.Hex("#1F2A4D");

    public static void UpperFloors(BuildingJob job, float width)
    {
        // Rows are centred at 5.35, 8.35 and so on while they stay more than 2 below the top: a
        // height of 12 gets two rows, and one of 7.35 or less gets none.
        for (float y = BuildingJob.GroundFloor + 1.55f; y < job.Size.Y - 2; y += BuildingJob.Storey)
        {
            if (job.Plan.District == DistrictId.Downtown)
            {
                Ribbon(job, width - 1.2f, y, 2.1f, 1.6f);
                continue;
            }
            foreach (float x in BuildingJob.Bays(width - 0.8f, 2.35f))
                Window(job, x, y);
        }
        if (job.Plan.District is DistrictId.Harbour or DistrictId.Citadel)
            Masonry(job, width);
    }

    /// <summary>Corrugated sheet with a strip of windows under the eaves.</summary>
    public static void Cladding(BuildingJob job, float width)
    {
        float top = job.Size.Y - 2.9f;
        foreach (float x in BuildingJob.Bays(width, 0.9f))
            job.Paint(x, top / 2, 0.22f, top, job.Wall.Shade(0.88f));
        job.Ledge(0, top, width, 0.25f, 0.12f, job.Look.Trim);
        Ribbon(job, width - 1.6f, job.Size.Y - 1.7f, 1.2f, 1.3f);
    }

    /// <summary>Glass that mirrors the sky by day, and may be lit from inside at night.</summary>
    public static void Pane(BuildingJob job, float x, float y, float width, float height, float litShare = LitShare)
    {
        const float Z = -3 * BuildingJob.Coat;
        (float left, float right, float low, float high) = (
            x - width / 2,
            x + width / 2,
            y - height / 2,
            y + height / 2
        );
        // A lit pane draws twice from the dice, once for the chance and once for the colour, and a
        // dark one only once.
        using (job.Model.Glowing(job.Dice.Chance(litShare) ? job.Dice.Pick(Lights) : Unlit))
            job.Model.Face(
                [new(left, low, Z), new(left, high, Z), new(right, high, Z), new(right, low, Z)],
                [PaneLow, PaneHigh, PaneHigh, PaneLow]
            );
    }

    public static void Window(BuildingJob job, float x, float y)
    {
        DistrictId district = job.Plan.District;
        float width = district switch
        {
            DistrictId.Works => 1.7f,
            DistrictId.Harbour => 1.2f,
            _ => 0.9f,
        };
        Color frame = district == DistrictId.Works ? job.Look.Eaves : job.Look.Trim;
        // These shutters are one board behind the window: it is 2 wide and the frame 1.18, so 0.41
        // shows on either side.
        if (district == DistrictId.Market)
            job.Paint(x, y, width + 1.1f, 1.6f, job.Accent);
        job.Paint(x, y, width + 0.28f, 1.88f, frame, 2);
        Pane(job, x, y, width, 1.6f);
        job.Paint(x, y + 0.2f, width, 0.1f, frame, 4);
        if (width > 1)
            job.Paint(x, y, 0.1f, 1.6f, frame, 4);
        job.Ledge(x, y - 0.98f, width + 0.5f, 0.16f, 0.25f, job.Look.Trim);
        if (district == DistrictId.Citadel)
            job.Model.Face(
                frame,
                new(x - 0.75f, y + 0.9f, -0.07f),
                new(x, y + 1.5f, -0.07f),
                new(x + 0.75f, y + 0.9f, -0.07f)
            );
        // The pattern covers both districts before the chance is tested, so the others take
        // nothing from the dice here. The box spans y - 0.9 to y - 0.6 and so rests on the sill.
        if (district is DistrictId.Market or DistrictId.Harbour && job.Dice.Chance(0.25f))
            job.Ledge(
                x,
                y - 0.75f,
                width + 0.2f,
                0.3f,
                0.4f,
                job.Dice.Chance(0.5f) ? job.Look.Leaves[0] : job.Dice.Pick(Greenery.Blossoms)
            );
    }

    public static void Ribbon(BuildingJob job, float width, float y, float height, float leastPane)
    {
        job.Paint(0, y, width + 0.16f, height + 0.24f, job.Accent.Shade(0.8f), 2);
        // The strip is shared out evenly: 10.8 with a least pane of 1.6 gives 6 panes of 1.66, and
        // the 0.14 between them shows the backing as bars.
        float[] panes = BuildingJob.Bays(width, leastPane);
        foreach (float x in panes)
            Pane(job, x, y, width / panes.Length - 0.14f, height);
    }

    /// <summary>Corner stones, and a few odd bricks that say what the wall is made of.</summary>
    public static void Masonry(BuildingJob job, float width)
    {
        int course = 0;
        for (float y = 0.9f; y < job.Size.Y - 1; y += 0.75f, course++)
        {
            float length = course % 2 == 0 ? 0.6f : 0.35f;
            // Long and short stones alternate, flush with the corner: on a wall 12 wide the 0.6
            // stone is centred at -5.7 and starts at -6.
            job.Paint((length - width) / 2, y, length, 0.6f, job.Wall.Tint(0.4f));
            job.Paint((width - length) / 2, y, length, 0.6f, job.Wall.Tint(0.4f));
            // Keeping the centre 1.2 from either end leaves this 0.8 wide brick at least 0.8 from
            // the corner, clear of the corner stones.
            job.Paint(job.Dice.Range(1.2f - width / 2, width / 2 - 1.2f), y, 0.8f, 0.3f, job.Wall.Shade(0.9f));
        }
    }
}
