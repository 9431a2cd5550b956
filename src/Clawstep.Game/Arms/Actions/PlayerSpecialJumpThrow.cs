/*
 * Runs one car throw as a chain of routines steered by two flags. StartThrow freezes the body and
 * slides it to the car's catch point; HoldVehicle then parents the car to the player and, while
 * holdingVehicle is true, renews the grips and turns the aim every frame. ThrowCar_BtnClick starts
 * ThrowRoutine, which swings and launches the car while that loop still runs, then clears the flag
 * to end it. On a timer from the same click, BackToIdleCamera restores the view and clears IsBusy.
 */
namespace Clawstep.Game.Arms.Actions;

/// <summary>The car throw: the player slides onto the roof, aims by dragging, and swings the car overhead and away.</summary>
public sealed class PlayerSpecialJumpThrow : Component
{
    private const float SlideSeconds = 1f / 3;
    private const float SwingDegrees = 200;
    private const float CameraReturnSeconds = 1;
    private const float LevelOutSeconds = 0.5f;
    private const float LevelOutDegreesPerSecond = 60;

    /// <summary>The speed of the thrown car.</summary>
    public float throwPower;

    /// <summary>Degrees a second of the swing.</summary>
    public float aimThrowAnimSpeed;

    /// <summary>Degrees a second for each pixel dragged in a frame, on both axes.</summary>
    public float aimRotationSpeedY;

    /// <summary>Limits of the pitch in degrees; negative is up.</summary>
    public float _min,
        _max;
    public required Transform rotationPivot;
    public required Arm_StateController lF,
        rF,
        lB,
        rB;
    public required Aiming _aiming;
    public TargetThrowableVehicle? targetVehicle;
    public bool holdingVehicle;

    /// <summary>
    /// True from the click until the release. holdingVehicle stays true through the swing, so this
    /// flag is what turns away a second click.
    /// </summary>
    private bool swinging;

    /// <summary>From the slide until the camera is back: one car at a time.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>
    /// Sets IsBusy without testing it, so the caller must test it before offering another car.
    /// </summary>
    public void StartThrow(TargetThrowableVehicle vehicle)
    {
        ItemUsedNumberController.Instance.SendEvent("ThrowableVehicle");
        (targetVehicle, IsBusy) = (vehicle, true);
        SetWalking(false);
        StartRoutine(MoveOnTopOfVehicle(vehicle));
    }

    public void ThrowCar_BtnClick()
    {
        if (!holdingVehicle || swinging)
            return;
        // Timed from the click, not the release: at 400 degrees a second the swing takes about 0.5
        // s, and the throw view stays for another 0.5 s.
        CallAfter(CameraReturnSeconds, BackToIdleCamera);
        StartRoutine(ThrowRoutine(targetVehicle!));
    }

    public void RotateAim()
    {
        // Taken before the map test, so a drag step read while the map is open is dropped and does
        // not turn the aim.
        Vector2 turn = _aiming.TakeDelta() * GameTime.Delta * aimRotationSpeedY;
        if (MinimapCamera.Existing is { isActive: true })
            return;
        Vector3 angles = Transform.EulerAngles;
        // Euler angles can read 350 for a pitch of -10, which a clamp would push to _max.
        // DeltaAngle makes the angle signed first: 350 with a turn.Y of 5 gives -15, and then the
        // limits apply.
        float pitch = Scalar.Clamp(Scalar.DeltaAngle(0, angles.X) - turn.Y, _min, _max);
        Transform.EulerAngles = new Vector3(pitch, angles.Y + turn.X, 0);
    }

    /// <summary>The last drag step as a turn: pitch, yaw and no roll.</summary>
    public Vector3 GetDeltaPos() => new(-_aiming.DeltaPose.Y, _aiming.DeltaPose.X, 0);

    /// <summary>An axis as -1, 0 or 1: it counts once it is pushed past half way.</summary>
    public static float GetRawValue(float value) => MathF.Abs(value) > 0.5f ? MathF.Sign(value) : 0;

    public static bool MovedJoystickAmountIsLittle(float amount) =>
        MathF.Abs(amount) < PlayerMove.instance._ignoreRadiusFromJoystick;

    /// <summary>
    /// The body is kinematic whenever walking is off, so physics cannot pull it away from the poses
    /// that the routines set.
    /// </summary>
    private static void SetWalking(bool walking) =>
        (PlayerMove.instance.allowMove, PlayerMove.instance.rb.IsKinematic) = (walking, !walking);

