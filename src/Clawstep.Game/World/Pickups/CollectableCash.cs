/*
 * GetCollected reports the pickup through the analytics event and the game event; the money itself
 * is saved in OnReachedToPlayer, through Pay.
 */
namespace Clawstep.Game.World.Pickups;

public sealed class CollectableCash : CollectableCurrency
{
    /// <summary>
    /// Pay reads the value on arrival, so set it before then.
    /// </summary>
    public void SetCashValue(int amount) => value = amount;

    public override void GetCollected()
    {
        base.GetCollected();
        ItemUsedNumberController.Instance.SendEvent(PrefKeys.ALL_COLLECTED_CASH_COUNT);
        GameFlowService.Instance.gameEvents.OnPlayerCashCollected?.Invoke();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Appear(hop: true);
    }

    protected override void PlayAudio() => AudioManager.Instance.PlayOneShot(AudioManager.Instance.Clip_CollectMoney);

    protected override void OnReachedToPlayer() => Pay(PrefKeys.PLAYER_CASH);
}
