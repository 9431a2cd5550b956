namespace Clawstep.Game.World.Lasers;

/// <summary>A barrier that stands until its quest is collected.</summary>
public sealed class LaserManager : Component
{
    public required LaserController[] controller;
    public required Objective RelativeObjective;

    /// <summary>The stored count stops at the last quest, so the quest's own key is asked as well.</summary>
    public void Load() =>
        ShowLasers(
            Prefs.GetInt(PrefKeys.LastCollectedQuestNum) < RelativeObjective.QuestNum && !RelativeObjective.IsStored
        );

    public void ShowLasers(bool state)
    {
        foreach (LaserController laser in controller)
            laser.Show(state);
    }

    protected override void OnStart()
    {
        Load();
        RelativeObjective.OnCollected += () => ShowLasers(false);
    }
}
