namespace Clawstep.Game.Adverts;

/// <summary>Whether an interstitial may be loaded.</summary>
public sealed class DowonloadCondition : Component
{
    public required IntrestialAdController intrestialAdController;

    /// <summary>This object outlives scenes, so it asks the current scene's timer. Without one, nothing is loaded.</summary>
    public bool CanIDownload() =>
        SceneQuery.Find<IntrestialAdTimerController>() is { } timer
        && timer.adIntrestialRepository.doesPlayerPlayedEnoughToShowIntrestail
        && SaveData.Instance.GetNoAd() == 0;

    public void Download() => intrestialAdController.LoadAd();

    public void DisableAd() => SaveData.Instance.SaveNoAd();
}
