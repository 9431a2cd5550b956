namespace Clawstep.Game.Character.Movement;

// What the character does between pushes of the joystick: falling, slamming down, jumping off edges and settling its arms.
public sealed partial class PlayerMove
{
    /// <summary>How much the turn measure recovers in a second.</summary>
    private const float TurnRecovery = 3.25f;
    private const float FragmentRadius = 1;
    private const float IdleFallFactor = 3;
    private const float FastestFall = 100;

    /// <summary>A drop longer than this ends in a slam, played this far above the ground.</summary>
    private const float SlamHeight = 2;
    private const float BiggestSlamHeight = 10;
    private const float SmallestSlam = 0.2f;
    private const float BiggestSlam = 4;

    public PlayerJumpSlam? pJumpSlam;

    /// <summary>Losing the surface above this world height starts a small jump.</summary>
    public float minHeightToActivateJump;
    public float jumpMagnitude;

    /// <summary>Below this turn measure the body is turning sharply.</summary>
    public float rotationPercentageToForceStep;

    /// <summary>The turn measure: the cosine between heading and facing. It falls at once and recovers gradually.</summary>
    public float rotationDotProduct = 1;

    /// <summary>True when a touch begins, false when it ends.</summary>
    public Action<bool>? OnMovementChanged;

    private bool _isRuning;
    private bool keysHeld;

    protected override void OnFrame()
    {
        CalculateRotationPercentage(lastMoveDirection);
        Surface.detectedFragments = PhysicsWorld.CheckSphere(
            Transform.Position,
            FragmentRadius,
            LayersMaskHandler.Instance.fragmentMask
        );
    }

    protected override void OnLateFrame() => CheckMovementChanged();

    public bool RotatingWithHighAngle() => !Surface.IsClimbing() && rotationDotProduct < rotationPercentageToForceStep;

    /// <summary>The size of the slam after a drop of this height.</summary>
    public static float SlamRadius(float drop) =>
        Scalar.Lerp(SmallestSlam, BiggestSlam, Scalar.InverseLerp(SlamHeight, BiggestSlamHeight, drop));

    private void CalculateRotationPercentage(Vector3 direction)
    {
        float measure = Vector3.Dot(direction.Normalized().Flat(), Transform.Forward.Flat());
        rotationDotProduct = MathF.Min(measure, rotationDotProduct + TurnRecovery * GameTime.Delta);
    }

    private void CheckMovementChanged()
    {
        // The movement keys are a thumb on the joystick too.
        bool keysWereHeld = keysHeld;
        keysHeld = Joystick.KeyDirection != Vector2.Zero;
        if (Touches.Released || (keysWereHeld && !keysHeld))
        {
            OnMovementChanged?.Invoke(false);
            lastMoveDirection = Transform.Forward;
            armStepManager.ForceStepOnce();
            if (!_isRuning)
                StartRoutine(FallWhileIdle());
            StartRoutine(StepLooseArmsWhileIdle());
        }
        else if (Touches.Pressed || (keysHeld && !keysWereHeld))
        {
            OnMovementChanged?.Invoke(true);
        }
    }

    private void OnSurfaceDetected(bool detected)
    {
        // With a finger resting on the joystick nothing else writes the velocity, and a jump would rise for ever.
        rb.UseGravity = !detected;
        if (!detected && Transform.Position.Y > minHeightToActivateJump && armStepManager.IsGrounded())
            StartRoutine(PerformSmallJump());
    }

    private IEnumerator<Wait> PerformSmallJump()
    {
        automaticMovement = true;
        rb.AddForce((Transform.Forward + Transform.Up) * jumpMagnitude, ForceMode.Impulse);
        yield return Delays.HalfSecond;
        armStepManager.ActivateBackArmsFlyingMode();
        automaticMovement = false;
    }

    private IEnumerator<Wait> FallWhileIdle()
    {
        _isRuning = true;
        yield return Wait.Frame;
        bool canSlamGround = GroundProbe.Ray(
            Transform.Position + Vec.Up,
            Vec.Down,
            float.MaxValue,
            out GroundData ground
        );
        float drop = Vector3.Distance(ground.groundPoint, Transform.Position);
        canSlamGround &= drop > SlamHeight;

        for (float incremental = 1; !joystickMove; incremental += GameTime.PhysicsStep)
        {
            if (Surface.IsOnlyOnHorizontalPlane() || Surface.NoSurfaceFound())
                verticalVelocity = inAirGravity * IdleFallFactor * incremental;
            verticalVelocity = Scalar.Clamp(verticalVelocity, -FastestFall, 0);
            yield return Wait.PhysicsStep;

            if (!automaticMovement)
                rb.Velocity = Vec.Up * verticalVelocity;

            // By height alone: a finger lifted during the small jump leaves the body drifting on past the point below it.
            if (canSlamGround && Transform.Position.Y - ground.groundPoint.Y <= SlamHeight)
            {
                pJumpSlam?.PlaySlam(Transform.Position.WithY(ground.groundPoint.Y), SlamRadius(drop));
                canSlamGround = false;
            }
        }
        _isRuning = false;
    }

    private IEnumerator<Wait> StepLooseArmsWhileIdle()
    {
        yield return Wait.Frame;
        while (!joystickMove)
        {
            yield return Delays.HalfSecond;
            armStepManager.ForceStepNotGroundedArms();
        }
    }
}
