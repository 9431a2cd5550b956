/*
 * Shared steps for currency pickups: a subclass calls Appear to make itself collectable and Pay,
 * with its own key, when it reaches the player.
 */
namespace Clawstep.Game.World.Pickups;

/// <summary>A pickup that pays a currency once. A hand-placed one stays away for good.</summary>
public abstract class CollectableCurrency : Collectable_Base
{
    private const float HopHeight = 4;
    private const float RestHeight = 2.5f;
    private const float ParticleSeconds = 5;

    public int value = 1;
    public required Transform icon;
    public required ParticleSystem onCollectParticle;

    protected void Appear(bool hop)
    {
        _model.CollectableCollider.Enabled = true;
        if (hop)
            Transform.Hop(HopHeight, RestHeight);
    }

    protected void Pay(string key)
    {
        SaveCurrency(key, value);
        icon.Owner.SetActive(false);
        // Detached first, or switching the pickup off below would hide the burst too. It then
        // destroys itself after 5 seconds.
        onCollectParticle.Transform.SetParent(null);
        onCollectParticle.Owner.SetActive(true);
        onCollectParticle.Owner.Destroy(ParticleSeconds);
        Get<AutoDeactiveOnUse>()?.Use();
        Owner.SetActive(false);
    }
}
