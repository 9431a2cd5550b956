/*
 * Checks easing curves, single tweens and sequences by starting them on fresh objects, stepping
 * the game for a set time and reading the transform or the recorded callbacks. Expected values
 * follow from the durations, so a changed time has to be carried through to the asserts after it.
 * Other tests cover what stops a tween: a paused game, a kill, a lost target, a new scene or an
 * exception.
 */
namespace Clawstep.Tests.Engine.Tweening;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void EveryEaseIsContinuousFromStartToEnd()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Sampled just inside the ends, so that a jump there shows even if the exact ends are
            // right. Punch is the one ease that finishes where it began.
            Assert.Equal(0, ease.Evaluate(1e-5f), 0.01f);
            Assert.Equal(ease == Ease.Punch ? 0 : 1, ease.Evaluate(1 - 1e-5f), 0.01f);
        }
        Assert.Equal(0.75f, Ease.OutQuad.Evaluate(0.5f), 1e-5f);
        Assert.Equal(0.125f, Ease.InOutQuad.Evaluate(0.25f), 1e-5f);
        Assert.True(Ease.OutBack.Evaluate(0.6f) > 1);
    }

    [Fact]
    public void TakesItsStartAfterTheDelayAndYoyosHomeCompletingOnce()
    {
        Transform mover = new SceneObject("Mover").Transform;
        int completions = 0;
        mover
            .TweenMove(new Vector3(12, 0, 0), 1)
            .WithEase(Ease.Linear)
            .WithDelay(0.5f)
            .WithLoops(2, LoopKind.Yoyo)
            .OnComplete(() => completions++);
        StepSeconds(0.25f);
        // Moved during the delay: at 1 s the tween is halfway from 2 to 12, at 7. A start taken on
        // creation would give 6.
        mover.Position = new Vector3(2, 0, 0);
        StepSeconds(0.75f);
        AssertNear(new Vector3(7, 0, 0), mover.Position);
        // Reaches 2.5 s, the delay plus one lap out and one back.
        StepSeconds(1.5f);
        Assert.Equal((2f, 1), (mover.Position.X, completions));
        StepSeconds(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ALoopingSequencePlaysItsMembersInOrderInEveryLoop()
    {
        Transform mover = new SceneObject("Mover").Transform;
        List<float> seen = [];
        Tweens
            .Sequence()
            .Append(mover.TweenMoveY(1, 0.2f))
            .Join(mover.TweenScale(3, 0.1f))
            .AppendCall(() => seen.Add(mover.Position.Y + mover.LocalScale.X))
            .AppendPause(0.1f)
            .Append(mover.TweenMoveY(5, 0.2f))
            .AppendCall(() => seen.Add(MathF.Round(mover.Position.Y)))
            .WithLoops(2);
        // One loop lasts 0.2 + 0.1 + 0.2 = 0.5 s, as the joined scaling runs beside the first
        // move. At 0.55 s the second loop must be rising from 0 again, not from 5.
        StepSeconds(0.55f);
        Assert.InRange(mover.Position.Y, 0.1f, 0.9f);
        StepSeconds(1);
        // At the first call height 1 plus scale 3 makes 4; the second sees height 5.
        Assert.Equal([4f, 5f, 4f, 5f], seen);
    }

    [Fact]
    public void PausesWithTheGameUnlessInRealTime()
    {
        GameTime.Scale = 0;
        Step();
        Tween scaled = Tweens.After(0.1f, () => { });
        Tween real = Tweens.After(0.1f, () => { }).InRealTime();
        // With no delay to wait out, this one ends even though game time stands still.
        Tween instant = Tweens.After(0, () => { });
        StepSeconds(1);
        Assert.Equal((true, false, false), (scaled.IsRunning, real.IsRunning, instant.IsRunning));
    }

    [Fact]
    public void EndsWithAKillItsTargetOrTheSceneButNotWithDeactivation()
    {
        List<string> completed = [];
        SceneObject Start(string name, float seconds = 0.2f)
        {
            var owner = new SceneObject(name);
            owner.Transform.TweenScale(2, seconds).OnComplete(() => completed.Add(name));
            return owner;
        }

        Tweens.Kill(Start("killed"));
        Start("destroyed").Destroy();
        Start("inactive").SetActive(false);
        Start("lasting", 2).KeepAcrossScenes();
        Tweens.After(2, () => completed.Add("ownerless"));
        StepSeconds(1);
        // Loaded at 1 s, while two tweens of 2 s are running. Only the one whose owner is kept
        // across scenes lives to complete.
        SceneDirector.Load(0);
        StepSeconds(2);
        Assert.Equal(["inactive", "lasting"], completed);
    }

    [Fact]
    public void AThrowingTweenEndsAloneAndAShakeComesBackToRest()
    {
        Transform shaken = new SceneObject("Shaken").Transform;
        // Rest is away from the origin, so a shake that merely returned to zero would fail.
        shaken.Position = Vector3.One;
        Tweens.Value(0, 1, 1, _ => throw new InvalidOperationException());
        shaken.TweenShake(0.5f, 10);
        StepSeconds(0.1f);
        Assert.True(Vector3.Distance(shaken.Position, Vector3.One) > 5);
        StepSeconds(0.5f);
        AssertNear(Vector3.One, shaken.Position);
        // A tween that kept running after its throw would log an exception every frame.
        Assert.Single(Exceptions);
        // EngineTest.Dispose fails the test if any exception is left in the list.
        Exceptions.Clear();
    }
}
