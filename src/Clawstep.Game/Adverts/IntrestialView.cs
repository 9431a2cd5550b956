namespace Clawstep.Game.Adverts;

/// <summary>The bar that warns of an interstitial.</summary>
public sealed class IntrestialView : Component
{
    /// <summary>Seconds that the bar takes to fill.</summary>
    public required float Duration;
    public required SceneObject LoadingPanel;
    public required UiImage Loading_fill;
    public IntrestialAdTimerController intrestialAdTimerController = null!;

    private bool filling;

    public void ActivateLoadingPanel(bool state) => LoadingPanel.SetActive(state);

    public void ShowIntrestialLoadingPanel()
    {
        // A second chest that ends while the bar fills must not earn a second advert.
        if (filling)
            return;
        filling = true;
        StartRoutine(HideLater());
        ActivateLoadingPanel(true);
        Loading_fill.TweenFill(1, Duration).OnComplete(ResetFill);
    }

    protected override void OnStart() => Loading_fill.FillAmount = 0;

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(Duration);
        ActivateLoadingPanel(false);
    }

    private void ResetFill()
    {
        filling = false;
        intrestialAdTimerController.ShowIntrestial();
        Loading_fill.FillAmount = 0;
        ActivateLoadingPanel(false);
    }
}
