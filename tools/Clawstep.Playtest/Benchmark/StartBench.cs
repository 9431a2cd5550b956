using System.Diagnostics;
using Clawstep.Desktop;
using Clawstep.Desktop.Window;

namespace Clawstep.Playtest.Benchmark;

/// <summary>How long the player waits: for the first picture, and for "Gameplay".</summary>
internal static class StartBench
{
    private const int Loads = 5;

    private static double MsSinceProcessStart =>
        (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>Starts as the game's own program does, on an empty save, and returns the open window.</summary>
    public static GameWindow MeasureFirstPicture(Report report)
    {
        Prefs.Open(null);
        GameWindow.PrepareRenderer();
        Preparation.Begin();
        var window = new GameWindow();
        using GameLoop game = ClawstepGame.Start(seed: 1);
        using var stop = new CancellationTokenSource();
        var loop = new WindowLoop(window, game);
        double? first = null;
        loop.PictureShown += () =>
        {
            first ??= MsSinceProcessStart;
            if (SceneDirector.ActiveName == SceneNames.Gameplay)
                stop.Cancel();
        };
        loop.Run(stop.Token);
        if (!stop.IsCancellationRequested)
            throw new PlaytestFailure("The window was closed.");
        report.Add("firstPictureMs", first!.Value, 3000);
        report.Remark("  ms from process start to the city's first picture", MsSinceProcessStart);
        return window;
    }

    /// <param name="isFirst">Whether the process has yet to make the city's meshes and compile its code.</param>
    public static void MeasureSceneLoad(Report report, bool isFirst)
    {
        double[] loads = [.. Enumerable.Range(0, Loads + 1).Select(_ => TimeLoad())];
        report.Add("sceneLoadMs", loads.Skip(1).Median(), 1000);
        if (isFirst)
            report.Remark("  ms for the process's first load, with nothing prepared", loads[0]);
    }

    /// <summary>The frame that builds and creates the scene, and the next, which runs its first-frame steps.</summary>
    private static double TimeLoad()
    {
        using Playthrough play = Bench.NewPlay();
        play.Launch(PreparedSave.PastTutorial);
        play.WaitUntil("the city", () => SceneDirector.ActiveName == SceneNames.Gameplay);
        double building = play.LastFrame.Ms;
        play.Step();
        return building + play.LastFrame.Ms;
    }
}
