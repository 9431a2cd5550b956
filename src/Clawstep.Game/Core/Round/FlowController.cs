namespace Clawstep.Game.Core.Round;

/// <summary>The start-up gate: holds the loader scene until the services are ready.</summary>
public sealed class FlowController : Component
{
    public required LevelLoader levelLoader;

    // PENDING: _dataTrackerManager and _cindralInitializer; load only once both are IsReady.
    protected override void OnFrame()
    {
        levelLoader.Load();
        Enabled = false;
    }
}
