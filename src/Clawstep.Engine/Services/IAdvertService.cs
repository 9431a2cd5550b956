namespace Clawstep.Engine.Services;

public enum AdvertFormat
{
    Rewarded,
    Interstitial,
}

public enum AdvertReport
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Hidden,
}

/// <summary>The advert that a report is about. Its text leaves out the unit, which is never logged.</summary>
public sealed record AdvertInfo(AdvertFormat Format, string UnitId, double Revenue = 0)
{
    public override string ToString() => $"{Format} advert";
}

/// <summary>Loads and shows adverts. Every report arrives on the main thread, in a frame after the request.</summary>
public interface IAdvertService
{
    /// <summary>Raised once. A handler added later is told too.</summary>
    event Action Initialised;

    event Action<AdvertReport, AdvertInfo> Reported;

    bool IsInitialised { get; }

    void SetSdkKey(string key);

    void Initialise();

    void Load(AdvertFormat format, string unitId);

    bool IsReady(AdvertFormat format, string unitId);

    /// <summary>Uses up the loaded advert. The game is paused while it shows.</summary>
    void Show(AdvertFormat format, string unitId);
}
