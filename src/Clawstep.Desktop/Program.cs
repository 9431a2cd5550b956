/*
 * Reads the options, sets up crash reporting and plays the game until the window loop ends. Main
 * turns each outcome into an exit code, while Play opens the save folder, starts the window and
 * the game, and lets signals end the loop through a cancellation token.
 */
using System.Runtime.InteropServices;

namespace Clawstep.Desktop;

internal static class Program
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        Options options;
        try
        {
            options = Options.Parse(arguments);
        }
        catch (FormatException wrong)
        {
            Console.Error.WriteLine($"{wrong.Message}\n\n{Options.Usage}");
            return BadUsage;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }

        // Settled before the crash handler is set, so that the log names the seed even when it was
        // random.
        int seed = options.Seed ?? Random.Shared.Next();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            CrashLog.Write(crash.ExceptionObject, options.SaveFolder, seed, Console.Error);
            Environment.Exit(Failed);
        };
        try
        {
            Play(options, seed);
            // Anything but the two refusals below passes through to the handler above, which logs
            // it and exits.
            return 0;
        }
        catch (Exception refusal) when (refusal is NoDisplayException or SaveInUseException)
        {
            Console.Error.WriteLine(refusal.Message);
            return Failed;
        }
    }

    private static void Play(Options options, int seed)
    {
        NoDisplayException.ThrowIfNone();
        Prefs.Open(options.SaveFolder);
        Keys.Available = options.DebugKeys;
        DebugLines.Enabled = options.Gizmos;

        // Being told to stop is a quit like any other, with the save written.
        using var quit = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

        GameWindow.PrepareRenderer();
        Preparation.Begin();
        // Disposal runs in reverse order: the game goes before its window, and the token source
        // last, after the signal handlers that use it.
        using var window = new GameWindow();
        using var game = ClawstepGame.Start(seed);
        new WindowLoop(window, game).Run(quit.Token);

        void Quit(PosixSignalContext signal)
        {
            // A second signal is not held back, in case the game hangs.
            signal.Cancel = !quit.IsCancellationRequested;
            // Must follow the test above, or the first signal would already count as a second one.
            quit.Cancel();
        }
    }
}
