namespace Clawstep.Playtest.Means;

/// <summary>Plays the tutorial as a newcomer would: only where its arrows lead, and only what it points at.</summary>
internal static class Learning
{
    private const float RowLimitSeconds = 150;

    public static TutorialManager Tutorial => TutorialManager.Instance!;

    /// <summary>The button that the pulsing arrow or the finger is on, if it can be seen.</summary>
    public static Button? PointedButton =>
        (SceneQuery.FindNamed("Button arrow") ?? SceneQuery.FindNamed("Tutorial finger"))?.GetInParent<Button>();

    /// <summary>Plays the remaining rows, from a running round.</summary>
    public static void FinishTutorial(this Playthrough play)
    {
        while (TutorialManager.HasRowsLeft)
            play.FollowRow();
    }

    /// <summary>Waits for the next row to start, and plays it to its end.</summary>
    /// <param name="beforeTap">Runs when a pointed button has come to rest, before it is tapped.</param>
    /// <param name="meanwhile">Runs before every frame.</param>
    public static void FollowRow(this Playthrough play, Action<Button>? beforeTap = null, Action? meanwhile = null)
    {
        TutorialStepBase step = play.AwaitRow();
        play.WaitUntil(
            $"row {step.id} to be done",
            () => !step.IsLive,
            RowLimitSeconds,
            () =>
            {
                meanwhile?.Invoke();
                play.StayAlive();
                if (PointedButton is { } button)
                {
                    play.LetGo();
                    play.Wait(0.6f);
                    if (PointedButton != button)
                        return;
                    beforeTap?.Invoke(button);
                    play.TapButton(button);
                }
                else if (WayShown() is { } way)
                    play.Steer(way);
                else
                    play.Tilt(Vector2.Zero);
            }
        );
        play.LetGo();
    }

    /// <summary>The row that runs, or the next to start.</summary>
    public static TutorialStepBase AwaitRow(this Playthrough play)
    {
        play.WaitUntil("a row of the tutorial", () => Tutorial.RunningStep is not null, 5);
        return Tutorial.RunningStep!;
    }

    /// <summary>The way that the ground arrows point; without any, straight to the arrow over the goal.</summary>
    private static Vector3? WayShown()
    {
        if (Tutorial.firstArrow is { Owner.ActiveInHierarchy: true } arrow)
            return arrow.Forward;
        if (SceneQuery.Find<TutorialArrow>() is { } marker)
            return (marker.Transform.Position - Walking.Here).Flat();
        return null;
    }
}
