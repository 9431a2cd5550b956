/*
 * Turns tracker calls into calls on the analytics service. The three stage methods, reached
 * through TrackControl in the base class, all end in Progress, which puts the loop number into the
 * event name. Custom events go out as a key with or without a value, a paid event as one JSON
 * string.
 */
using System.Text.Json.Nodes;

namespace Clawstep.Game.Analytics;

/// <summary>Sends events to the analytics service.</summary>
public sealed class StatlogTracker : TrackerBase
{
    private static IAnalyticsService Service => DeviceServices.Analytics;

    public override void TrackStartStage(string stage) => Progress(ProgressionStatus.Start, stage);

    public override void TrackFailStage(string stage) => Progress(ProgressionStatus.Fail, stage);

    public override void TrackCompleteStage(string stage) => Progress(ProgressionStatus.Complete, stage);

    public override void TrackPaidEvent(AdvertInfo adInfo) => Service.Design(ToJson(adInfo));

    public void TrackCustomEvent(string key, float value)
    {
        Log.Info($"Event{key}{value}");
        Service.Design(key, value);
    }

    public void TrackCustomEvent(string key)
    {
        Log.Info($"Eventttt{key}");
        Service.Design(key);
    }

    /// <summary>Logs a sample of a paid event.</summary>
    public void GetEvent() => Log.Info($"{ToJson(new AdvertInfo(AdvertFormat.Rewarded, "sample"))}");

    protected override void OnStart() => Service.RecordImpressions(DeviceServices.Adverts);

    private static string ToJson(AdvertInfo advert) =>
        new JsonObject
        {
            ["Adunit_id"] = advert.UnitId,
            ["AdFormat"] = advert.Format.ToString(),
            ["Revenue"] = advert.Revenue,
        }.ToJsonString();

    /// <summary>
    /// Stage 3 in loop 2 is sent as "Level_3LoopNum_2". The loop number is the copy last read by
    /// GetLoop, not a fresh look at the save.
    /// </summary>
    private void Progress(ProgressionStatus status, string stage) =>
        Service.Progression(status, $"Level_{stage}LoopNum_{_loopNum}");
}
