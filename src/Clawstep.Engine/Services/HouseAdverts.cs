namespace Clawstep.Engine.Services;

/// <summary>Adverts without a network: a full-screen card of our own, which the interface draws from this state.</summary>
public sealed class HouseAdverts : IAdvertService
{
    public const float CardSeconds = 3;

    private readonly List<AdvertInfo> ready = [];
    private readonly List<(AdvertInfo Advert, float SecondsLeft)> loading = [];
    private readonly Queue<(AdvertReport Report, AdvertInfo Advert)> reports = [];
    private Action? waitingForInitialisation;
    private bool initialisationAsked;
    private AdvertInfo? showing;

    public event Action Initialised
    {
        add => waitingForInitialisation += value;
        remove => waitingForInitialisation -= value;
    }

    public event Action<AdvertReport, AdvertInfo>? Reported;

    /// <summary>Real seconds that a load takes.</summary>
    public float LoadSeconds { get; set; } = 0.3f;

    /// <summary>While set, loads end in failure, as they would with no network.</summary>
    public bool FailLoads { get; set; }

    public bool IsInitialised { get; private set; }
    public bool IsShowing => showing is not null;
    public AdvertFormat ShowingFormat => showing?.Format ?? default;

    /// <summary>Real seconds until the card closes by itself, which earns a rewarded advert's reward.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>House cards need no account, so the key is accepted and dropped.</summary>
    public void SetSdkKey(string key) { }

    public void Initialise() => initialisationAsked = true;

    public void Load(AdvertFormat format, string unitId) => loading.Add((new AdvertInfo(format, unitId), LoadSeconds));

    public bool IsReady(AdvertFormat format, string unitId) => ready.Contains(new AdvertInfo(format, unitId));

    public void Show(AdvertFormat format, string unitId)
    {
        var advert = new AdvertInfo(format, unitId);
        if (IsShowing || !ready.Remove(advert))
        {
            reports.Enqueue((AdvertReport.DisplayFailed, advert));
            return;
        }
        showing = advert;
        SecondsLeft = CardSeconds;
        GameTime.Pause(this);
        reports.Enqueue((AdvertReport.Displayed, advert));
        reports.Enqueue((AdvertReport.RevenuePaid, advert));
    }

    /// <summary>The viewer tapped the card itself.</summary>
    public void Click()
    {
        if (showing is not null)
            reports.Enqueue((AdvertReport.Clicked, showing));
    }

    /// <summary>Takes the card away. Before its time is up, that earns no reward.</summary>
    public void Close()
    {
        if (showing is not { } advert)
            return;
        showing = null;
        GameTime.Resume(this);
        if (advert.Format == AdvertFormat.Rewarded && SecondsLeft <= 0)
            reports.Enqueue((AdvertReport.RewardReceived, advert));
        reports.Enqueue((AdvertReport.Hidden, advert));
    }

    /// <summary>Moves on by real seconds and delivers the reports.</summary>
    public void Advance(float seconds)
    {
        IsInitialised |= initialisationAsked;
        if (IsInitialised && waitingForInitialisation is { } handlers)
        {
            waitingForInitialisation = null;
            Guard.Run(handlers);
        }
        if (IsInitialised)
            AdvanceLoads(seconds);
        if (IsShowing)
            AdvanceCard(seconds);
        while (reports.TryDequeue(out var next))
            Deliver(next.Report, next.Advert);
    }

    private void Deliver(AdvertReport report, AdvertInfo advert) => Guard.Run(() => Reported?.Invoke(report, advert));

    private void AdvanceLoads(float seconds)
    {
        for (var i = loading.Count - 1; i >= 0; i--)
        {
            var (advert, secondsLeft) = loading[i];
            loading[i] = (advert, secondsLeft - seconds);
            if (secondsLeft > seconds)
                continue;
            loading.RemoveAt(i);
            if (!FailLoads && !ready.Contains(advert))
                ready.Add(advert);
            reports.Enqueue((FailLoads ? AdvertReport.LoadFailed : AdvertReport.Loaded, advert));
        }
    }

    private void AdvanceCard(float seconds)
    {
        SecondsLeft = MathF.Max(0, SecondsLeft - seconds);
        if (SecondsLeft == 0)
            Close();
    }
}
