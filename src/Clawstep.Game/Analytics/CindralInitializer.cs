namespace Clawstep.Game.Analytics;

/// <summary>Checks the app services. The start-up gate stays shut until they are there.</summary>
public sealed class CindralInitializer : Component
{
    public bool IsReady { get; private set; }

    protected override void OnStart() => DeviceServices.Readiness.CheckDependencies(OnChecked);

    private void OnChecked(DependencyStatus status)
    {
        IsReady = status == DependencyStatus.Available;
        if (!IsReady)
            Log.Error($"Could not resolve all Cindral dependencies: {status}");
    }
}
