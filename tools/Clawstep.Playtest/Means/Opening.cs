namespace Clawstep.Playtest.Means;

/// <summary>From the loader to a running round.</summary>
internal static class Opening
{
    /// <summary>How long the black cover takes to clear from a new scene.</summary>
    public const float CoverSeconds = 2.1f;

    /// <summary>Launches on a save that is past the tutorial, with whatever else is prepared, and starts the round.</summary>
    public static void Begin(this Playthrough play, Action? prepareSave = null)
    {
        play.Launch(() =>
        {
            PreparedSave.PastTutorial();
            prepareSave?.Invoke();
        });
        play.StartRound();
    }

    /// <summary>Quits, starts again on the same save, and starts the round.</summary>
    public static void Resume(this Playthrough play)
    {
        play.Relaunch();
        play.StartRound();
    }

    /// <summary>Waits for the start panel to come out from under the black cover, and taps.</summary>
    public static void StartRound(this Playthrough play)
    {
        play.WaitUntil(
            "a scene with a round to start",
            () => GameFlowService.Instance.OrNull() is { gameEvents.gameplayStarted: false }
        );
        play.Wait(CoverSeconds);
        play.Tap(Display.Center);
        play.WaitUntil("the round to start", () => GameFlowService.Instance.gameEvents.gameplayStarted, 1);
    }
}
