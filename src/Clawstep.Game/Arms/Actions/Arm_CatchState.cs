/*
 * Runs a catch as a chain of callbacks and routines. StartStateAction takes the scanner's target,
 * Reach tweens the claw to it, Grab hangs it from the hand and fixes the throw vector, and
 * MoveArmToThrow swings the claw back and then forward along a circle until it calls release.
 * EndCatch then undoes what PrepareForCatching and Grab set up and returns the arm to Step. A
 * start with no usable target goes through ExitCatch instead.
 */
namespace Clawstep.Game.Arms.Actions;

/// <summary>A front arm grabs a prop or an enemy, swings it back and over the body, and lets it fly.</summary>
public sealed class Arm_CatchState : Arm_AttackState
{
    private const float ReachSeconds = 0.2f;

    // Places on the swing circle, in turns: 0 is behind the body, 0.25 above it and 0.5 in front.
    private const float SwingStart = 0.3f;
    private const float WindBackEnd = 0.01f;
    /// <summary>
    /// While adjustT is above this the claw moves at the lift speed; from here down to WindBackEnd
    /// it rushes.
    /// </summary>
    private const float WindBackRush = 0.1f;
    private const float ThrowEnd = 0.4f;

    // Each phase: turns a second along the circle, units a second of the claw, how near is near enough, and a time limit.
    private const float WindBackTurnSpeed = 3;
    private const float WindBackLiftSpeed = 5;
    private const float WindBackRushSpeed = 12;
    private const float WindBackArrival = 1;
    private const float WindBackTimeout = 1.5f;
    private const float ThrowTurnSpeed = 4.5f;
    private const float ThrowSpeed = 38;
    private const float ThrowArrival = 0.6f;
    private const float ThrowTimeout = 1.2f;
    private const float ReleaseDistance = 2.15f;
    private const float BodyClearanceShare = 0.8f;

    /// <summary>Radius of the swing circle.</summary>
    public float offsetFromBody;

    /// <summary>The claw that the catch hangs from.</summary>
    public required Transform hand;

    /// <summary>What the throw is aimed at; none for a free throw.</summary>
    public Transform? lastTargetTransform;
    public Vector3 lastThrowVector;
    public Transform? lastEnemyPivot;
    public TargetObject? lastTargetObject;
    /// <summary>
    /// The place on the circle that the claw is chasing: from 0.3 down to 0.01 in the wind-back,
    /// then up to 0.4 in the throw.
    /// </summary>
    public float adjustT;

    private Arm_RotationLimits Limits => playerMove.pMovementManager.rotationLimits;

    public override void StartStateAction()
    {
        // Comes before the attaking check, so it also runs for a start that is then ignored.
        actionScanner!.chosenTarget.OrNull()?.ControlAvailibility();
        if (attaking)
            return;
        bool taken = TakeTarget();
        // The action type and the component must both match; a taken target of the wrong kind
        // leaves through ExitCatch, just like a failed take.
        if (taken && actionScanner.actionType == Arm_State.Catch_Enemy && target!.Get<EnemyBase>() is { } enemy)
            CatchEnemy(enemy);
        else if (taken && actionScanner.actionType == Arm_State.Catch_Object && target!.Get<TargetObject>() is { } prop)
            CatchObject(prop);
        else
            StartRoutine(ExitCatch());
    }

    public void CatchObject(TargetObject targetObject)
    {
        targetObject.Hold();
        PrepareForCatching(targetObject.rb);
        Reach(targetObject.GetCatchPoint(), () => Grab(targetObject));
    }

    /// <summary>
    /// The throw's target is looked for before the claw sets out and is carried along to Grab,
    /// while for a prop Grab looks only on arrival.
    /// </summary>
    public void CatchEnemy(EnemyBase enemy)
    {
        armWorker.rakeLockTarget = enemy.Transform;
        enemy.ActUnderAttack();
        Transform? hittable = enemy.ScanAndGetTarget(hand);
        PrepareForCatching(enemy.rb);
        Reach(enemy.enemyHead.Position, () => Grab(enemy, hittable));
    }

    /// <summary>
    /// Holds until EndCatch. While attaking is set, a new StartStateAction returns early and the
    /// scanner makes no offers, so each path from here must end in EndCatch.
    /// </summary>
    public void PrepareForCatching(RigidBody rb)
    {
        armWorker.manualControl = true;
        SetAttacking(true);
        rb.Seize();
    }

