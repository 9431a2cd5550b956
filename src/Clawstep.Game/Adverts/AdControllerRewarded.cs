namespace Clawstep.Game.Adverts;

/// <summary>Shows the adverts that pay for things. Without one ready, the game waits behind a loading panel.</summary>
public sealed class AdControllerRewarded : AdControllerBase<RewardedAdMedi>
{
    public required Template<LoadingPanel> _loadingPF;

    private bool _requestedToShow;
    private LoadingPanel? _loadingPanel;
    private Action? OnGetReward;

    private static AdControllerRewarded? instance;

    static AdControllerRewarded() => GameStatics.ClearOnEnd(() => instance = null);

    public static AdControllerRewarded Instance => instance!;

    /// <summary>The reward runs at most once, and only if the advert is watched to its end.</summary>
    public void ShowAd(Action OnComplete)
    {
        ArgumentNullException.ThrowIfNull(OnComplete, "PleaseSetGrantAction");
        OnGetReward = OnComplete;
        if (_ad.IsReady)
            _ad.ShowAd();
        else
            OpenLoadingPanel();
        LoadAd();
    }

    public void CloseLoadingPanel()
    {
        if (_loadingPanel.IsAlive())
            _loadingPanel.DeactiveObject();
        _requestedToShow = false;
    }

    public void GrantReward()
    {
        var reward = OnGetReward;
        OnGetReward = null;
        reward?.Invoke();
    }

    protected override void OnCreate()
    {
        if (this.ClaimSlot(ref instance))
            base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _ad.OnRewardedVideoCompleted += GrantReward;
    }

    protected override void OnAdLoadedEvent()
    {
        base.OnAdLoadedEvent();
        // The panel dies with its scene, and so does the request whose reward belonged there.
        var wanted = _requestedToShow && _loadingPanel.IsAlive();
        CloseLoadingPanel();
        if (wanted && OnGetReward is { } reward)
            ShowAd(reward);
    }

    protected override void OnAdLoadFailedEvent()
    {
        CloseLoadingPanel();
        base.OnAdLoadFailedEvent();
    }

    protected override void OnAdDisplayFailedEvent()
    {
        CloseLoadingPanel();
        base.OnAdDisplayFailedEvent();
    }

    private void OpenLoadingPanel()
    {
        _requestedToShow = true;
        if (!_loadingPanel.IsAlive())
            _loadingPanel = _loadingPF.Instantiate();
        _loadingPanel.Owner.SetActive(true);
    }
}
