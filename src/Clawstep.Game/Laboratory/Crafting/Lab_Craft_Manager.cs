/*
 * Runs the crafting screen and its banner as two separate sequences. Show and Hide both pass
 * through Restart, so the newer request replaces the one under way. The banner is started by
 * Lab_Crarft_Controller.Forge: it slides in for 1 s, stays for 5 and slides out over 2, each step
 * set off by the end of the one before. The list's position goes through UpdateScroll, which the
 * items use as well.
 */
namespace Clawstep.Game.Laboratory.Crafting;

/// <summary>Opens and closes the crafting screen, and shows the banner that follows a forging.</summary>
public sealed class Lab_Craft_Manager : Singleton<Lab_Craft_Manager>
{
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.2f;
    private const float BannerSeconds = 5;
    private static readonly Vector2 BannerAway = new(0, 80);
    private static readonly Vector2 BannerShown = new(0, -60);

    public required SceneObject ui;
    public required UiRect ui_BackToWorldToExplore;
    public required ScrollView _scroll;

    /// <summary>Raised with true as the screen opens, and with false as it closes.</summary>
    public Action<bool>? OnShown;

    private readonly Action hideBanner;

    public Lab_Craft_Manager() => hideBanner = Hide_BackToWorldToExplore;

    public void Show() => Restart(ShowUI());

    public void Hide() => Restart(HideUI());

    /// <param name="target">1 is the top of the list, 0 its bottom.</param>
    public void UpdateScroll(float target)
    {
        // The newest target wins; an older scroll would otherwise keep pulling the list elsewhere.
        Tweens.Kill(_scroll);
        _scroll.TweenScroll(target, OpenSeconds);
    }

    public void Show_BackToWorldToExplore()
    {
        var banner = ui_BackToWorldToExplore;
        Tweens.Kill(banner);
        banner.AnchoredPosition = BannerAway;
        banner.Owner.SetActive(true);
        banner
            .TweenAnchoredPosition(BannerShown, 1)
            .WithEase(Ease.OutQuint)
            .OnComplete(() =>
            {
                // Drops a hiding still pending from an earlier banner, so that the 5 s count from
                // the end of this slide.
                CancelCalls(hideBanner);
                CallAfter(BannerSeconds, hideBanner);
            });
    }

    public void Hide_BackToWorldToExplore()
    {
        var banner = ui_BackToWorldToExplore;
        Tweens.Kill(banner);
        // The banner is deactivated only once it has slid out, or the movement would not be seen.
        banner
            .TweenAnchoredPosition(BannerAway, 2)
            .WithEase(Ease.OutBack)
            .OnComplete(() => banner.Owner.SetActive(false));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ui_BackToWorldToExplore.Owner.SetActive(false);
    }

    protected override void OnStart() => _scroll.VerticalPosition = 1;

    /// <summary>A closing that is still under way would hide a reopened screen, or show the HUD over it.</summary>
    private void Restart(IEnumerator<Wait> routine)
    {
        StopAllRoutines();
        ui.Transform.KillTweens();
        StartRoutine(routine);
    }

    private IEnumerator<Wait> ShowUI()
    {
        UiManager.Instance.DisableJoystick();
        OnShown?.Invoke(true);
        yield return Wait.Seconds(0.01f);
        UiManager.Instance.HideHUD();
        // Zeroed before the screen is activated, so that it grows from nothing instead of first
        // appearing at its old size.
        ui.Transform.LocalScale = Vector3.Zero;
        ui.SetActive(true);
        ui.Transform.TweenScale(1, OpenSeconds).WithEase(Ease.OutSine);
        UpdateScroll(1);
    }

    private IEnumerator<Wait> HideUI()
    {
        ui.Transform.TweenScale(0, CloseSeconds).OnComplete(() => ui.SetActive(false));
        UiManager.Instance.EnableJoystick();
        OnShown?.Invoke(false);
        // Longer than the 0.2 s shrink, so the HUD returns after the screen has gone. A Show
        // within this second stops the routine, and the HUD stays hidden.
        yield return Wait.Seconds(1);
        UiManager.Instance.ShowHUD();
    }
}
