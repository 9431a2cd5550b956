namespace Clawstep.Game.Bosses.Attacks;

/// <summary>Hurts a player who enters the city Thyrax's discharge.</summary>
public sealed class Thyrax_AttackRangeTrigger : Component
{
    public required ThyraxAttack _thyrax;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            _thyrax.Transform.HurtPlayer(_thyrax.RangeAttackDamage);
    }
}