    /// <summary>
    /// With a target the vector has length 2, however far away it is. Without one,
    /// prioritizeEnemies gives a throw mostly along Z with up to 0.5 to either side, and otherwise
    /// it goes almost straight sideways, left or right by chance.
    /// </summary>
    public void SetThrowVector(bool prioritizeEnemies)
    {
        // A target destroyed since the scan counts as none, so the throw becomes a free one.
        lastTargetTransform = lastTargetTransform.OrNull();
        if (lastTargetTransform != null)
            lastThrowVector = 2 * (lastTargetTransform.Position - Player.instance.usablePosition.Position).Normalized();
        else if (prioritizeEnemies)
            lastThrowVector = new Vector3(Rng.Range(-0.5f, 0.5f), 0, 0.75f);
        else
            lastThrowVector = new Vector3(Rng.Value > 0.5f ? 1 : -1, 0, 0.1f);
    }

    /// <summary>The circle stands upright in the plane of the throw.</summary>
    public Vector3 GetPointOnCircle(float t)
    {
        // At t = 0.3 the angle is 108 degrees, which is 0.31 of the radius in front and 0.95
        // above; at t = 0.4 it is 144 degrees, 0.81 in front and 0.59 above.
        Vector2 point = Vec.FromAngle(360 * t) * offsetFromBody;
        return Player.instance.usablePosition.Position
            - lastThrowVector.Flat().Normalized() * point.X
            + Vec.Up * point.Y;
    }

    public Vector3 GetPreparePoint() => Player.instance.usablePosition.Position - ThrowOffset();

    public Vector3 GetThrowPoint() => Player.instance.usablePosition.Position + ThrowOffset();

    /// <summary>
    /// With a target the vector is a difference of world positions and is used as it is; a free
    /// throw's vector is first turned with the player.
    /// </summary>
    private Vector3 ThrowOffset() =>
        (lastTargetTransform == null ? playerTransform.TransformDirection(lastThrowVector) : lastThrowVector)
        * offsetFromBody;

    /// <summary>
    /// The point is read once, so a target that moves during the reach is not followed. Older
    /// tweens are stopped first, or they would pull the claw elsewhere.
    /// </summary>
    private void Reach(Vector3 point, Action grab)
    {
        armWorker.ikTarget.KillTweens();
        armWorker.ikTarget.TweenMove(point, ReachSeconds).WithEase(Ease.InOutCirc).OnComplete(grab);
    }

    private void Grab(TargetObject prop)
    {
        lastTargetObject = prop;
        // Stays off while the prop hangs from the claw; ClearTarget switches it on again through
        // lastTargetObject.
        prop.DisableCollider();
        prop.Transform.SetParent(hand);
        // Must come before SetThrowVector, which aims at lastTargetTransform.
        lastTargetTransform = prop.ScanAndGetTarget();
        SetThrowVector(true);
        StartRoutine(MoveArmToThrow(armWorker.ikTarget, () => EndCatchWithDelay(prop)));
    }

    private void Grab(EnemyBase enemy, Transform? hittable)
    {
        // Something else may have killed it while the claw was on its way.
        if (enemy.DamageController.isDead || !enemy.Owner.ActiveInHierarchy)
        {
            // EndCatch and not ExitCatch, because PrepareForCatching has already set manual
            // control and closed the scanner, and ExitCatch undoes neither.
            StartRoutine(EndCatch());
            return;
        }
        enemy.CatchByArm();
        lastEnemyPivot = new SceneObject("newEnemyPivot").Transform;
        Player.instance.playerEvents.OnPostBodyIkUpdate += UpdateEnemyPivot;
        // The pivot is put at the head before the body becomes its child, so that the enemy hangs
        // from the claw by its head.
        lastEnemyPivot.Position = enemy.enemyHead.Position;
        enemy.body.SetParent(lastEnemyPivot);
        lastEnemyPivot.SetParent(hand);
        lastTargetTransform = hittable;
        SetThrowVector(false);
        enemy.SetThrowForce(lastThrowVector);
        StartRoutine(MoveArmToThrow(armWorker.ikTarget, () => EndCatchWithDelay(enemy)));
    }

    /// <summary>
    /// Pulls the pivot back onto the hand after each body update. It must be unsubscribed before
    /// DestroyEnemyPivot clears the field, or the next event would hit a null.
    /// </summary>
    private void UpdateEnemyPivot() => lastEnemyPivot!.LocalPosition = Vector3.Zero;

