/*
 * Times path searches over the city's navigation mesh and reports the dearest of each kind. Time
 * repeats one search and takes the median, and Measure takes the highest of those medians.
 */
using System.Diagnostics;

namespace Clawstep.Playtest.Benchmark;

/// <summary>The cost of finding a way, from each district's start to its camps and to the next district's start.</summary>
internal static class PathBench
{
    private const int Repeats = 9;

    public static void Measure(Report report)
    {
        using Playthrough play = Bench.NewPlay();
        play.Begin();
        // The query is lazy: the searches run when Max reads it, while the playthrough is still
        // open.
        var open = CityPlan.Districts.SelectMany(district =>
            district.Camps.Select(camp => Time(district.Start, camp.Site))
        );
        report.Remark("ms for the dearest path across a district", open.Max(), 1);
        var barred = CityPlan.Districts.Zip(CityPlan.Districts.Skip(1), (here, next) => Time(here.Start, next.Start));
        report.Remark("  ms for the dearest that ends at a closed gate", barred.Max(), 1);
    }

    private static double Time(Site from, Site to)
    {
        // One path object serves all repeats, so its creation is not timed.
        var path = new NavPath();
        return Enumerable
            .Range(0, Repeats)
            .Select(_ =>
            {
                // Of nine times the median is the fifth smallest, so one slow or cold search does
                // not count.
                long began = Stopwatch.GetTimestamp();
                NavMesh.FindPath(from.Position, to.Position, path);
                return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            })
            .Median();
    }
}
