namespace Clawstep.Playtest.Running;

/// <summary>The game under a scenario's hands: starting and quitting it, letting time pass, and checking.</summary>
internal sealed class Playthrough : IDisposable
{
    private static readonly DateTimeOffset FirstMorning = new(2025, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly RunOptions options;
    private readonly Spectator spectator;
    private GameLoop? loop;
    private PrefsSnapshot? savedInMemory;
    private TimeSpan clockShift;
    private long frames;

    public Playthrough(string name, RunOptions options)
    {
        this.options = options;
        spectator = new Spectator(name, options);
        Random = new Random(options.Seed);
        Log.ExceptionLogged += CountError;
    }

    /// <summary>Raised after every frame: for checks that must hold all along.</summary>
    public event Action? FramePlayed;

    /// <summary>The player's root, in scenes that have one.</summary>
    public static Transform? PlayerBody => Player.instance.OrNull()?.Transform;

    /// <summary>For the scenario's own choices; the game has its own source.</summary>
    public Random Random { get; }

    /// <summary>Unscaled time played, over all restarts.</summary>
    public double Seconds => (double)frames / GameTime.FramesPerSecond;

    public int Seed => options.Seed;

    /// <summary>The stage that the command line named, which a scenario may keep to.</summary>
    public SaveStage? Stage => options.Stage;

    public int Errors { get; private set; }

    public FrameCost LastFrame { get; private set; }

    public bool IsRunning => loop is not null;

    /// <summary>Rises with every start of the game.</summary>
    public int Launches { get; private set; }

    /// <summary>Where the steering thumb came down; null while it is off the screen.</summary>
    public Vector2? ThumbOrigin { get; set; }

    /// <summary>Starts at the loader on a new save, which <paramref name="prepareSave"/> may fill through the store.</summary>
    public void Launch(Action? prepareSave = null)
    {
        Quit();
        Prefs.Open(options.SaveFolder);
        Prefs.DeleteAll();
        prepareSave?.Invoke();
        Boot();
    }

    /// <summary>Starts at the loader on exactly this save.</summary>
    public void LaunchOn(PrefsSnapshot save) => Launch(() => Prefs.Restore(save));

    /// <summary>Quits and starts again at the loader, on the save as it was left.</summary>
    public void Relaunch()
    {
        Quit();
        Prefs.Open(options.SaveFolder);
        if (options.SaveFolder is null && savedInMemory is not null)
            Prefs.Restore(savedInMemory);
        Boot();
    }

    public void Quit()
    {
        if (loop is null)
            return;
        loop.Dispose();
        savedInMemory = loop.StoreAtQuit;
        (loop, ThumbOrigin) = (null, null);
    }

    /// <summary>Sets the wall clock forward or back, as the passing of a night would.</summary>
    public void ShiftClock(TimeSpan by) => clockShift += by;

    public void SetFocus(bool focused) => loop!.SetFocus(focused);

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            LastFrame = FrameCost.OfStep(loop!);
            frames++;
            spectator.ShowFrame();
            Expect(Errors == 0, "that nothing in the game throws");
            FramePlayed?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <param name="meanwhile">Runs before every frame of the wait: to steer, say.</param>
    public void WaitUntil(string what, Func<bool> condition, float limitSeconds = 10, Action? meanwhile = null)
    {
        if (!TryWaitUntil(condition, limitSeconds, meanwhile))
            throw new PlaytestFailure($"Waited {limitSeconds:0.#} s for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, float limitSeconds, Action? meanwhile = null)
    {
        long limit = frames + FramesIn(limitSeconds);
        while (!condition())
        {
            if (frames >= limit)
                return false;
            meanwhile?.Invoke();
            Step();
        }
        return true;
    }

    public void Expect([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, string what)
    {
        if (!condition)
            throw new PlaytestFailure($"Expected {what}.");
    }

    public void ExpectEqual<T>(T expected, T actual, string what) =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>A line of progress on the console.</summary>
    public void Note(string text) => Console.WriteLine($"[{Seconds, 7:0.0}] {text}");

    /// <summary>Saves the screen under that name, if pictures were asked for.</summary>
    public void Picture(string name) => spectator.Picture(name);

    /// <summary>Covers the store and the player's pose: equal for equal seeds.</summary>
    public string Hash()
    {
        string state = $"{Prefs.Snapshot().ToJson()} {PlayerBody?.Position} {PlayerBody?.Rotation}";
        return Convert.ToHexStringLower(
            System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(state)),
            0,
            8
        );
    }

    public void Dispose()
    {
        Quit();
        Log.ExceptionLogged -= CountError;
        spectator.Dispose();
    }

    private static int FramesIn(float seconds) => Scalar.RoundToInt(seconds * GameTime.FramesPerSecond);

    private void Boot()
    {
        WallClock.Source = () => FirstMorning + TimeSpan.FromSeconds(Seconds) + clockShift;
        loop = ClawstepGame.Start(Random.Next());
        Launches++;
    }

    private void CountError(Exception exception) => Errors++;
}
