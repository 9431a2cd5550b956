using System.Diagnostics;
using Clawstep.Desktop;

namespace Clawstep.Playtest.Running;

/// <summary>The window of a playtest: it shows the run, or only takes its pictures. It never changes the run.</summary>
internal sealed class Spectator(string scenario, RunOptions options) : IDisposable
{
    private readonly FramePacer pacer = new();
    private readonly Stopwatch sincePaced = new();
    private GameWindow? window;
    private int framesUntilPicture;

    // Still pictures can afford smooth edges on any machine.
    private GameWindow Window => window ??= new GameWindow(fine: options.Window ? null : true);

    /// <summary>Call after each frame. With --window it draws, and holds the run to the wall clock's pace.</summary>
    public void ShowFrame()
    {
        if (!options.Window || --framesUntilPicture > 0)
            return;
        Window.Draw();
        if (Window.IsClosing)
            throw new PlaytestFailure("The window was closed.");
        while (true)
        {
            framesUntilPicture = pacer.FramesAfter(sincePaced.Elapsed.TotalSeconds);
            sincePaced.Restart();
            if (framesUntilPicture > 0)
                return;
            Thread.Sleep(1);
        }
    }

    public void Picture(string name)
    {
        if (options.ShotsFolder is null)
            return;
        string path = Path.Combine(options.ShotsFolder, $"{scenario}-{name}.png");
        Window.SavePicture(path);
        Console.WriteLine($"{path} ({Window.DrawCalls} draw calls)");
    }

    public void Dispose() => window?.Dispose();
}
