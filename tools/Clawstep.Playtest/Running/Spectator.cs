namespace Clawstep.Playtest.Running;

/// <summary>The window of a playtest: it shows the run, or only takes its pictures. It never changes the run.</summary>
internal sealed class Spectator(string scenario, RunOptions options) : IDisposable
{
    public void ShowFrame()
    {
        // PENDING: with options.Window, draw in the GameWindow at the pace of the wall clock.
    }

    public void Picture(string name)
    {
        if (options.ShotsFolder is null)
            return;
        // PENDING: draw in the GameWindow (opened on first use) and save.
        Console.WriteLine(Path.Combine(options.ShotsFolder, $"{scenario}-{name}.png"));
    }

    public void Dispose() { }
}
