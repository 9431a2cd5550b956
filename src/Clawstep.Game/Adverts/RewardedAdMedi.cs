/*
 * Narrows the base wrapper to rewarded adverts and takes two reports out before the base sees
 * them. Payment details go to one event, and the earned reward to another, on which
 * AdControllerRewarded grants it.
 */
namespace Clawstep.Game.Adverts;

/// <summary>The wrapper of the rewarded ad unit.</summary>
public sealed class RewardedAdMedi : AdBase
{
    public event Action<AdvertInfo>? OnPaidEvent;
    public event Action? OnRewardedVideoCompleted;

    protected override AdvertFormat Format => AdvertFormat.Rewarded;

    protected override void OnReport(AdvertReport report, AdvertInfo advert)
    {
        if (report == AdvertReport.RevenuePaid)
            OnPaidEvent?.Invoke(advert);
        else if (report == AdvertReport.RewardReceived)
            OnRewardedVideoCompleted?.Invoke();
        else
            base.OnReport(report, advert);
    }
}
