namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Fires when the row's gate opens. A gate that is open already completes the row at once.</summary>
public sealed class UnlockingActionGetter : Component, ICompleteActionGetter
{
    public ZoneHandler? ZoneHandler;

    public void AddListener(Action completeMethod) => ZoneHandler?.OnZoneUnlock += completeMethod;

    public void RemoveListener(Action completeMethod) => ZoneHandler?.OnZoneUnlock -= completeMethod;

    public void SetVariables(TutorialManager.Dependencies dependencies)
    {
        ZoneHandler = dependencies.ZoneHandler;
        if (ZoneHandler is { unlocked: true } && TutorialManager.Instance is { } manager)
            manager.MissionData[manager.currentStep].TutorialStep.OnCompleted(manager.currentStep);
    }
}
