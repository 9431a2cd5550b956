namespace Clawstep.Game.Adverts;

/// <summary>Pauses the game while a rewarded advert loads, and gives up after a while.</summary>
public sealed class LoadingPanel : Component
{
    /// <summary>Real seconds before it gives up.</summary>
    public float _delay = 5;

    private float timeScaleFound;

    public void Close()
    {
        DeactiveObject();
        AdControllerRewarded.Instance.CloseLoadingPanel();
    }

    public void DeactiveObject() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        timeScaleFound = GameTime.Scale;
        GameTime.Scale = 0;
        StartRoutine(Delay());
    }

    // The revive panel or a shop page may hold the game paused beneath this one.
    protected override void OnDisable() => GameTime.Scale = timeScaleFound;

    private IEnumerator<Wait> Delay()
    {
        yield return Wait.RealSeconds(_delay);
        Close();
    }
}
