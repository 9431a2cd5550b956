namespace Clawstep.Content.Effects;

/// <summary>Shows where a shot ends on a shield, so that the player sees it work. A shield's layer meets nothing else.</summary>
public sealed class ShieldSparks : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        FxService.Instance.vfxManager.PlayShieldHit(Require<Collider>().ClosestPoint(other.Transform.Position));
        AudioManager.Instance.PlayOnPoint(AudioManager.Instance.Get_MetalHit(), Transform.Position);
    }
}
