namespace Clawstep.Content.Effects;

/// <summary>Shows where a soldier's bullet ends on a shield, so that the player sees the shield work.</summary>
public sealed class ShieldSparks : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<EnemyBullet>() is not null)
            FxService.Instance.vfxManager.PlayShieldHit(Require<Collider>().ClosestPoint(other.Transform.Position));
    }
}
