/*
 * Checks that real input gets through to the game. Run opens the window, starts a game past the
 * tutorial, adds this component and stays in the window loop until the token is cancelled. Within
 * that loop Supervise waits for Play, which works mouse and keys through xdotool and waits for the
 * effect of each step. The exit code rests on the passed flag and the number of exceptions logged.
 */
using System.Diagnostics;
using Clawstep.Desktop;
using Clawstep.Desktop.Window;

namespace Clawstep.Playtest.Running;

/// <summary>Plays in the game's own window loop with a real mouse and real keys, which xdotool works (X11 only).</summary>
internal sealed class DeviceCheck(Action quit) : Component
{
    private const string Window = "search --onlyvisible --name ^Clawstep$";
    private const float LimitSeconds = 10;
    private const float FarEnough = 2;

    /// <summary>
    /// Set only by the last step of Play, so a check that breaks off earlier counts as failed.
    /// </summary>
    private bool passed;

    private static Vector3 PlayerPosition => Player.instance.Transform.Position;

    /// <returns>The exit code.</returns>
    public static int Run()
    {
        int errors = 0;
        Log.ExceptionLogged += _ => errors++;
        using var quit = new CancellationTokenSource();
        GameWindow.PrepareRenderer();
        using var window = new GameWindow();
        PreparedSave.PastTutorial();
        using var game = ClawstepGame.Start(seed: 1);
        var check = new SceneObject("Device check").Add(new DeviceCheck(quit.Cancel));
        check.Owner.KeepAcrossScenes();

        new WindowLoop(window, game).Run(quit.Token);
        return check.passed && errors == 0 ? 0 : 1;
    }

    protected override void OnStart() => StartRoutine(Supervise());

    /// <summary>
    /// Holds up the loop until xdotool has exited, so the commands of one call all arrive between
    /// two polls of the window.
    /// </summary>
    private static void Send(string commands)
    {
        using var xdotool = Process.Start("xdotool", commands);
        xdotool.WaitForExit();
    }

    /// <summary>
    /// The limit starts when Play reaches the step, so each wait has its own ten seconds. It runs
    /// on real time because game time stands still during the pause that is checked.
    /// </summary>
    private static Wait Expect(string what, Func<bool> condition)
    {
        float limit = GameTime.RealNow + LimitSeconds;
        Console.WriteLine($"Waiting for {what}");
        return Wait.Until(() =>
            condition() || (GameTime.RealNow < limit ? false : throw new PlaytestFailure($"Waited in vain for {what}."))
        );
    }

    /// <summary>
    /// Quits when Play is over, which alone does not mean success.
    /// </summary>
    private IEnumerator<Wait> Supervise()
    {
        yield return Wait.For(StartRoutine(Play()));
        quit();
    }

    private IEnumerator<Wait> Play()
    {
        yield return Expect("the start panel", () => GameFlowService.Instance.IsAlive());
        yield return Wait.RealSeconds(Opening.CoverSeconds);
        Send($"{Window} windowfocus mousemove --window %1 400 450");
        yield return Wait.RealSeconds(0.1f);
        // Over before the window can poll again.
        Send("mousedown 1 mouseup 1");
        yield return Expect("a click to start the round", () => GameFlowService.Instance.gameEvents.gameplayStarted);
        yield return Wait.RealSeconds(0.5f);

        var start = PlayerPosition;
        Send("mousedown 1");
        yield return Wait.RealSeconds(0.3f);
        // The two dashes keep xdotool from taking -100 for an option. Negative is up the screen,
        // which the next step expects to raise Z.
        Send("mousemove_relative -- 0 -100");
        yield return Expect("a drag to walk up the screen", () => PlayerPosition.Z > start.Z + FarEnough);
        Send("mouseup 1");
        yield return Wait.RealSeconds(0.5f);

        // Measured afresh, since the drag has moved the player and the way back counts from here.
        start = PlayerPosition;
        Send("keydown s");
        yield return Expect("the S key to walk back", () => PlayerPosition.Z < start.Z - FarEnough);
        Send("keyup s");

        var settings = SceneQuery.Find<UISettings>()!.settingsUI;
        Send("key Escape");
        yield return Expect("Esc to pause", () => settings.ActiveSelf && GameTime.Scale == 0);
        yield return Wait.RealSeconds(0.3f);
        Send("key Escape");
        yield return Expect("Esc again to go on", () => !settings.ActiveSelf && GameTime.Scale == 1);
        passed = true;
    }
}
