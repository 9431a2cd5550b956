/*
 * These tests pin down the order in which the engine calls components and when scene changes take
 * hold. Recorder components write each call into one shared list, which is compared with the
 * expected sequence or searched. Actions passed to a Recorder run inside its create or start step,
 * so a test can interfere or look around at that very moment. The last test instead fills the
 * scene with Idlers and measures allocation.
 */
namespace Clawstep.Tests.Engine.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ALoadCreatesEverythingThenAnnouncesThenStartsAndStepsByExecutionOrder()
    {
        SceneObject late = null!;
        Restart(
            new SceneDefinition("First", () => { }),
            new SceneDefinition(
                "Second",
                () =>
                {
                    var root = new SceneObject("root");
                    // While inactive, this object receives no calls, not even its creation step,
                    // until a's start switches it on.
                    late = root.Child("late").Inactive();
                    late.Add(new Recorder("late", calls));
                    root.Child("a").Add(new Recorder("a", calls) { Started = () => late.SetActive(true) });
                    root.Add(new Recorder("b", calls, order: -1));
                    root.Add(new Recorder("off", calls) { Enabled = false });
                    // Still inside the scene's builder, no component may have been called yet.
                    Assert.Empty(calls);
                }
            )
        );
        SceneDirector.SceneLoaded += name => calls.Add(name);
        SceneDirector.Load("Second");

        Step(2);

        // Creation, enabling and starting follow the order of adding, so a precedes b. Late is
        // created and enabled in the midst of a's start but starts after b. The physics and frame
        // steps go by execution order, which puts b with -1 in front. The disabled one is created
        // and nothing more.
        Assert.Equal(
            "a.create b.create off.create a.enable b.enable Second a.start late.create late.enable b.start late.start "
                + "b.physics a.physics late.physics b.frame a.frame late.frame b.late a.late late.late",
            string.Join(' ', calls)
        );
    }

    [Fact]
    public void DestructionWaitsForTheFrameEndAndTakesTheChildren()
    {
        var root = new SceneObject("root");
        var child = root.Child("child").Add(new Recorder("child", calls));
        root.Destroy();
        // Destroy only marks the object, so the child still takes part in the coming frame, as its
        // late step below shows.
        Assert.True(child.IsAlive());

        Step();

        Assert.False(child.IsAlive());
        Assert.Equal(["child.late", "child.disable", "child.destroy"], calls[^3..]);
        Assert.Null(SceneQuery.Find<Recorder>(includeInactive: true));
    }

    [Fact]
    public void AThrowingStepIsLoggedWithTheLoggerOffAndTheFrameGoesOn()
    {
        Log.Enabled = false;
        Place(new Recorder("bad", calls) { Started = () => throw new InvalidOperationException() });
        Place(new Recorder("good", calls));

        Step();

        Assert.Single(Exceptions);
        Assert.Contains("good.frame", calls);
        // The expected exception is removed from the inherited list once it has been checked.
        Exceptions.Clear();
    }

    [Fact]
    public void AHeldLoadReportsDoneAndChangesTheSceneOnlyWhenAllowed()
    {
        Restart(new SceneDefinition("First", () => { }), new SceneDefinition("Second", () => { }));
        var (ordinary, lasting) = (new SceneObject("ordinary"), new SceneObject("lasting"));
        lasting.KeepAcrossScenes();
        // Scenes can be loaded by index as well, and 1 is the second definition given to Restart.
        var load = SceneDirector.Load(1);
        load.AllowActivation = false;

        Step(3);
        // The load is done but held back, so the old scene's objects live on through the three
        // frames.
        Assert.True(load.IsDone && ordinary.IsAlive());

        load.AllowActivation = true;
        Step();
        Assert.Equal(("Second", false, true), (SceneDirector.ActiveName, ordinary.IsAlive(), lasting.IsAlive()));
    }

    [Fact]
    public void ATemplateIsWholeAndInPlaceBeforeItsCreationStep()
    {
        Vector3? seen = null;
        var template = new Template<Recorder>(() =>
        {
            var made = new SceneObject("made");
            // The recorder is added before its tip exists. Created must therefore wait until the
            // whole template is built and placed.
            var recorder = made.Add(
                new Recorder("made", calls) { Created = () => seen = made.Transform.Find("tip")!.Position }
            );
            made.Child("tip", Vec.Forward);
            return recorder;
        });

        template.Instantiate(new Vector3(5, 0, 0), Rot.Euler(0, 90, 0));

        // A yaw of 90 turns the tip's forward offset to +x, so it sits at 5 + 1 = 6.
        AssertNear(new Vector3(6, 0, 0), seen!.Value);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndFollowsTheParentsActivity()
    {
        var parent = new SceneObject("parent").Inactive().Transform;
        // With the parent moved, turned and scaled by two, the world pose can only stay the same
        // if the child's local values are recalculated.
        parent.SetPose(new Vector3(1, 2, 3), Rot.Euler(20, 70, 10));
        parent.LocalScale = new Vector3(2);
        var child = Place(new Recorder("child", calls), new Vector3(4, 0, 0));

        child.Transform.SetParent(parent);

        AssertNear(new Vector3(4, 0, 0), child.Transform.Position);
        AssertNear(Vec.Forward, child.Transform.Forward);
        AssertNear(Vector3.One, child.Transform.WorldScale);
        // The child itself was never switched off, and its inactive parent alone takes it out of
        // play.
        Assert.False(child.IsLive);
    }

    [Fact]
    public void AnIdleFrameWithFiveThousandObjectsAllocatesNothing()
    {
        for (int i = 0; i < 5000; i++)
        {
            var idler = Place(new Idler(), new Vector3(i % 70, 0, i / 70) * 3);
            // Every fifth object gets a collider, a thousand in all, so the physics has something
            // to hold as well.
            if (i % 5 == 0)
                idler.Owner.Add(new BoxCollider());
        }
        // The first 40 frames take the one-time costs of starting up and are not measured.
        Step(40);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Keeps a routine, a repeating call and a frame step going, so the measured second exercises
    /// all three and not just empty objects.
    /// </summary>
    private sealed class Idler : Component
    {
        private int ticks;

        protected override void OnStart()
        {
            StartRoutine(Tick());
            CallRepeating(0, 0.2f, () => ticks++);
        }

        protected override void OnFrame() => ticks++;

        private IEnumerator<Wait> Tick()
        {
            // The count only goes up from zero, so the routine keeps running for the whole test.
            while (ticks >= 0)
                yield return Wait.Seconds(0.1f);
        }
    }

    private sealed class Recorder(string name, List<string> calls, int order = 0) : Component
    {
        public Action? Created { get; init; }

        public Action? Started { get; init; }

        /// <summary>
        /// Lower values are stepped earlier, as the expected sequence of the load test shows.
        /// </summary>
        public override int ExecutionOrder => order;

        protected override void OnCreate() => Record("create", Created);

        protected override void OnEnable() => Record("enable");

        protected override void OnStart() => Record("start", Started);

        protected override void OnPhysicsStep() => Record("physics");

        protected override void OnFrame() => Record("frame");

        protected override void OnLateFrame() => Record("late");

        protected override void OnDisable() => Record("disable");

        protected override void OnDestroy() => Record("destroy");

        private void Record(string step, Action? then = null)
        {
            // The entry is written before the action runs, so whatever the action sets off is
            // listed after it, and a step that throws is still on record.
            calls.Add($"{name}.{step}");
            then?.Invoke();
        }
    }
}
