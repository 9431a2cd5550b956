using System.Diagnostics;
using Clawstep.Desktop;
using Clawstep.Desktop.Window;

namespace Clawstep.Playtest.Benchmark;

/// <summary>
/// Measures the shipped game. It is no test: a figure over its target is marked, but only a game that could not be
/// measured fails. Unlike a scenario, it puts the player where the measuring is to be done.
/// </summary>
internal static class Bench
{
    /// <returns>The exit code.</returns>
    public static int Run(bool withWindow)
    {
        var report = new Report();
        try
        {
            // The start comes first, while the process is as cold as a player's.
            using GameWindow? window = withWindow ? StartBench.MeasureFirstPicture(report) : null;
            StartBench.MeasureSceneLoad(report, isFirst: window is null);
            FightBench.Measure(report);
            WalkBench.Measure(report);
            PathBench.Measure(report);
            if (window is not null)
            {
                new PictureBench(window).Measure(report);
                report.Add("peakMemoryMb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), 500);
            }
        }
        catch (Exception failure) when (failure is PlaytestFailure or NoDisplayException)
        {
            Console.WriteLine($"FAILED: {failure.Message}");
            return 1;
        }
        Console.WriteLine(report.ToJson());
        return 0;
    }

    public static Playthrough NewPlay(int seed = 1) => new("bench", new RunOptions(seed));

    /// <summary>The costs of the frames that <paramref name="playing"/> lets pass.</summary>
    public static List<FrameCost> Record(this Playthrough play, Action playing)
    {
        List<FrameCost> frames = [];
        void Note() => frames.Add(play.LastFrame);
        play.FramePlayed += Note;
        playing();
        play.FramePlayed -= Note;
        return frames;
    }

    /// <summary>Sets the player down as a teleport would, and lets claws, camera and camps catch up.</summary>
    public static void StandAt(this Playthrough play, Vector3 point, Vector3 facing)
    {
        const float SettlingSeconds = 1.5f;
        Player.instance.PlaceAt(point);
        Player.instance.Transform.Forward = facing;
        play.TryWaitUntil(() => false, SettlingSeconds, play.StayAlive);
    }
}
