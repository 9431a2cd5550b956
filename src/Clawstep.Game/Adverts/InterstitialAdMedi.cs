/*
 * Narrows the base wrapper to interstitials and adds an event for clicks, which the base would
 * drop. If the service is already initialised, it completes at once instead of waiting for the
 * Initialised event.
 */
namespace Clawstep.Game.Adverts;

/// <summary>The wrapper of the interstitial ad unit.</summary>
public sealed class InterstitialAdMedi : AdBase
{
    public event Action? onAdClickEvent;

    protected override AdvertFormat Format => AdvertFormat.Interstitial;

    public override void Initilize(Action OnCompleteInitilize)
    {
        if (Service.IsInitialised)
            Complete(OnCompleteInitilize);
        else
            base.Initilize(OnCompleteInitilize);
    }

    protected override void OnReport(AdvertReport report, AdvertInfo advert)
    {
        if (report == AdvertReport.Clicked)
            onAdClickEvent?.Invoke();
        else
            base.OnReport(report, advert);
    }
}
