/*
 * Links chest and gift events to the counters in the repository and to the bar that precedes an
 * advert. When gifts have been given and both targets are met, ShowLoading starts the bar, which
 * calls ShowIntrestial once it is full.
 */
namespace Clawstep.Game.Adverts;

/// <summary>Shows an interstitial after a chest's last gift, once enough time has passed and enough chests were taken.</summary>
public sealed class IntrestialAdTimerController : Component
{
    public required IntrestialView adIntrstialView;
    public required AdIntrestialRepository adIntrestialRepository;

    public void DisableIntrestial() => adIntrestialRepository.Disable();

    public void OnCompleteLoading() => ShowIntrestial();

    public void OnCollectChest(SceneObject collected, string name, int count)
    {
        // Chests taken before the time is up do not count.
        if (name == CollectableChest.KindName && adIntrestialRepository.IsTimerReachedTargetTime)
            adIntrestialRepository.IncreaseCollectedChests();
    }

    public void ShowLoading()
    {
        if (!adIntrestialRepository.IsTimerReachedTargetTime || !adIntrestialRepository.IsCollectedEnough)
            return;
        if (IntrestialAdController.Instance.IsAdReady())
            adIntrstialView.ShowIntrestialLoadingPanel();
        else
            adIntrestialRepository.reset();
    }

    public void ShowIntrestial()
    {
        // The new round begins whether or not an advert is then shown.
        adIntrestialRepository.reset();
        IntrestialAdController.Instance.ShowAd();
    }

    protected override void OnStart()
    {
        // Load must come first, since it may set IsAdDisabled.
        adIntrestialRepository.Load();
        if (!adIntrestialRepository.IsAdDisabled)
            adIntrestialRepository.AddListneres();
    }

    protected override void OnFrame() => adIntrestialRepository.CheckTime();

    protected override void OnDestroy() => adIntrestialRepository.RemoveListeners();
}
