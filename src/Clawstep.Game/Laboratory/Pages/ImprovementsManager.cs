/*
 * Opens and closes the upgrades page, switches its tabs and drives the three badges. Opening and
 * closing share ShowPage, which swaps the page with what it covers and pauses or resumes the game.
 * The HUD elements are handled outside it, because closing during the tutorial must not bring them
 * back. CheckBadges lights the badges, and closing the page puts them all out.
 */
namespace Clawstep.Game.Laboratory.Pages;

/// <summary>The upgrades page, which pauses the game: the statistics beside a tab of weapons and a tab of skins.</summary>
public sealed class ImprovementsManager : Component
{
    private const float PauseDelay = 0.22f;

    public Action? OnOpenUpgradePage;
    public required SceneObject upgradesCanvas;

    /// <summary>What lies between the page and the game.</summary>
    public required SceneObject upgradesCameraCanvas;
    public required SceneObject weaponsUI,
        skinsUI,
        weaponsSectionBG,
        skinsSectionBG;
    public required UpgradesNotifierBase playerUpgradeNotifier,
        craftableNotifier,
        skinsNotifier;
    public required Lab_SkingManager skinManager;
    public required UICraftIconManager iconManager;

    /// <summary>Hidden by the page, and left hidden while the tutorial runs.</summary>
    public SceneObject[] HUDElementsToDisable = [];
    public SceneObject? HUDCollectibles;
    public required SceneObject upgradesBtn;

    /// <summary>Hidden only while the page is open.</summary>
    public SceneObject[] ObjectsToDisableInShop = [];

    /// <summary>
    /// Built on first use, when the required notifiers have been set.
    /// </summary>
    private UpgradesNotifierBase[] Notifiers => field ??= [playerUpgradeNotifier, craftableNotifier, skinsNotifier];

    public void TIME()
    {
        // Goes by the time scale, so a game that is already stopped gets a resume, whoever stopped
        // it.
        if (GameTime.Scale == 0)
            GameTime.Resume(this);
        else
            GameTime.Pause(this);
    }

    public IEnumerator<Wait> PauseWithDelay()
    {
        // Lets play run on for 0.22 s before it stops.
        yield return Wait.Seconds(PauseDelay);
        GameTime.Pause(this);
    }

    public void OnImprovementsBtnClicked()
    {
        Log.Info("OnImprovementOpened");
        OnOpenUpgradePage?.Invoke();
        ShowPage(true);
        Array.ForEach(HUDElementsToDisable, static element => element.SetActive(false));
        // Comes after the loop, so the collectibles show even if they are also among the hidden
        // elements.
        HUDCollectibles?.SetActive(true);
    }

    public void OnWeaponsBtnClicked() => ShowTab(weapons: true);

    public void OnSkinsBtnClicked() => ShowTab(weapons: false);

    public void OnCloseBtnClicked()
    {
        ShowPage(false);
        if (!TutorialManager.IsRunning)
            Array.ForEach(HUDElementsToDisable, static element => element.SetActive(true));
        // Outside the tutorial check, so the way back to the page returns even while the rest of
        // the HUD stays hidden.
        upgradesBtn.SetActive(true);
        // The page may have changed the equipment, and the icons do not follow the stored choice
        // by themselves.
        iconManager.UpdateIcons();
        Array.ForEach(Notifiers, static badge => badge.DisableNotifiers());
    }

    /// <summary>
    /// A kind with nothing to buy hides only its own badge, so it cannot put out the shared HUD
    /// badge that another kind has lit.
    /// </summary>
    public void CheckBadges() => Array.ForEach(Notifiers, static badge => badge.CheckForUpgradeNotification());

    protected override void OnStart() => skinManager.LoadSkin();

    private void ShowPage(bool shown)
    {
        foreach (SceneObject covered in ObjectsToDisableInShop)
            covered.SetActive(!shown);
        upgradesCanvas.SetActive(shown);
        upgradesCameraCanvas.SetActive(shown);
        if (shown)
            GameTime.Pause(this);
        else
            GameTime.Resume(this);
    }

    private void ShowTab(bool weapons)
    {
        weaponsUI.SetActive(weapons);
        weaponsSectionBG.SetActive(weapons);
        skinsUI.SetActive(!weapons);
        skinsSectionBG.SetActive(!weapons);
    }
}
