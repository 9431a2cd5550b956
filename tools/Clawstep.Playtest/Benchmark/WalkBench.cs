/*
 * Compares the cost of a frame in the whole city with that in one district alone, to show what the
 * distant parts cost. Each Walk starts a new game, takes the rest of the city away if asked, and
 * records the frames of a walk up and down the district's longest street. Measure alternates the
 * two kinds and compares the medians of their rounds.
 */
namespace Clawstep.Playtest.Benchmark;

/// <summary>One walk through the first district, in the whole city and with the rest of the city taken away.</summary>
internal static class WalkBench
{
    private const int Rounds = 3;

    /// <summary>Keeps the district's borders, bridges and gates.</summary>
    private const float Surroundings = 12;

    private const float StreetEndMargin = 10;

    private static readonly District First = CityPlan.Districts[0];

    public static void Measure(Report report)
    {
        // A warm-up, whose result is dropped.
        Walk(alone: false);
        // By turns, so that a slow spell of the machine falls on both.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (City: Walk(false), District: Walk(true))).ToList();
        // Each round is already the average of its frames; the median of three rounds then leaves
        // out the slowest and the fastest.
        double city = rounds.Select(round => round.City.Ms).Median();
        double district = rounds.Select(round => round.District.Ms).Median();
        report.Add("cityFrameMs", city);
        report.Add("districtFrameMs", district);
        report.Remark(
            $"  the city ({rounds[0].City.Objects} objects) against the district ({rounds[0].District.Objects})",
            city / district,
            1.5
        );
        report.Add("bytesPerFrame", rounds.Average(round => round.City.Bytes), 2048);
    }

    private static (double Ms, double Bytes, int Objects) Walk(bool alone)
    {
        using Playthrough play = Bench.NewPlay();
        play.Begin();
        // A negative inset widens the plot, here by 12 on each side.
        if (alone)
            DestroyBeyond(First.Bounds.Inset(-Surroundings), SceneQuery.FindNamed("City")!);
        Street street = First.Streets.MaxBy(street => street.Length);
        Vector3 from = street.From + street.Direction * StreetEndMargin;
        Vector3 to = street.To - street.Direction * StreetEndMargin;
        play.StandAt(from, street.Direction);
        // Counted after the removal and the settling, so the figure is of what is there during the
        // walk.
        int objects = SceneQuery.Objects(includeInactive: true).Count;
        List<FrameCost> frames = play.Record(() =>
        {
            play.WalkTo(to, meanwhile: play.StayAlive);
            play.WalkTo(from, meanwhile: play.StayAlive);
        });
        return (frames.Average(frame => frame.Ms), frames.Average(frame => frame.Bytes), objects);
    }

    private static void DestroyBeyond(Plot kept, SceneObject group)
    {
        // Copied first, since destroying a child changes the list that is being walked.
        foreach (Transform child in group.Transform.Children.ToArray())
        {
            // The collider's extent is preferred, then the mesh's. A child with neither that sits
            // at the origin is taken for a mere group and searched in turn. Others go if their
            // ground area, or failing that their position, lies outside the plot; height plays no
            // part.
            Bounds? extent = child.Owner.Get<Collider>()?.Bounds ?? child.Owner.Get<MeshRenderer>()?.Bounds;
            if (extent is null && child.Position == Vector3.Zero)
                DestroyBeyond(kept, child.Owner);
            else if (
                extent is { } box
                    ? !kept.Overlaps(new(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z))
                    : !kept.Contains(child.Position)
            )
                child.Owner.Destroy();
        }
    }
}
