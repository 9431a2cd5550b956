/*
 * Runs a punch as one routine: wind up, hold, strike, recoil, and back to Step through EndPunch.
 * The hit itself is left to handCollision, whose trigger is hidden until the strike and may deal
 * damage only from then until EndPunch. The target can vanish during any wait, so it is checked
 * before and after the strike, and ExitPunch cleans up when it is gone or was never taken.
 */
namespace Clawstep.Game.Arms.Actions;

/// <summary>A front arm winds up beside the body and strikes a prop, an enemy or a boss.</summary>
public sealed class Arm_PunchState : Arm_AttackState
{
    private const float WindUpSeconds = 0.5f;
    private const float HoldSeconds = 0.2f;
    private const float TriggerGrowSeconds = 0.2f;
    private const float StrikeSeconds = 0.3f;
    private const float RecoilSeconds = 0.15f;
    private const float WindUpSpeed = 10;
    private const float StrikeSpeed = 15;
    private const float StrikeHeight = 0.5f;
    private const float ShoulderHeight = 2.05f;

    // An aimed prop is struck from behind, like a ball with a cue.
    private const float CueDistance = 2;
    private const float CueHeight = 1.05f;

    public bool leftPunch;
    public required PunchCollision handCollision;

    /// <summary>When the target is a prop, the enemy that it aims at.</summary>
    public Transform? lastTargetTransformToHitByPunchingTheOtherTarget;

    /// <summary>
    /// An inactive target counts as gone even though its object still exists.
    /// </summary>
    private bool TargetIsGone => !target.IsAlive() || !target.Owner.ActiveInHierarchy;

    public override void StartStateAction()
    {
        if (!attaking)
            StartRoutine(TakeTarget() ? PunchRoutine() : ExitPunch());
    }

    public Vector3 GetRandomPunchPointInSphere(bool left)
    {
        if (lastTargetTransformToHitByPunchingTheOtherTarget is { } enemy)
        {
            Vector3 prop = target!.Transform.Position;
            // With the prop at x = 3 and the enemy at x = 5, the claw winds up at x = 1, so that
            // the blow drives the prop towards the enemy.
            return (prop - CueDistance * (enemy.Position - prop).Normalized()).WithY(CueHeight);
        }
        Transform body = playerMove.Transform;
        // Only the depth is random, and the clamp keeps it 0.5 to 0.75 behind the body; side and
        // height are fixed in the body's own space.
        float depth = Scalar.Clamp(body.InverseTransformPoint(Vec.Up + 3 * Rng.InsideUnitSphere).Z, -0.75f, -0.5f);
        return body.TransformPoint(new Vector3(left ? -1 : 1, ShoulderHeight, depth));
    }

    private IEnumerator<Wait> PunchRoutine()
    {
        SetAttacking(true);
        HideTrigger();
        // Must be set before the wind-up point is chosen, which depends on it. It is null for a
        // target that is not a TargetObject.
        lastTargetTransformToHitByPunchingTheOtherTarget = (target as TargetObject)?.ScanAndGetTarget();
        armWorker.matchingToTargetSpeed = WindUpSpeed;
        // Measured once, and used for the claw's direction, the hit and the recoil even if the
        // target moves on.
        Vector3 toTarget = target!.Transform.Position - playerMove.Transform.Position;
        Vector3 preparePoint = GetRandomPunchPointInSphere(leftPunch);
        Vector3 startPoint = armWorker.rake.Position;
        void MoveClaw(Vector3 point) => armWorker.currentTarget = new Arm_IkData(point, -toTarget, true);

        for (float t = 0; t < 1; t += GameTime.Delta / WindUpSeconds)
        {
            MoveClaw(Vec.Lerp(startPoint, preparePoint, t));
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(HoldSeconds);

        handCollision.Owner.SetActive(true);
        handCollision.Transform.KillTweens();
        handCollision.Transform.TweenScale(1, TriggerGrowSeconds);
        if (!TargetIsGone)
        {
            armWorker.matchingToTargetSpeed = StrikeSpeed;
            handCollision.SetPossibleShootTarget(lastTargetTransformToHitByPunchingTheOtherTarget, toTarget);
            handCollision.canDealDamage = true;
            // Aims at where the target is now, not where it was before the wind-up.
            MoveClaw(target.Transform.Position + Vec.Up * StrikeHeight);
            yield return Wait.Seconds(StrikeSeconds);
        }
        if (TargetIsGone)
        {
            yield return Wait.For(ExitPunch());
            yield break;
        }

        ClearTarget();
        // Pulls back by half the first distance: a target 4 units away gives a recoil of 2.
        MoveClaw(armWorker.currentTarget.position - toTarget / 2);
        yield return Wait.Seconds(RecoilSeconds);
        yield return Wait.For(EndPunch());
    }

    private void ClearTarget()
    {
        // Reads target, so it must come before the null.
        ReleaseLivingTarget();
        target = null;
        armWorker.ResetSpeedToDefault();
    }

    private void HideTrigger()
    {
        // Shrunk to nothing so that the next strike can grow it to full size again.
        handCollision.Transform.LocalScale = Vector3.Zero;
        handCollision.Owner.SetActive(false);
    }

    /// <summary>Leaves without a punch, or after the target has vanished.</summary>
    private IEnumerator<Wait> ExitPunch()
    {
        yield return Wait.Frame;
        HideTrigger();
        // ReleaseLivingTarget gives back only targets with a living DamageController, so one
        // without any is made available here.
        if (target.IsAlive() && target.Get<DamageController>() == null)
            target.state = TargetStateEnum.Available;
        ClearTarget();
        yield return Wait.For(EndPunch());
    }

    /// <summary>
    /// Both ways out end here, with or without a punch.
    /// </summary>
    private IEnumerator<Wait> EndPunch()
    {
        // Closed until the pause is over, or a new start in it would be ignored and leave the arm stuck.
        SetAttacking(true);
        ReturnToStep();
        StepAtOnce();
        handCollision.canDealDamage = false;
        yield return Delays.ZeroPointTwo;
        target = null;
        SetAttacking(false);
    }
}
