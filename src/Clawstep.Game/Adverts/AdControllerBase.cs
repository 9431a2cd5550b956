/*
 * Drives one ad wrapper through its cycle of loading, reporting and loading again. OnCreate
 * initialises the wrapper with LoadAd as the callback, and OnStart subscribes to its events. A
 * failed load schedules another LoadAd after a growing delay, while the other reports go through
 * Settle.
 */
namespace Clawstep.Game.Adverts;

/// <summary>Keeps an advert of one wrapper loaded, and retries failed loads for ever.</summary>
public abstract class AdControllerBase<TAd> : Component
    where TAd : AdBase
{
    public required TAd _ad;
    public required DelayGetter _delayGetter;

    private int retryAttempt;

    public virtual void LoadAd()
    {
        if (_ad.IsDownloading || _ad.IsReady)
            return;
        // Set before the call, so that a report arriving during it is not overwritten.
        _ad.IsDownloading = true;
        _ad.LoadAd();
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        // LoadAd is virtual, so a derived controller's conditions also apply to this first load.
        _ad.Initilize(LoadAd);
    }

    protected override void OnStart()
    {
        _ad.OnAdDisplayedEvent += OnAdDisplayedEvent;
        _ad.OnAdDisplayFailedEvent += OnAdDisplayFailedEvent;
        _ad.OnAdLoadedEvent += OnAdLoadedEvent;
        _ad.OnAdLoadFailedEvent += OnAdLoadFailedEvent;
        _ad.OnAdHiddenEvent += OnRewardedAdHiddenEvent;
    }

    protected virtual void Clicked() => Settle();

    protected virtual void OnAdDisplayedEvent() => Settle();

    protected virtual void OnRewardedAdHiddenEvent() => Settle();

    protected virtual void OnAdLoadedEvent() => Settle();

    protected virtual void OnAdDisplayFailedEvent() => Settle();

    protected virtual void OnAdLoadFailedEvent()
    {
        // Unless this is cleared first, the retry would stop at LoadAd's guard.
        _ad.IsDownloading = false;
        // The old count is passed on: the delays are 1, 1.2 and 1.44 seconds, and level off at
        // about 3 from the seventh failure.
        CallAfter(_delayGetter.GetDelay(retryAttempt++), LoadAd);
    }

    /// <summary>Any report but a failed load ends the download and the back-off.</summary>
    private void Settle()
    {
        _ad.IsDownloading = false;
        retryAttempt = 0;
    }
}
