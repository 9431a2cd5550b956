/*
 * Fills a building's box with tiers of containers, two end to end in each column. Build works out
 * the grid and places the builder, and Container draws one box at the builder's origin, taking one
 * paint from the dice. Ribs go only on faces that Build marks as outer.
 */
namespace Clawstep.Content.Models.City;

/// <summary>Shipping containers that fill a building's box, lying north to south.</summary>
internal static class ContainerStack
{
    private const float Tier = 2.6f;

    private static readonly Color[] Paints = DistrictLook.Colors("#5B8DB8 #BC7059 #6FA597 #D6B063 #DADDE0 #5E7396");

    public static void Build(BuildingJob job)
    {
        float[] columns = BuildingJob.Bays(job.Size.X, 2.7f);
        Vector3 size = new(job.Size.X / columns.Length - 0.1f, Tier - 0.06f, job.Size.Z / 2 - 0.1f);
        // A height of 8 gives tiers at 0, 2.6 and 5.2, so the stack ends at 7.8. In general it
        // ends between 1 below the box's top and 1.6 above it.
        for (float y = 0; y < job.Size.Y - 1; y += Tier)
        {
            foreach (float x in columns)
            {
                for (int half = 0; half < 2; half++)
                {
                    // The half turn comes first, so the second container's offset turns with it:
                    // it lands in the north half with its doors facing out, and its outer side
                    // still faces out.
                    using (job.Model.At(Vector3.Zero, half * 180))
                    using (job.Model.At(new(x, y, -job.Size.Z / 4)))
                        Container(
                            job.Model,
                            size,
                            job.Dice,
                            onTop: y + Tier > job.Size.Y - 1,
                            outerSide: x == columns[0] ? -1
                                : x == columns[^1] ? 1
                                : 0
                        );
                }
            }
        }
    }

    /// <summary>Ribbed only where it is seen: on top if asked, and on the side (-1 or 1 in x) that faces out.</summary>
    public static void Container(ModelBuilder m, Vector3 size, Dice dice, bool onTop, int outerSide)
    {
        const float Coat = BuildingJob.Coat;
        Color paint = dice.Pick(Paints);
        Color groove = paint.Shade(0.84f);
        m.Block(default, size, paint);
        foreach (float z in BuildingJob.Bays(size.Z - 0.5f, 0.6f))
        {
            if (onTop)
                m.Tile(new(0, size.Y + Coat, z), size.X - 0.5f, 0.2f, groove);
            // The strip's width changes sign with the side, which keeps the panel facing outwards.
            if (outerSide != 0)
                m.Panel(
                    new(outerSide * (size.X / 2 + Coat), size.Y / 2, z),
                    new(0, size.Y - 0.5f, 0),
                    new(0, 0, outerSide * 0.2f),
                    groove
                );
        }
        float end = -size.Z / 2 - Coat;
        // Whatever the container's width, the door leaves start 0.075 from the middle, leaving a
        // gap of 0.15.
        m.Mirrored(m =>
            m.Plate(new(size.X / 4 - 0.05f, size.Y / 2, end), size.X / 2 - 0.25f, size.Y - 0.45f, groove)
                .Plate(new(0.35f, size.Y / 2, end - Coat), 0.09f, size.Y - 0.3f, paint.Tint(0.6f))
        );
    }
}
