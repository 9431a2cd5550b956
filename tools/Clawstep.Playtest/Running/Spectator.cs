using System.Diagnostics;
using Clawstep.Desktop;
using Clawstep.Desktop.Window;

namespace Clawstep.Playtest.Running;

/// <summary>The window of a playtest: it shows the run, or only takes its pictures. It never changes the run.</summary>
internal sealed class Spectator : IDisposable
{
    private readonly string scenario;
    private readonly RunOptions options;
    private readonly FramePacer pacer = new();
    private readonly Stopwatch sincePaced = new();
    private GameWindow? window;
    private int framesUntilPicture;
    private int driverErrorsSeen;

    /// <summary>Call before the game starts, which the window's way of drawing is chosen ahead of.</summary>
    public Spectator(string scenario, RunOptions options)
    {
        (this.scenario, this.options) = (scenario, options);
        try
        {
            if (options.Window)
                GameWindow.PrepareRenderer();
        }
        catch (NoDisplayException)
        {
            // Said when the window is to open.
        }
    }

    // Still pictures can afford smooth edges on any machine.
    private GameWindow Window => window ??= new GameWindow(fine: options.Window ? null : true);

    /// <summary>Call after each frame. With --window it draws, and holds the run to the wall clock's pace.</summary>
    public void ShowFrame()
    {
        if (!options.Window || --framesUntilPicture > 0)
            return;
        Window.Draw();
        ThrowOnDriverErrors();
        ThrowIfClosed();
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
        if (Window.SavePicture(path))
            Console.WriteLine($"{path} ({Window.DrawCalls} draw calls)");
        ThrowOnDriverErrors();
        ThrowIfClosed();
    }

    /// <summary>Whoever closes the window means to end the run, whether it is shown throughout or only for pictures.</summary>
    private void ThrowIfClosed()
    {
        if (Window.IsClosing)
            throw new PlaytestFailure("The window was closed.");
    }

    /// <summary>A driver that reports errors was asked for something wrong, even if every picture looks right here.</summary>
    private void ThrowOnDriverErrors()
    {
        IReadOnlyList<string> errors = GameWindow.DriverErrorsReported;
        if (errors.Count == driverErrorsSeen)
            return;
        // A picture of the failure then shows what went wrong, rather than failing again.
        driverErrorsSeen = errors.Count;
        throw new PlaytestFailure($"The graphics driver reported: {string.Join("; ", errors)}");
    }

    public void Dispose() => window?.Dispose();
}
