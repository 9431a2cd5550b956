/*
 * Sorts a stage event into one of three methods that the subclass supplies, and keeps a copy of
 * the saved loop number for them, loaded on creation.
 */
namespace Clawstep.Game.Analytics;

/// <summary>What every analytics tracker shares: the loop number and the three states of a stage.</summary>
public abstract class TrackerBase : Component
{
    protected int _loopNum;

    public virtual void TrackControl(TrackType trackType, int stageNum)
    {
        var stage = $"{stageNum}";
        if (trackType == TrackType.Start)
            TrackStartStage(stage);
        else if (trackType == TrackType.Fail)
            TrackFailStage(stage);
        else if (trackType == TrackType.Complete)
            TrackCompleteStage(stage);
    }

    public abstract void TrackStartStage(string stage);

    public abstract void TrackFailStage(string stage);

    public abstract void TrackCompleteStage(string stage);

    public abstract void TrackPaidEvent(AdvertInfo adInfo);

    public void GetLoop() => _loopNum = SaveData.Instance.GetLoopNum();

    public void IncreaseLoop()
    {
        // Read again before adding, so that a stale copy can't overwrite a newer save: a saved 4
        // becomes 5 in both places.
        GetLoop();
        SaveData.Instance.SaveLoopNum(++_loopNum);
    }

    protected override void OnCreate() => GetLoop();
}
