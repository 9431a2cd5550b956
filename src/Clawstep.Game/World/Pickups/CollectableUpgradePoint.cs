/*
 * Like cash, it reports the pickup in GetCollected and saves the value on arrival, under the
 * upgrade point key.
 */
namespace Clawstep.Game.World.Pickups;

public sealed class CollectableUpgradePoint : CollectableCurrency
{
    /// <summary>Whether it switches its collider on and hops at its first frame.</summary>
    public bool init = true;

    public void SetValue(int amount) => value = amount;

    public override void GetCollected()
    {
        base.GetCollected();
        ItemUsedNumberController.Instance.SendEvent(PrefKeys.ALL_COLLECTED_UPGRADE_POINT_COUNT);
        GameFlowService.Instance.gameEvents.OnPlayerUpgradePointCollected?.Invoke();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // During the tutorial the hop is skipped but the collider is still enabled. With init
        // false, neither happens here.
        if (init)
            Appear(hop: !TutorialManager.IsRunning);
    }

    protected override void OnReachedToPlayer() => Pay(PrefKeys.PLAYER_UPGRADE_POINT);
}
