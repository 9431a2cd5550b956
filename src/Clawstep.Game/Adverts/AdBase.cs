/*
 * Wraps one ad format of the shared advert service. Initilize waits for the service's Initialised
 * event, and Complete then subscribes Receive to the service's reports and runs the caller's
 * callback. Receive passes on the reports of its own format to OnReport, which raises the matching
 * event. Derived wrappers override OnReport to take further kinds of report before they reach the
 * base.
 */
namespace Clawstep.Game.Adverts;

/// <summary>Talks to the advert service for one ad unit, and turns its reports into plain callbacks.</summary>
public abstract class AdBase : Component
{
    public required string _key;
    public required string adUnitId;

    /// <summary>
    /// Set at the first completion, so that reports are subscribed to only once.
    /// </summary>
    private bool listening;

    public event Action? OnAdLoadedEvent;
    public event Action? OnAdLoadFailedEvent;
    public event Action? OnAdDisplayedEvent;
    public event Action? OnAdDisplayFailedEvent;
    public event Action? OnAdHiddenEvent;

    public string AdUnitId => adUnitId;

    /// <summary>A load has been asked for and not answered yet.</summary>
    public bool IsDownloading { get; set; }

    public bool IsReady => Service.IsReady(Format, adUnitId);

    protected static IAdvertService Service => DeviceServices.Adverts;

    protected abstract AdvertFormat Format { get; }

    /// <summary>Calls back once the service is initialised and this wrapper listens to it.</summary>
    public virtual void Initilize(Action OnCompleteInitilize)
    {
        // The handler is added before Initialise is called, so a service that finishes during that
        // call is still heard.
        Service.Initialised += () => Complete(OnCompleteInitilize);
        if (Service.IsInitialised)
            return;
        Service.SetSdkKey(_key);
        Service.Initialise();
    }

    public virtual void LoadAd() => Service.Load(Format, adUnitId);

    public virtual void ShowAd() => Service.Show(Format, adUnitId);

    protected void Complete(Action OnCompleteInitilize)
    {
        // A second completion runs its callback again but must not subscribe again, or each report
        // would arrive twice.
        if (!listening)
            Service.Reported += Receive;
        listening = true;
        OnCompleteInitilize();
    }

    protected virtual void OnReport(AdvertReport report, AdvertInfo advert)
    {
        // Kinds without a callback here, such as Clicked or RevenuePaid, give null and are
        // dropped.
        var callback = report switch
        {
            AdvertReport.Loaded => OnAdLoadedEvent,
            AdvertReport.LoadFailed => OnAdLoadFailedEvent,
            AdvertReport.Displayed => OnAdDisplayedEvent,
            AdvertReport.DisplayFailed => OnAdDisplayFailedEvent,
            AdvertReport.Hidden => OnAdHiddenEvent,
            _ => null,
        };
        callback?.Invoke();
    }

    protected override void OnDestroy() => Service.Reported -= Receive;

    private void Receive(AdvertReport report, AdvertInfo advert)
    {
        // Reports are told apart by format alone, not by ad unit id.
        if (advert.Format == Format)
            OnReport(report, advert);
    }
}
