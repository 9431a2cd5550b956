/*
 * Keeps one interstitial controller across scenes and puts a condition in front of the base's
 * loading. Since LoadAd is overridden, the first load, the retries and the reload after a show all
 * pass through that condition.
 */
namespace Clawstep.Game.Adverts;

/// <summary>Loads and shows the paced adverts, for the whole run.</summary>
public sealed class IntrestialAdController : AdControllerBase<InterstitialAdMedi>
{
    public DowonloadCondition dowonloadCondition = null!;

    private static IntrestialAdController? instance;

    static IntrestialAdController() => GameStatics.ClearOnEnd(() => instance = null);

    public static IntrestialAdController Instance => instance!;

    public bool IsAdReady() => _ad.IsReady;

    public override void LoadAd()
    {
        if (dowonloadCondition.CanIDownload())
            base.LoadAd();
    }

    public void ShowAd()
    {
        if (IsAdReady())
            _ad.ShowAd();
        // Without a ready advert this call shows nothing and only asks for one.
        LoadAd();
    }

    protected override void OnCreate()
    {
        // Only the instance that gets the slot persists and initialises the wrapper.
        if (this.ClaimSlot(ref instance))
            base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _ad.onAdClickEvent += Clicked;
    }
}
