/*
 * Checks rewarded adverts and event recording against the house services that stand in for a
 * device. Ask requests an advert whose reward raises a counter, and the tests then step time past
 * loading, showing and closing. Load time and failure are set on the service, so delays can be
 * forced.
 */
using Clawstep.Tests.Game.Arms.Actions;

namespace Clawstep.Tests.Game.Adverts;

public sealed class AdvertTests : YardTest
{
    private int rewards;

    private static HouseAdverts Service => DeviceServices.Adverts;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWatchedAdvertPaysOnceAndLeavesTheTimeScaleAsItFoundIt(float scale)
    {
        // At scale 0 the advert must still load and run its course, so it cannot depend on game
        // time.
        GameTime.Scale = scale;
        Ask();
        Assert.NotNull(SceneQuery.Find<LoadingPanel>());
        StepUntil(() => Service.IsShowing);
        StepSeconds(1);
        Assert.Equal((0f, 0), (GameTime.Scale, rewards));

        StepSeconds(HouseAdverts.CardSeconds);
        // The finished advert has paid already; a second grant must add nothing.
        AdControllerRewarded.Instance.GrantReward();
        Assert.Equal((scale, 1), (GameTime.Scale, rewards));
    }

    [Fact]
    public void NothingIsPaidForAnAdvertClosedEarlyOrOneThatComesTooLate()
    {
        StepSeconds(1);
        Service.LoadSeconds = 8;
        Ask();
        StepSeconds(1);
        // One second into the advert, before it has earned its reward.
        Service.Close();
        Step();

        Ask();
        // The 8 s load outlasts the player's wait, so the advert is neither shown nor paid, but it
        // stays ready for the next request.
        StepSeconds(15);
        Assert.Equal((1f, 0), (GameTime.Scale, rewards));
        Assert.True(AdControllerRewarded.Instance._ad.IsReady);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowly()
    {
        List<float> failures = [];
        (Service.FailLoads, Service.LoadSeconds) = (true, 0);
        Service.Reported += (_, _) => failures.Add(GameTime.Now);
        // Each wait is 1.2 times the last until it stays at 1.2^6 = 2.985984. The eight add up to
        // 15.9 s and a ninth would end near 18.9, so 18 s holds exactly eight.
        StepSeconds(18);

        float[] waits = [1, 1.2f, 1.44f, 1.728f, 2.0736f, 2.48832f, 2.985984f, 2.985984f];
        Assert.Equal(waits, failures.Zip(failures.Skip(1), (a, b) => b - a), (a, b) => MathF.Abs(a - b) < 0.05f);
    }

    [Fact]
    public void EventsAreRecordedUnderTheirNames()
    {
        List<string> lines = [];
        DeviceServices.Analytics.Recorded += lines.Add;
        var analytics = DataTrackerManager.Instance;
        analytics.StatlogTracker!.IncreaseLoop();

        analytics.Track(TrackType.Complete, 5);
        analytics.TrackCustomEvent(Tracker.All, false, "Dropped");
        ItemUsedNumberController.Instance.SendEvent("Rage");
        ItemUsedNumberController.Instance.SendEvent("Rage");

        // One from Track and two from SendEvent; the custom event passed with false leaves no
        // line.
        Assert.Equal(3, lines.Count);
        Assert.EndsWith("\"kind\":\"Complete\",\"name\":\"Level_5LoopNum_1\"}", lines[0]);
        Assert.EndsWith("\"name\":\"Rage\",\"value\":2}", lines[2]);
    }

    private void Ask() => AdControllerRewarded.Instance.ShowAd(() => rewards++);
}
