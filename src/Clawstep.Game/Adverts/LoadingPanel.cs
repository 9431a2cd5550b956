namespace Clawstep.Game.Adverts;

/// <summary>Pauses the game while a rewarded advert loads, and gives up after a while.</summary>
public sealed class LoadingPanel : Component
{
    /// <summary>Real seconds before it gives up.</summary>
    public float _delay = 5;

    public void Close()
    {
        DeactiveObject();
        AdControllerRewarded.Instance.CloseLoadingPanel();
    }

    public void DeactiveObject() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        GameTime.Pause(this);
        StartRoutine(Delay());
    }

    protected override void OnDisable() => GameTime.Resume(this);

    private IEnumerator<Wait> Delay()
    {
        yield return Wait.RealSeconds(_delay);
        Close();
    }
}
