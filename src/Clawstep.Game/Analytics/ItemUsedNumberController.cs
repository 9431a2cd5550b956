namespace Clawstep.Game.Analytics;

/// <summary>Counts how often something happened, under the event's own name, and reports each new count.</summary>
public sealed class ItemUsedNumberController : Singleton<ItemUsedNumberController>
{
    public void SendEvent(string nameOfEvent)
    {
        var count = SaveData.Instance.GetValue(nameOfEvent) + 1;
        SaveData.Instance.SaveValue(nameOfEvent, count);
        DataTrackerManager.Instance.TrackCustomEvent(Tracker.Statlog, true, nameOfEvent, count);
    }
}
