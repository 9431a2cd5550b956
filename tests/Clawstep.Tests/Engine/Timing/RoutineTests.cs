/*
 * Checks pausing, routines and delayed calls by stepping the game a counted number of frames and
 * comparing the order in which names land in the done list. Routines come from After, which waits
 * once and then records its name; calls add theirs directly. The host component owns both, so
 * switching it off or destroying it shows what each depends on.
 */
namespace Clawstep.Tests.Engine.Timing;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the host is placed before EngineTest
    /// builds its GameLoop.
    /// </summary>
    private readonly Host host = Place(new Host());
    private readonly List<string> done = [];

    [Fact]
    public void APauseLastsUntilItsLastHolderResumesOrIsDestroyed()
    {
        var (page, dialog) = (new SceneObject("Page"), new SceneObject("Dialog"));
        GameTime.Pause(page);
        GameTime.Pause(dialog);
        GameTime.Pause(dialog);

        // One Resume ends both of the dialog's pauses, leaving the page as the only holder. The
        // scale set meanwhile waits until the page goes too.
        GameTime.Resume(dialog);
        GameTime.Scale = 0.5f;
        Step();
        Assert.Equal(0, GameTime.Now);

        page.Destroy();
        Step(2);
        Assert.Equal(0.5f, GameTime.Scale);
    }

    [Fact]
    public void OnlyFramesAndRealSecondsPassAtTimeScaleZero()
    {
        GameTime.Scale = 0;
        host.StartRoutine(After(Wait.Seconds(0.5f), "seconds"));
        host.StartRoutine(After(Wait.PhysicsStep, "physics"));
        host.StartRoutine(After(Wait.RealSeconds(0.5f), "real"));
        host.StartRoutine(After(Wait.Frame, "frame"));
        host.CallAfter(0.25f, () => done.Add("call"));

        StepSeconds(1);
        Assert.Equal(["frame", "real"], done);

        GameTime.Scale = 1;
        // Half a second is 30 frames at 60 a second, so "seconds" must still be missing after 29
        // and arrive with the next.
        Step(29);
        Assert.Equal(["frame", "real", "physics", "call"], done);
        Step();
        Assert.Equal("seconds", done[^1]);
    }

    [Fact]
    public void ARoutineSurvivesDisablingButNotDeactivationAndACallSurvivesBoth()
    {
        host.StartRoutine(After(Wait.Seconds(0.1f), "while disabled"));
        host.StartRoutine(After(Wait.Seconds(1), "after deactivation"));
        host.CallAfter(0.3f, () => done.Add("call while inactive"));
        host.CallAfter(3, () => done.Add("call after destruction"));

        host.Enabled = false;
        StepSeconds(0.2f);
        host.Owner.SetActive(false);
        StepSeconds(0.2f);
        // Waking the host at 0.4 s does not bring back the routine due at 1 s. Destruction at 2.4
        // s then forestalls the call due at 3 s.
        host.Owner.SetActive(true);
        host.Owner.Destroy(2);
        StepSeconds(4);

        Assert.Equal(["while disabled", "call while inactive"], done);
    }

    [Fact]
    public void ANestedRoutineHandsBackInTheFrameItEnds()
    {
        host.StartRoutine(After(Wait.For(After(Wait.Frame, "inner")), "outer"));

        Step();

        Assert.Equal(["inner", "outer"], done);
    }

    [Fact]
    public void ARepeatingCallKeepsItsPaceUntilItsMethodIsCancelled()
    {
        void Tick() => done.Add("tick");
        host.CallRepeating(0.5f, 0.11f, Tick);
        host.CallAfter(13, () => done.Add("other"));

        // Ticks fall at 0.5 + n * 0.11 s, the last at 11.5, which makes 101. A gap is 6.6 frames;
        // rounding each up to 7 would give only 95.
        StepSeconds(11.55f);
        host.CancelCalls(Tick);
        StepSeconds(2);

        Assert.Equal(101, done.IndexOf("other"));
    }

    private IEnumerator<Wait> After(Wait wait, string name)
    {
        yield return wait;
        done.Add(name);
    }

    private sealed class Host : Component;
}
