namespace Clawstep.Game.World.Props;

/// <summary>On a child of a vehicle: once that is thrown, plays a crash whenever it is suddenly slowed.</summary>
public sealed class CarSoundController : SoundBaseController
{
    private VelocityDisabler velocityDisabler = null!;

    public DeltaVelocityReader DeltaVeloictyReader { get; private set; } = null!;

    public void Enabler()
    {
        velocityDisabler.Enabled = DeltaVeloictyReader.Enabled = true;
        velocityDisabler.StartCheck();
    }

    public void playAccident() => AudioManager.Instance.Play_CarAccident(Transform.Position);

    protected override void OnStart()
    {
        velocityDisabler = Require<VelocityDisabler>();
        DeltaVeloictyReader = Require<DeltaVelocityReader>();
        Transform.Parent!.Owner.Require<ITarget>().OnStartContact += Enabler;
        DeltaVeloictyReader.OnAccidentDetected += playAccident;
        base.OnStart();
    }
}
