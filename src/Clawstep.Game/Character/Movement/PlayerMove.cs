namespace Clawstep.Game.Character.Movement;

/// <summary>Drives the player's rigid body by the joystick: over the ground, along walls and through the air.</summary>
public sealed partial class PlayerMove : Component
{
    private const float ClimbSpeed = 7;
    private const float NominalRadius = 2.5f;

    /// <summary>Degrees a second at which the body turns to face a wall.</summary>
    private const float WallTurnSpeed = 60;

    /// <summary>The drive asks for its full speed at this many frames a second, and for less at more.</summary>
    private const float FullSpeedFrameRate = 50;

    private static PlayerMove? registered;

    public Arm_StepManager armStepManager = null!;
    public PlayerMovementManager pMovementManager = null!;
    public CameraJoystickGyroscope cameraJg = null!;
    public required RigidBody rb;

    /// <summary>The vertical velocity while there is only a surface below.</summary>
    public float onPlaneGravity;

    /// <summary>The vertical velocity while there is no surface.</summary>
    public float inAirGravity;

    /// <summary>The speed into a wall that keeps a climbing body against it.</summary>
    public float wallGrip;
    public float flySpeedMultiplier;
    public bool activeGizmo;
    public float normalWalkSpeed = 1;
    public float fightWalkSpeed = 1;
    public float climbSpeed;

    /// <summary>False stops the drive, and leaves the velocity as it is.</summary>
    public bool allowMove = true;

    /// <summary>Whether the joystick gives a direction.</summary>
    public bool joystickMove;

    /// <summary>While set, the joystick does not move the body.</summary>
    public bool automaticMovement;

    /// <summary>While set, the joystick does not turn the body.</summary>
    public bool automaticRotation;

    /// <summary>How far the joystick is pushed, from 0 to 1.</summary>
    public float movementPercentage;
    public float movementSpeedMultiplier = 1.2f;

    /// <summary>The heading in the horizontal plane, as long as the joystick is pushed.</summary>
    public Vector3 lastMoveDirection;
    public Vector3 cameraForward;
    public Vector3 cameraRight;

    /// <summary>Degrees a second on the ground at full joystick.</summary>
    public float _rotationScaleFactor;
    public float _ignoreRadiusFromJoystick;

    /// <summary>What every query of the speed adds to it, per second, until walking speed is reached. 0 is no easing.</summary>
    public float easingSpeed;

    private float speed;

    /// <summary>The vertical velocity that the drive or the idle fall asked for last.</summary>
    private float verticalVelocity;

    static PlayerMove() => GameStatics.ClearOnEnd(() => registered = null);

    public static PlayerMove instance =>
        registered.IsAlive() ? registered : registered = SceneQuery.Find<PlayerMove>()!;

    public bool AllowMove
    {
        get => allowMove;
        set => allowMove = value;
    }

    private PlayerSurfaceFinder Surface => pMovementManager.pSurfaceFinder;

    protected override void OnCreate() => registered = this;

    protected override void OnStart()
    {
        Player.instance.UpgradesController.OnPlayerUpgraded += (_, _) => LoadValues();
        Player.instance.playerEvents.OnSurfaceDetected += OnSurfaceDetected;
        lastMoveDirection = Transform.Forward;
        LoadValues();
        GameFlowService hub = GameFlowService.Instance;
        hub.gameEvents.OnPlayerWon += StopMove;
        hub.gameEvents.OnPlayerLost += StopMove;
        hub.TeleportSystem?.OnOpenTeleportPage += ControlMovementt;
        cameraJg ??= SceneQuery.Find<CameraJoystickGyroscope>()!;
    }

    public void MoveWithJoystick(JoystickInput.JoystickData data)
    {
        cameraJg.UpdateParams(ref cameraForward, ref cameraRight);
        if (!GameFlowService.Instance.gameEvents.gameplayStarted)
            return;
        joystickMove = false;
        if (!allowMove)
            return;

        if (new Vector2(data.horizontal, data.vertical).Length() < _ignoreRadiusFromJoystick)
        {
            data.horizontal = data.vertical = 0;
            lastMoveDirection = Transform.Forward;
        }
        Vector3 direction = GetRawMoveDirection(data.horizontal, data.vertical);
        movementPercentage = direction.Length();
        joystickMove = !direction.IsZero();
        if (joystickMove)
            lastMoveDirection = direction;

        if (joystickMove && !automaticRotation)
            RotatePlayer(movementPercentage);
        if (joystickMove && !automaticMovement)
            MovePlayer();
        else
            StopPlayerMovement();
    }

    public void StopMove()
    {
        joystickMove = allowMove = false;
        StopPlayerMovement();
    }

    public void ResetMove()
    {
        joystickMove = allowMove = true;
        speed = normalWalkSpeed;
    }

