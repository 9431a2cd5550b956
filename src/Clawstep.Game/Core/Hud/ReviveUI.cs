namespace Clawstep.Game.Core.Hud;

/// <summary>Pauses the game on a killing hit and offers a revive, for an advert or for gems.</summary>
public sealed class ReviveUI : Singleton<ReviveUI>
{
    /// <summary>While set, the player takes no damage.</summary>
    public bool isOpen;

    public SceneObject? ui;
    public int reviveCost = 50;
    public Button? reviveWithHardCurrencyBtn;
    public SceneObject[] HUDElementsToDisable = [];

    private bool CanPay => SaveData.Instance.GetCoins() >= reviveCost;

    public void Show()
    {
        isOpen = true;
        GameTime.Pause(this);
        SetHudActive(false);
        Player.instance.WaitForRevive();
        reviveWithHardCurrencyBtn?.Interactable = CanPay;
        ui?.SetActive(true);
    }

    public void Revive()
    {
        // An advert may pay out after the panel was answered another way.
        if (!isOpen)
            return;
        GameTime.Resume(this);
        isOpen = false;
        Player.instance.Revive();
        SetHudActive(true);
        ui?.SetActive(false);
        ItemUsedNumberController.Instance.SendEvent(PrefKeys.AD_Revive);
    }

    public void NoThanks()
    {
        isOpen = false;
        GameTime.Resume(this);
        Player.instance.PlayerDead();
        ui?.SetActive(false);
        Player.instance.BackPackController?.ResetAll();
    }

    public void WatchAd()
    {
        SceneQuery.Find<AdControllerRewarded>()?.ShowAd(Revive);
    }

    public void ReviveWithHardCurrency()
    {
        if (!isOpen || !CanPay)
            return;
        SaveData.Instance.SaveCurrency(PrefKeys.PLAYER_GEM, -reviveCost, true);
        Revive();
    }

    private void SetHudActive(bool active)
    {
        foreach (var element in HUDElementsToDisable)
            element.OrNull()?.SetActive(active);
    }
}
