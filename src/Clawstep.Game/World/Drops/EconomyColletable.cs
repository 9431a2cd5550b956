/*
 * Only the first GetCollected call passes Take; the shrink, done 0.6 seconds later, calls
 * CollectUpgradePoint, whether or not the flight has ended.
 */
namespace Clawstep.Game.World.Drops;

/// <summary>One upgrade point, collected on request.</summary>
public sealed class EconomyColletable : SelfMovingPickup
{
    private const float ShrinkDelay = 0.1f;

    public float collectedSize;

    public void GetCollected()
    {
        if (Take())
            Transform
                .TweenScale(collectedSize, ShrinkSeconds)
                .WithDelay(ShrinkDelay)
                .OnComplete(Player.instance.CollectUpgradePoint);
    }
}
