namespace Clawstep.Game.Arms.Actions;

/// <summary>Hands an untouched van to the arm's <see cref="Arm_ExploreState"/> and starts it.</summary>
public sealed class Arm_ExploreAction : Arm_ActionScanner
{
    public override void StartAction()
    {
        if (
            armState is not Arm_ExploreState { exploring: false } explore
            || chosenTarget is not { state: TargetStateEnum.Available }
        )
            return;
        explore.SetTarget(chosenTarget);
        EnterState();
    }
}
