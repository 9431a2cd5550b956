/*
 * Leads the player through three clicks by moving one arrow from the upgrades button to the
 * upgrade button and then to the close button. StartStep subscribes to the buttons, the first two
 * handlers move the arrow on, and the close handler completes the row. OnDisable drops the
 * handlers and hides the arrow.
 */
namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Open the upgrades, buy one and close them. It shows no text, trail or plate of its own.</summary>
public sealed class Step_UpgradeCharacter : Tutorial3dSteps
{
    public required Button upgradesBtn;
    public required Button upgradeWithUpgradePointBtn;
    public Button? upgradeWithAdBtn;
    public required Button closePanel;
    public SceneObject? missionPanel;
    public PlayerCameraTarget? playerCameraTarget;

    /// <summary>
    /// The base is not called, so the object lists stay unswitched and the manager must already be
    /// set, which TutorialManager does when it is created.
    /// </summary>
    public override void StartStep()
    {
        playerCameraTarget?.reset();
        upgradesBtn.Owner.SetActive(true);
        // Locked until an upgrade button is clicked, since closing completes the row.
        closePanel.Interactable = false;
        manager.ShowHUDIndicator();
        ShowArrowUI(upgradesBtn.Rect);
        upgradesBtn.Clicked += OnUpdatesBtnClicked;
        upgradeWithUpgradePointBtn.Clicked += OnUpgradeBtnClicked;
        upgradeWithAdBtn?.Clicked += OnUpgradeBtnClicked;
        closePanel.Clicked += OnClosePanelBtnClicked;
    }

    public void OnUpdatesBtnClicked()
    {
        ShowArrowUI(upgradeWithUpgradePointBtn.Rect);
        missionPanel?.SetActive(false);
    }

    public void OnUpgradeBtnClicked()
    {
        closePanel.Interactable = true;
        ShowArrowUI(closePanel.Rect);
    }

    public void OnClosePanelBtnClicked()
    {
        missionPanel?.SetActive(true);
        OnCompleted(id);
    }

    public override void OnCompleted(int stepId)
    {
        base.OnCompleted(stepId);
        // Pausing does not stop a next row that the base call has queued.
        manager.PauseTutorial();
        Prefs.SetInt(PrefKeys.TUTORIAL_SECTION1_PASSED, 1);
    }

    // A skip in the middle must not leave the page without a way out.
    protected override void OnDisable()
    {
        closePanel.Interactable = true;
        HideArrowUI();
        upgradesBtn.Clicked -= OnUpdatesBtnClicked;
        upgradeWithUpgradePointBtn.Clicked -= OnUpgradeBtnClicked;
        upgradeWithAdBtn?.Clicked -= OnUpgradeBtnClicked;
        closePanel.Clicked -= OnClosePanelBtnClicked;
    }
}
