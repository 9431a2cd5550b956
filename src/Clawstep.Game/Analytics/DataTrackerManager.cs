/*
 * Forwards game events to the one tracker it holds, and drops them without a word when that
 * tracker is null. Progression passes for Statlog and All, custom and paid events for Statlog
 * alone. On creation it spawns the initialiser prefab if _statlog is set, then marks itself ready
 * and stays alive across scenes.
 */
namespace Clawstep.Game.Analytics;

/// <summary>The one entry point for analytics, for the whole run.</summary>
public sealed class DataTrackerManager : Singleton<DataTrackerManager>
{
    public bool _statlog;
    public Template? _statlogInitializerPf;

    /// <summary>Null on a manager made on demand, which reports nothing.</summary>
    public StatlogTracker? _statlogTracker;

    public bool IsReady { get; private set; }
    public StatlogTracker? StatlogTracker => _statlogTracker;

    public void Track(TrackType trackType, int stage)
    {
        Log.Info($"[TrackProgression] > TrackProgression({trackType}, {stage})");
        StatlogTracker?.TrackControl(trackType, stage);
    }

    public void TrackProgression(Tracker tracker, TrackType trackType, int stage)
    {
        if (tracker is Tracker.Statlog or Tracker.All)
            StatlogTracker?.TrackControl(trackType, stage);
    }

    public void TrackCustomEvent(Tracker tracker, bool haveValue, string context, float value = 0)
    {
        // All is turned away here too, unlike in TrackProgression.
        if (tracker != Tracker.Statlog)
            return;
        if (haveValue)
            StatlogTracker?.TrackCustomEvent(context, value);
        else
            StatlogTracker?.TrackCustomEvent(context);
    }

    public void TrackPaidEvent(Tracker tracker, AdvertInfo adInfo)
    {
        if (tracker == Tracker.Statlog)
            StatlogTracker?.TrackPaidEvent(adInfo);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_statlog)
            _statlogInitializerPf?.Instantiate();
        // Set with _statlog off as well, so it tells that creation ran, not that a service is
        // there.
        IsReady = true;
        Owner.KeepAcrossScenes();
    }
}
