/*
 * Shows a page in place of the listed HUD elements and pauses the game until it is closed. Both
 * buttons go through ShowPage, which keeps page, HUD and pause in step.
 */
namespace Clawstep.Game.Laboratory.Pages;

/// <summary>Opens and closes a page that pauses the game.</summary>
public sealed class StorePageController : Component
{
    public Action? OnOpenPage;
    public required SceneObject PageToOpen;
    public SceneObject[] HUDElementsToDisable = [];

    public void OnOpenBtnClicked()
    {
        Log.Info("OnImprovementOpened");
        // Listeners are called before the page appears and the game pauses.
        OnOpenPage?.Invoke();
        ShowPage(true);
    }

    public void OnExitBtnClicked() => ShowPage(false);

    private void ShowPage(bool shown)
    {
        PageToOpen.SetActive(shown);
        foreach (SceneObject element in HUDElementsToDisable)
            element.SetActive(!shown);
        if (shown)
            GameTime.Pause(this);
        else
            GameTime.Resume(this);
    }
}
