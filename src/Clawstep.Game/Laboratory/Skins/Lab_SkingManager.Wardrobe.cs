/*
 * Runs the wardrobe: browsing skins, unlocking them for cash or adverts, and opening and closing
 * the screen. Browsing moves only selectedSkin and the preview; the worn skin changes when
 * UnlockSelected saves the selection and has LoadSkin equip it. Show holds the player and takes
 * the joystick away after a short delay, and Hide gives both back.
 */
namespace Clawstep.Game.Laboratory.Skins;

// The laboratory's wardrobe. Its controls are set only in that scene.
public sealed partial class Lab_SkingManager
{
    private const int AdvertsForASkin = 3;

    public SceneObject btnEquip = null!;
    public SceneObject unlockCanvas = null!;
    public Label txtPrice = null!;
    public SceneObject adCanvas = null!;
    public Label txtAd = null!;

    /// <summary>Raised with true as the wardrobe opens, and with false as it closes.</summary>
    public Action<bool>? OnShown;

    /// <summary>Since the wardrobe was last closed, for whichever skins.</summary>
    private int watchedAdCount;

    public void PrevSkin()
    {
        LabSounds.Click();
        // Adding Count keeps the remainder from going negative: with five skins, going back from 0
        // gives 4 % 5, the last one.
        UpdateSkin((selectedSkin + skins.Count - 1) % skins.Count);
    }

    public void UpdateUI()
    {
        Skin skin = skins[selectedSkin];
        btnEquip.SetActive(skin.unlocked);
        unlockCanvas.SetActive(!skin.unlocked);
        adCanvas.SetActive(!skin.unlocked);
        txtPrice.SetNumber(skin.price);
        ShowAdvertCount();
    }

    public void UnlockSkin()
    {
        int cash = SaveData.Balance(PlayerResources.PLAYER_CASH);
        int price = skins[selectedSkin].price;
        if (cash < price)
        {
            UiManager.Instance.Shake(txtPrice.Transform);
            UiManager.Instance.ShakeHUD_CashText();
            return;
        }
        DataTrackerManager.Instance.StatlogTracker?.TrackCustomEvent($"Lab:Skin:{selectedSkin}");
        UnlockSelected();
        Prefs.SetInt(PrefKeys.PLAYER_CASH, cash - price);
        UiManager.Instance.UpdateHudText();
    }

    public void WatchAd()
    {
        LabSounds.Click();
        AdControllerRewarded.Instance.ShowAd(OnWatchAdRewarded);
    }

    public void OnWatchAdRewarded()
    {
        watchedAdCount++;
        ShowAdvertCount();
        // The third reward unlocks whichever skin is selected when it arrives, even if the earlier
        // adverts were watched for another.
        if (watchedAdCount >= AdvertsForASkin)
            UnlockSelected();
    }

    public void DeleteAllSkins()
    {
        // Skin 0 has no record to delete, as IsOwned grants it outright. The cards' records stay,
        // so a skin bought there is still owned.
        for (int id = 1; id < skins.Count; id++)
            Prefs.Delete(UnlockKey(id));
    }

    public void Show() => StartRoutine(ShowUI());

    public void Hide()
    {
        // Drops a skin that was only previewed: selectedSkin and the preview go back to the saved
        // one.
        UpdateSkin(StoredSkin);
        LabSounds.Click();
        watchedAdCount = 0;
        HoldPlayer(false);
        Player.instance.playerEvents.UpdateSkinsIK();
        UiManager.Instance.EnableJoystick();
        UiManager.Instance.ShowHUD();
        OnShown?.Invoke(false);
    }

    private static void HoldPlayer(bool held)
    {
        PlayerMove.instance.automaticMovement = PlayerMove.instance.automaticRotation = held;
        Player.instance.stepManager.RestrictAllSteps(true);
    }

    private IEnumerator<Wait> ShowUI()
    {
        yield return Wait.Seconds(0.1f);
        HoldPlayer(true);
        UiManager.Instance.DisableJoystick();
        OnShown?.Invoke(true);
        yield return Wait.Seconds(0.02f);
        UiManager.Instance.ShowHUD();
    }

    private void ShowAdvertCount() => txtAd.Text = $"Watch Ad ({watchedAdCount}/{AdvertsForASkin})";

    private void UnlockSelected()
    {
        // IsOwned asks only whether this key exists, so the number stored in it does not matter
        // there.
        Prefs.SetInt(UnlockKey(selectedSkin), selectedSkin);
        LabSounds.Click();
        // Must come before LoadSkin, which equips the stored skin: the other way round, the
        // previous skin would be equipped and saved again.
        SaveSkin();
        LoadSkin();
    }
}
