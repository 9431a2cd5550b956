namespace Clawstep.Game.World.Deploying;

/// <summary>Counts deliveries. A full orb raises the level and drops the shield of the quest that waits for it.</summary>
public sealed class OrbMachine : Component
{
    public required OrbMachineView view;
    public required OrbMachineModel model;
    public required TriggerDetector triggerDetector;

    /// <summary>Raised with the level that was completed.</summary>
    public Action<int>? OnCompleteOrb;

    public OrbMachineView View => view;
    public OrbMachineModel Model => model;

    public float GetLevel() => model.GetLevel();

    public int GetStartLevel() => model.StartLevel;

    public void Activate() => Owner.SetActive(true);

    /// <summary>Loads and shows the saved state. It may be called any number of times.</summary>
    public void StartScript()
    {
        triggerDetector.OnEnterCollider -= Trigger;
        triggerDetector.OnEnterCollider += Trigger;
        model.Load();
        view.InitUpdate(model.GetCounter(), model.GetMaxCapacity(), model.GetLevel());
        CheckCompleteOfMachine();
    }

    /// <summary>A quest was collected: the next one starts from an empty orb.</summary>
    public void OnCollect()
    {
        model.ResetCounter();
        view.showIncreaseCounter(0, model.GetMaxCapacity());
    }

    protected override void OnStart() => StartScript();

    private void Trigger(Collider delivery)
    {
        model.IncreaseCounter();
        view.showIncreaseCounter(model.GetCounter(), model.GetMaxCapacity());
        CheckCompleteOfMachine();
    }

    private void CheckCompleteOfMachine()
    {
        if (model.GetCounter() < model.GetMaxCapacity())
            return;
        DataTrackerManager.Instance.TrackProgression(Tracker.Statlog, TrackType.Complete, model.GetLevel());
        OnCompleteOrb?.Invoke(model.GetLevel());
        model.OnComplete();
        view.OnComplete(model.GetMaxCapacity(), model.GetLevel());
        DataTrackerManager.Instance.TrackProgression(Tracker.Statlog, TrackType.Start, model.GetLevel());
    }
}
