namespace Clawstep.Game.Tutorial.Steps;

/// <summary>Holds the table until something outside it, such as the chest step, moves it on.</summary>
public sealed class Step_PreCollectChest : TutorialStepBase
{
    public override void StartStep() { }

    public override void OnCompleted(int stepId) { }
}
