/*
 * Draws the street level of one wall in that wall's own frame, where x = 0 is the middle, y = 0
 * the ground and negative z points to the street. Shop, Plain and LoadingDoors each fill a given
 * width, while Door, Sign and Awning are the parts they draw on. Flat parts are painted in layers,
 * with a higher last number for what lies on top, so a new part needs a number above those it
 * covers.
 */
namespace Clawstep.Content.Models.City;

/// <summary>Ground floors.</summary>
internal static class Shopfronts
{
    private const float AwningReach = 1.3f;

    /// <summary>A door between display windows, under a sign and awnings.</summary>
    public static void Shop(BuildingJob job, float width)
    {
        const float DoorBay = 2.4f;
        // For a width of 12 the window is 4 and its middle lies at 3.2, so it runs from 1.2, the
        // edge of the door bay, to 5.2 and leaves 0.8 of wall. The width must exceed 4, or no
        // window remains.
        float window = (width - DoorBay) / 2 - 0.8f;
        float middle = (DoorBay + window) / 2;
        bool striped = job.Plan.District is DistrictId.Harbour or DistrictId.Market or DistrictId.Citadel;
        Door(job, 0);
        Sign(job);
        for (int side = -1; side <= 1; side += 2)
        {
            job.Paint(side * middle, 1.7f, window + 0.3f, 2.3f, job.Look.Trim, 2);
            float[] panes = BuildingJob.Bays(window, 1.3f);
            foreach (float x in panes)
                Facades.Pane(job, side * middle + x, 1.7f, window / panes.Length - 0.1f, 2, litShare: 1);
            if (striped)
                Awning(job.Model, new(side * middle, 3.5f, 0), window + 0.4f, AwningReach, job.Accent, job.Look.Trim);
            else
                job.Model.Box(new(side * middle, 3.15f, -0.5f), new(window + 0.4f, 0.22f, 1), job.Accent);
        }
    }

    public static void Plain(BuildingJob job, float width, bool withDoor)
    {
        float[] bays = BuildingJob.Bays(width - 0.8f, 2.35f);
        for (int i = 0; i < bays.Length; i++)
        {
            // The door takes the place of the middle window. With an even count it goes right of
            // the centre: index 2 of 4.
            if (withDoor && i == bays.Length / 2)
                Door(job, bays[i]);
            else
                Facades.Window(job, bays[i], 2.1f);
        }
    }

    public static void LoadingDoors(BuildingJob job, float width)
    {
        foreach (float x in BuildingJob.Bays(width - 1, 6))
        {
            job.Paint(x, 1.95f, 4.5f, 3.9f, job.Look.Trim, 5);
            job.Paint(x, 1.8f, 4, 3.6f, job.Accent, 6);
            // Draws five grooves, from 0.6 to 3.0, across the door panel.
            for (float y = 0.6f; y < 3.5f; y += 0.6f)
                job.Paint(x, y, 4, 0.1f, job.Accent.Shade(0.78f), 7);
            job.Model.Box(new(x, 4.1f, -0.45f), new(4.9f, 0.18f, 0.9f), job.Look.Eaves);
            using (job.Model.Glowing())
                job.Model.Box(new(x, 4.55f, -0.25f), new(0.8f, 0.3f, 0.4f), Palette.Lamplight);
        }
    }

    public static void Door(BuildingJob job, float x)
    {
        job.Paint(x, 1.35f, 1.8f, 2.7f, job.Look.Trim);
        job.Paint(x, 1.25f, 1.4f, 2.5f, job.Accent.Shade(0.8f), 2);
        job.Ledge(x, 0.15f, 1.8f, 0.4f, 0.4f, job.Look.Trim.Shade(0.9f));
        Facades.Pane(job, x, 1.8f, 0.9f, 0.9f, litShare: 1);
    }

    /// <summary>Striped cloth that slopes down towards -z from <paramref name="top"/>, with a scalloped hem.</summary>
    public static void Awning(ModelBuilder m, Vector3 top, float width, float reach, Color first, Color second)
    {
        // The count is odd, so both ends have the first colour: a width of 3.6 gives 7 stripes,
        // and one below 1.1 a single stripe.
        int stripes = (int)(width / 1.1f) * 2 + 1;
        Vector3 across = new(width / stripes, 0, 0);
        Vector3 slope = new(0, -reach * 0.5f, -reach);
        Vector3 hem = new(0, -0.22f, 0);
        for (int i = 0; i < stripes; i++)
        {
            Color color = i % 2 == 0 ? first : second;
            Vector3 start = top + across * (i - stripes / 2f);
            Vector3 edge = start + slope;
            m.Face(color, edge, start, start + across, edge + across);
            // The fifth point hangs 1.6 times as low as the corners of the hem, which makes the
            // scallop.
            m.Face(color, edge + hem, edge, edge + across, edge + across + hem, edge + across / 2 + hem * 1.6f);
        }
    }

    private static void Sign(BuildingJob job)
    {
        job.Model.Box(new(0, 3.3f, -0.15f), new(1.9f, 0.85f, 0.3f), job.Accent.Shade(0.85f));
        using (job.Model.Glowing(Palette.Lamplight))
        {
            // A disc lies flat, so it is turned by -90 degrees to face the street. With 3, 5 or 8
            // sides it becomes a different emblem.
            using (job.Model.At(new(-0.55f, 3.3f, -0.33f), new(-90, 0, 0)))
                job.Model.Disc(Vector3.Zero, 0.28f, job.Look.Trim, job.Dice.Pick(3, 5, 8));
            job.Paint(0.32f, 3.43f, 0.9f, 0.15f, job.Look.Trim, 11);
            job.Paint(0.17f, 3.17f, 0.6f, 0.15f, job.Look.Trim, 11);
        }
    }
}
