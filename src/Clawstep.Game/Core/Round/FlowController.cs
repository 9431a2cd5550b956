namespace Clawstep.Game.Core.Round;

/// <summary>The start-up gate: holds the loader scene until the services are ready.</summary>
public sealed class FlowController : Component
{
    public required LevelLoader levelLoader;
    public required DataTrackerManager _dataTrackerManager;
    public required CindralInitializer _cindralInitializer;

    protected override void OnFrame()
    {
        if (!_dataTrackerManager.IsReady || !_cindralInitializer.IsReady)
            return;
        levelLoader.Load();
        Enabled = false;
    }
}
