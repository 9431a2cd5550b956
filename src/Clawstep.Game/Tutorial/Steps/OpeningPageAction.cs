/*
 * Passes the step's callback to the page-open event of the row's controller, so SetVariables must
 * run before AddListener; without a controller both listener calls do nothing.
 */
namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Fires when the row's page opens.</summary>
public sealed class OpeningPageAction : Component, ICompleteActionGetter
{
    public StorePageController? StorePageController;

    public void AddListener(Action completeMethod) => StorePageController?.OnOpenPage += completeMethod;

    public void RemoveListener(Action completeMethod) => StorePageController?.OnOpenPage -= completeMethod;

    public void SetVariables(TutorialManager.Dependencies dependencies) =>
        StorePageController = dependencies.StorePageController;
}