    /// <summary>
    /// Two loops, wind-back and throw, each ending on arrival or on its time limit. The released
    /// flag makes sure that release is called just once.
    /// </summary>
    private IEnumerator<Wait> MoveArmToThrow(Transform arm, Action release)
    {
        float DistanceTo(float t) => Vector3.Distance(arm.Position, GetPointOnCircle(t));
        Vector3 body = playerTransform.Position;
        void Swing(float goal, float turnSpeed, float clawSpeed)
        {
            // Carried along with the body, so that a throw on the run takes no longer than a standing one.
            arm.Position += playerTransform.Position - body;
            body = playerTransform.Position;
            // The place on the circle runs ahead of the claw: the 0.29 turns of the wind-back take
            // about 0.1 seconds at 3 turns a second, and after that the claw heads straight for
            // the end point.
            adjustT = Scalar.MoveTowards(adjustT, goal, turnSpeed * GameTime.Delta);
            arm.Position = Vec.MoveTowards(arm.Position, GetPointOnCircle(adjustT), clawSpeed * GameTime.Delta);
        }

        // Lifted for the swing only; EndCatch, which both release callbacks start, puts the limit
        // back.
        Limits.RemoveRotationLimit(this);
        adjustT = SwingStart;
        for (
            float timer = 0;
            timer < WindBackTimeout && DistanceTo(WindBackEnd) > WindBackArrival;
            timer += GameTime.Delta
        )
        {
            Swing(WindBackEnd, WindBackTurnSpeed, adjustT > WindBackRush ? WindBackLiftSpeed : WindBackRushSpeed);
            arm.Position = LiftedOverTheBody(arm.Position);
            yield return Wait.Frame;
        }

        bool released = false;
        for (float timer = 0; timer < ThrowTimeout && DistanceTo(ThrowEnd) > ThrowArrival; timer += GameTime.Delta)
        {
            DebugLines.Draw(playerTransform.Position, GetPointOnCircle(ThrowEnd), Color.Red);
            Swing(ThrowEnd, ThrowTurnSpeed, ThrowSpeed);
            yield return Wait.Frame;
            // ReleaseDistance is larger than ThrowArrival, so the catch flies off while the claw
            // is still moving, and the rest of the loop is follow-through.
            if (!released && DistanceTo(ThrowEnd) < ReleaseDistance)
            {
                released = true;
                release();
            }
            // The follow-through must not fight the next step for the claw.
            if (!attaking)
                break;
        }
        // Reached without a release when time ran out too far from the end. The throw must still
        // happen, or the catch would stay on the claw and the arm would never leave the attack.
        if (!released)
            release();
    }

    /// <summary>The straight way back leads through the character, and would hide the catch inside it.</summary>
    private Vector3 LiftedOverTheBody(Vector3 point)
    {
        Vector3 centre = Player.instance.usablePosition.Position;
        float clearance = offsetFromBody * BodyClearanceShare;
        // A dome of 0.8 radii round the centre. With a radius of 2 the dome measures 1.6, so a
        // point 1 unit to the side is raised to at least 1.25 above the centre, since 2.56 - 1 =
        // 1.56; from 1.6 units outwards nothing changes.
        float riseSquared = clearance * clearance - (point - centre).Flat().LengthSquared();
        return riseSquared > 0 ? point.WithY(MathF.Max(point.Y, centre.Y + MathF.Sqrt(riseSquared))) : point;
    }

    private void EndCatchWithDelay(TargetObject prop)
    {
        prop.ThrowObjectToEnemy(lastThrowVector);
        StartRoutine(EndCatch());
    }

    private void EndCatchWithDelay(EnemyBase enemy)
    {
        // Unsubscribed before EndCatch can destroy the pivot.
        Player.instance.playerEvents.OnPostBodyIkUpdate -= UpdateEnemyPivot;
        enemy.ThrowEnemyAfterCatch();
        StartRoutine(EndCatch());
    }

    private void ClearTarget()
    {
        lastTargetObject.OrNull()?.EnableCollider();
        (lastTargetObject, lastTargetTransform, target) = (null, null, null);
    }

    /// <summary>
    /// The short delay keeps attaking set, which gives the follow-through its time; clearing it
    /// stops the throw loop. Only then may the scanner make offers again and the arm step.
    /// </summary>
    private IEnumerator<Wait> EndCatch()
    {
        ClearTarget();
        Limits.ReactivateRotationLimit(this);
        yield return Delays.ZeroPointOne;
        DestroyEnemyPivot();
        (armWorker.rakeLockTarget, armWorker.manualControl) = (null, false);
        armWorker.ResetSpeedToDefault();
        SetAttacking(false);
        ReturnToStep();
    }

    private void DestroyEnemyPivot()
    {
        // A prop has no pivot, so there is often nothing to do.
        if (!lastEnemyPivot.IsAlive())
            return;
        // The body belongs to the enemy pool, and must never go with the pivot.
        foreach (Transform body in lastEnemyPivot.Children.ToArray())
            body.SetParent(null);
        lastEnemyPivot.Owner.Destroy();
        lastEnemyPivot = null;
    }

    /// <summary>Leaves without a catch.</summary>
    private IEnumerator<Wait> ExitCatch()
    {
        // Puts the return to Step after StartStateAction has finished.
        yield return Wait.Frame;
        target.OrNull()?.Transform.SetParent(null);
        // Needs target, so it must run before ClearTarget sets that to null.
        ReleaseLivingTarget();
        attaking = false;
        ClearTarget();
        armWorker.ResetSpeedToDefault();
        ReturnToStep();
        StepAtOnce();
    }
}
