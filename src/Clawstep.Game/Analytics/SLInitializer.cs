namespace Clawstep.Game.Analytics;

/// <summary>Initialises the analytics service. A later copy takes over without initialising it again.</summary>
public sealed class SLInitializer : Component
{
    private static SLInitializer? instance;

    static SLInitializer() => GameStatics.ClearOnEnd(() => instance = null);

    protected override void OnCreate()
    {
        if (instance is null)
            DeviceServices.Analytics.Initialise();
        else if (instance.IsAlive())
            instance.DestroyComponent();
        instance = this;
    }
}