    /// <summary>True stops the character; false lets it go again.</summary>
    public void ControlMovementt(bool state)
    {
        if (state)
            StopMove();
        else
            ResetMove();
    }

    /// <summary>Stops the body on a surface; a fall goes on.</summary>
    public void StopPlayerMovement()
    {
        speed = 0;
        if (!Surface.NoSurfaceFound())
            rb.Velocity = Vector3.Zero;
    }

    public void LoadValues()
    {
        SetSpeed(
            Lab_UpgradePlayerManager.Instance.GetValueOfThisUpgradeTypeAtThisLevel(
                PrefKeys.PLAYER_UPGRADE.PLAYER_NORMAL_WALK_SPEED
            )
        );
        climbSpeed = ClimbSpeed;
    }

    public void SetSpeed(float speed) => normalWalkSpeed = fightWalkSpeed = speed;

    public Vector3 GetRawMoveDirection(float h, float v) => cameraRight * h + cameraForward * v;

    public Vector3 GetConvertedMoveDirection(float h, float v) => OntoSurface(GetRawMoveDirection(h, v));

    /// <summary>The heading turned onto the surface: towards a wall becomes up it.</summary>
    public Vector3 GetLastConvertedDirection() => OntoSurface(lastMoveDirection);

    /// <summary>Where the body is going along its surface; zero while the joystick rests.</summary>
    public Vector3 GetTravelDirection() => joystickMove ? GetLastConvertedDirection() : Vector3.Zero;

    public Vector3 GetPredictionVector() => Surface.IsClimbing() ? Transform.Up : GetTravelDirection();

    public Vector3 GetDefaultMovementVector() => Surface.IsClimbing() ? Transform.Up : Transform.Forward;

    public bool HasMovement() => joystickMove || automaticMovement;

    public float GetSpeed() =>
        (Surface.IsClimbing() ? climbSpeed : GetGroundedSpeed()) * movementPercentage * movementSpeedMultiplier;

    /// <summary>Every call advances the easing.</summary>
    public float GetGroundedSpeed()
    {
        speed += easingSpeed * GameTime.Delta;
        if (pMovementManager.IsInFight())
            return fightWalkSpeed;
        return easingSpeed > 0 ? Scalar.Clamp(speed, 0, normalWalkSpeed) : normalWalkSpeed;
    }

    public void ControlAllowMove(bool allow) => allowMove = allow;

    public void RestrictAutomaticMovement(bool automatic) => automaticMovement = automatic;

    public void RestrictAutomaticRotation(bool automatic) => automaticRotation = automatic;

    /// <summary>Degrees a second on the ground.</summary>
    public float GetRotationSpeed(float joystickValuesMagnitude) => _rotationScaleFactor * joystickValuesMagnitude;

    public Vector3 GetLastRawVector() => lastMoveDirection;

    public bool IsMovingWithJoystick() => joystickMove;

    /// <summary>The same whatever collider the body has.</summary>
    public float GetColliderRadius() => NominalRadius;

    public float GetScale() => Transform.LocalScale.X;

    public RigidBody GetRigidBody() => rb;

    private Vector3 OntoSurface(Vector3 direction) => Rot.FromTo(Vec.Up, Surface.SupportNormal).Rotate(direction);

    private void RotatePlayer(float joyStickValuesMagnitude)
    {
        bool facesWall = Surface.IsClimbing() && !Surface.IsOnFragments() && !armStepManager.BackLegsFlying();

        // Level even where a rounded edge tilts the normal, so that the casts keep pointing where they are meant to.
        Vector3 facing = facesWall ? -Surface.lastGroundData.groundNormal.Flat() : lastMoveDirection;
        float degrees = (facesWall ? WallTurnSpeed : _rotationScaleFactor) * joyStickValuesMagnitude * GameTime.Delta;
        Transform.Rotation = Rot.RotateTowards(Transform.Rotation, Rot.LookRotation(facing), degrees);
    }

    private void MovePlayer()
    {
        bool inAir = Surface.NoSurfaceFound();
        Vector3 direction = GetLastConvertedDirection() * (inAir ? flySpeedMultiplier : 1);
        Vector3 velocity = direction * GetSpeed() * GameTime.Delta * FullSpeedFrameRate;
        verticalVelocity = velocity.Y;
        if (activeGizmo)
            PlayerGizmo.DrawThickRay(Transform.Position, velocity, 5, Color.Green);

        if (inAir)
            velocity.Y = inAirGravity;
        else if (Surface.IsOnlyOnHorizontalPlane())
            velocity.Y = onPlaneGravity;
        else if (Surface.IsClimbing())
            velocity -= Surface.lastGroundData.groundNormal * wallGrip * movementPercentage;
        rb.Velocity = velocity.ClampLength(GetSpeed());
    }
}
