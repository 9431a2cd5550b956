namespace Clawstep.Game.Arms.Gait;

/// <summary>An arm with nothing to stand on: it hangs beside the body until there is a foothold again.</summary>
public sealed class Arm_PreStepState : Arm_FoldState
{
    /// <summary>Whether the arm folds away while it hangs.</summary>
    public bool activeArmFolder;
    public required Transform preStepPoint;

    private bool IsActive => stateController.activeState.stateAction == this;

    protected override void OnStart()
    {
        if (activeArmFolder)
            InitFoldState();
    }

    public override void StartStateAction()
    {
        if (activeArmFolder)
            StartFolding(stateController.stepManager.GetArmsFoldDuration(false), null);
        StartRoutine(StateActionRoutine());
    }

    public override void EndStateAction()
    {
        if (activeArmFolder)
            StartUnfolding(stateController.stepManager.GetArmsUnfoldDuration(false), ReturnToStep);
        else
            ReturnToStep();
    }

    private void ReturnToStep() => stateController.ChangeState(Arm_State.Step, true, false);

    private IEnumerator<Wait> StateActionRoutine()
    {
        yield return Wait.Frame;
        while (IsActive)
        {
            if (stateController.CanChangeState(Arm_State.Step) && (HoldsOn() || SeesFoothold()))
            {
                EndStateAction();
                yield break;
            }
            yield return Wait.Frame;
            if (IsActive)
                armWorker.currentTarget = new Arm_IkData(preStepPoint.Position, -playerTransform.Forward, false);
        }
    }

    /// <summary>A claw that still touches the roof which the body has left must let go of it.</summary>
    private bool HoldsOn() => armWorker.groundedWorker && !playerMove.pMovementManager.pSurfaceFinder.NoSurfaceFound();

    private bool SeesFoothold() =>
        mainRayCaster.TryFindTargetOnSurface(mainRayCaster.Transform.Position with { Y = playerTransform.Position.Y })
        != null;
}
