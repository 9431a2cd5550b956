namespace Clawstep.Game.Bosses.Scripted;

/// <summary>Hurts and throws back a player who enters the arena Thyrax's shock.</summary>
public sealed class Thyrax_AttackMelee : Component
{
    private const float PushPerDistance = 30;

    public required Thyrax _thyrax;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        _thyrax.Transform.HurtPlayer(_thyrax._meleeAttackDamage);
        other.Body?.AddForce(
            (other.Transform.Position - Transform.Position) * PushPerDistance,
            ForceMode.VelocityChange
        );
    }
}
