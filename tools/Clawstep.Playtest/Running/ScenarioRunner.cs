/*
 * Plays a scenario and turns its outcome into console lines and an exit code, 0 or 1. Run hooks a
 * scene change watch to the playthrough's frames, so a mismatch there fails the scenario as one of
 * its own expectations would. A failure is explained while the game is still up, then the hash is
 * taken and the game quits; the JSON is printed for a failed scenario too.
 */
namespace Clawstep.Playtest.Running;

/// <summary>Plays one scenario and reports on it. The last line printed is JSON.</summary>
internal static class ScenarioRunner
{
    /// <returns>The exit code.</returns>
    public static int Run(Scenario scenario, RunOptions options)
    {
        using var play = new Playthrough(scenario.Name, options);
        var sceneChanges = new SceneChangeWatch(play);
        play.FramePlayed += sceneChanges.Check;
        bool ok = false;
        try
        {
            scenario.Play(play);
            sceneChanges.Report();
            ok = true;
        }
        catch (Desktop.Window.NoDisplayException noDisplay)
        {
            Console.WriteLine($"FAILED: {noDisplay.Message}");
        }
        catch (Exception failure)
        {
            Explain(failure, play, scenario, options);
        }

        // Taken before Quit, since the hash reads the player's pose from the running game.
        string hash = play.Hash();
        play.Quit();
        // Step already fails on a logged exception, but one logged after the last frame, as while
        // quitting, shows only in this count.
        ok &= play.Errors == 0;
        Console.WriteLine(
            System.Text.Json.JsonSerializer.Serialize(
                new
                {
                    ok,
                    gameSeconds = Math.Round(play.Seconds, 2),
                    errors = play.Errors,
                    hash,
                }
            )
        );
        return ok ? 0 : 1;
    }

    private static void Explain(Exception failure, Playthrough play, Scenario scenario, RunOptions options)
    {
        Console.WriteLine(
            $"FAILED after {play.Seconds:0.0} s: {(failure is PlaytestFailure ? failure.Message : failure)}"
        );
        // Any other exception was printed whole above, stack trace included.
        if (failure is PlaytestFailure)
            Console.WriteLine(failure.StackTrace);
        if (play.IsRunning)
        {
            Console.WriteLine(
                $"Scene \"{SceneDirector.ActiveName}\", time scale {GameTime.Scale}, player at {Playthrough.PlayerBody?.Position.ToString("0.0") ?? "no place"}."
            );
            Console.WriteLine(
                $"Buttons: {string.Join(", ", UiProbe.PressableButtons().Select(found => found.Button.Owner.Name))}"
            );
            play.Picture("failure");
        }
        Console.WriteLine(
            $"Repeat: dotnet run -c Release --project tools/Clawstep.Playtest -- {scenario.Command} --seed {options.Seed} --window"
        );
    }
}
