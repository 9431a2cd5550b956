namespace Clawstep.Game.Adverts;

/// <summary>Starts the advert service, once for the whole run.</summary>
public sealed class MediSdkManager : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => DeviceServices.Adverts.Initialise();
}
