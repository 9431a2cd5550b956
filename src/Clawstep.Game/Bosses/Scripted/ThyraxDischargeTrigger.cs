namespace Clawstep.Game.Bosses.Scripted;

/// <summary>Hurts a player who enters the arena Thyrax's discharge.</summary>
public sealed class ThyraxDischargeTrigger : Component
{
    public required Thyrax _thyrax;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            _thyrax.Transform.HurtPlayer(_thyrax._rangeAttackDamage);
    }
}
