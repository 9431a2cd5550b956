namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Tells the <see cref="Step_GoToUpgradeArea"/> on the same object when its deed is done.</summary>
public interface ICompleteActionGetter
{
    void AddListener(Action completeMethod);

    void RemoveListener(Action completeMethod);

    void SetVariables(TutorialManager.Dependencies dependencies);
}
