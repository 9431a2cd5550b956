namespace Clawstep.Game.Arms.Actions;

/// <summary>What catching and punching share: one target at a time, taken from the scanner and given back.</summary>
public abstract class Arm_AttackState : Arm_BaseState
{
    public bool attaking;

    /// <summary>Takes the scanner's target; false when it is missing or not available.</summary>
    protected bool TakeTarget()
    {
        target = actionScanner!.chosenTarget.OrNull();
        // A prop near by may mark an enemy anew in every frame, which must not save him from a punch.
        if (target?.state is not (TargetStateEnum.Available or TargetStateEnum.Under_Aim))
            return false;
        target.state = TargetStateEnum.UnAvailable;
        return true;
    }

    /// <summary>The scanner makes no offers while the arm attacks.</summary>
    protected void SetAttacking(bool attacking) => (attaking, actionScanner!.isEnabledInGame) = (attacking, !attacking);

    protected void ReleaseLivingTarget()
    {
        if (target.IsAlive() && target.Get<DamageController>() is { isDead: false })
            target.state = TargetStateEnum.Available;
    }

    protected void ReturnToStep() => stateController.ChangeState(Arm_State.Step, true, false);

    protected void StepAtOnce() => stateController.stepManager.ForceStepOneArm(stateController.GetStepper());
}