    private static void ShowThrowView(bool show)
    {
        if (show)
            UiManager.Instance.ActivateThrowCarPage();
        else
            UiManager.Instance.DeactiveThrowCarPage();
        Player.instance.DeactiveHealthBar(!show);
        CameraSwitcher.Instance.ActivateThrowCam(show);
    }

    private IEnumerator<Wait> MoveOnTopOfVehicle(TargetThrowableVehicle vehicle)
    {
        lF.lockedState = rF.lockedState = true;
        yield return Wait.Frame;
        lF.ChangeState(Arm_State.PreStep, true, true);
        rF.ChangeState(Arm_State.PreStep, true, true);

        (Vector3 from, Quaternion heading) = (Transform.Position, Transform.Rotation);
        Transform roof = vehicle.catchPoint;
        // The roof is read anew each frame, so the slide follows a moving car. With frames of 0.1
        // s, t goes from 0.9 to 1.2 and the loop ends; the pose set after it closes that last gap.
        for (float t = 0; t <= 1; t += GameTime.Delta / SlideSeconds)
        {
            Transform.SetPose(Vec.Lerp(from, roof.Position, t), Rot.Slerp(heading, roof.Rotation, t));
            yield return Wait.Frame;
        }
        Transform.SetPose(roof.Position, roof.Rotation);
        holdingVehicle = true;
        yield return Wait.For(HoldVehicle(vehicle));
    }

    private IEnumerator<Wait> HoldVehicle(TargetThrowableVehicle vehicle)
    {
        Transform car = vehicle.Transform;
        // Grips are kept in the car's own space, so they stay on the same spot of its body while
        // it turns and swings.
        Vector3 GripOf(Arm_StateController arm) =>
            car.InverseTransformPoint(vehicle.Collider.ClosestPoint(arm.mainRayCaster.origin.Position));
        void Grip(Arm_StateController arm, Vector3 local)
        {
            Vector3 point = car.TransformPoint(local);
            arm.armWorker.currentTarget = new Arm_IkData(point, arm.mainRayCaster.origin.Position - point, true);
        }

        _aiming.Enabled = true;
        lB.lockedState = rB.lockedState = true;
        (Vector3 right, Vector3 left) = (GripOf(rB), GripOf(lB));
        car.SetParent(Transform);
        ShowThrowView(true);
        if (Prefs.GetInt(PrefKeys.FIRST_THROWABLECAR_RELEASED) == 0)
            TutorialManager.Instance?.ShowThrowableCarDragToAim();

        while (holdingVehicle)
        {
            Grip(rB, right);
            Grip(lB, left);
            RotateAim();
            // Closing the map frees the body, which would then sink into the car.
            SetWalking(false);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ThrowRoutine(TargetThrowableVehicle vehicle)
    {
        (swinging, _aiming.Enabled) = (true, false);
        // Steps of 30 degrees end at 210, after seven: the swing overshoots by up to one step. It
        // ends only if aimThrowAnimSpeed is positive.
        for (float swung = 0; swung <= SwingDegrees; )
        {
            float step = aimThrowAnimSpeed * GameTime.Delta;
            vehicle.Transform.RotateAround(rotationPivot.Position, Transform.Right, step);
            swung += step;
            yield return Wait.Frame;
        }

        vehicle.StartBeingThrown(CameraSwitcher.Instance.Aim_VirtualCam.Transform.Forward, throwPower);
        // Without this the loop in HoldVehicle would turn walking off again on the next frame.
        holdingVehicle = swinging = false;
        SetWalking(true);
        lB.lockedState = rB.lockedState = lF.lockedState = rF.lockedState = false;
        lB.stepManager.ForceStepOnce();
        TutorialManager.Instance?.HideThrowableCarTut();
    }

    private void BackToIdleCamera()
    {
        ShowThrowView(false);
        IsBusy = false;
        StartRoutine(LevelOut());
    }

    /// <summary>Walking rights the body by itself; standing still would keep the pitch of the aim.</summary>
    private IEnumerator<Wait> LevelOut()
    {
        Quaternion level = Rot.Euler(0, Transform.EulerAngles.Y, 0);
        // At 60 degrees a second for 0.5 s this takes off about 30 degrees at most; a pitch of 20
        // is level after a third of a second.
        for (float t = 0; t < LevelOutSeconds && !PlayerMove.instance.joystickMove; t += GameTime.Delta)
        {
            Transform.Rotation = Rot.RotateTowards(
                Transform.Rotation,
                level,
                LevelOutDegreesPerSecond * GameTime.Delta
            );
            yield return Wait.Frame;
        }
    }
}
