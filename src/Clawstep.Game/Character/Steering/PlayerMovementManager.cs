/*
 * Keeps the joystick record received last and passes it to PlayerMove every frame, so movement
 * does not depend on when the input event arrives. The neighbouring components are gathered on
 * creation, before the start step subscribes to the input. The remaining methods answer from those
 * components, from the surface finder and from physics queries.
 */
namespace Clawstep.Game.Character.Steering;

/// <summary>Hands the joystick to the locomotion every frame, and answers what the arms ask about the movement.</summary>
public sealed class PlayerMovementManager : Component
{
    private const float StartUpSeconds = 1;
    private const float StartUpSpeed = 7;
    private const float LowestSpeed = 3;
    private const float MapEdgeDistance = 6;

    /// <summary>How far above the character's position the surface casts start.</summary>
    public float raycastOriginOffset;
    public required PlayerSurfaceFinder pSurfaceFinder;
    public Arm_RotationLimits rotationLimits = null!;
    public Arm_StepManager stepManager = null!;
    public PlayerMove pMove = null!;

    private List<Arm_StateController> stateControllers = [];
    /// <summary>
    /// Starts as a record with both axes at 0, so frames before the first input event pass on no
    /// steering.
    /// </summary>
    private JoystickInput.JoystickData lastCachedData = new();
    private bool initializationCompleted;

    protected override void OnCreate()
    {
        pMove = Require<PlayerMove>();
        stepManager = Require<Arm_StepManager>();
        rotationLimits = Require<Arm_RotationLimits>();
        // The list is filled once, so IsInFight does not know of arms added to the object later.
        stateControllers = Owner.GetAllInChildren<Arm_StateController>();
    }

    protected override void OnStart()
    {
        PlayerService.Instance.playerInput.OnPlayerDataReceived += ApplyManagedMovement;
        CallAfter(StartUpSeconds, () => initializationCompleted = true);
    }

    protected override void OnFrame() => pMove.MoveWithJoystick(lastCachedData);

    public void ApplyManagedMovement(JoystickInput.JoystickData data) => lastCachedData = data;

    /// <summary>The speed that the arms keep up with. It is never low enough to freeze them.</summary>
    public float GetSpeed()
    {
        float speed = pMove.GetSpeed();
        // For the first second the answer is 7, whatever the real speed. After that a speed of 1.2
        // is reported as 3, while 5 stays 5.
        return initializationCompleted ? MathF.Max(speed, LowestSpeed) : StartUpSpeed;
    }

    public Vector3 GetSurfaceDetectionRayOrigin() => Transform.Position + Transform.Up * raycastOriginOffset;

    public bool IsInFight() => stateControllers.Exists(static arm => arm.IsInAnyFightState());

    public Arm_RotationLimits.ArmLimitType GetNeededLimitType() =>
        stepManager.BackLegsFlying() ? Arm_RotationLimits.ArmLimitType.Fly
        : pSurfaceFinder.IsClimbing() ? Arm_RotationLimits.ArmLimitType.Climb
        : Arm_RotationLimits.ArmLimitType.Normal;

    public void SendRequestedArmLimits(Arm_RotationLimits.ArmLimitType type) => rotationLimits.ControlLimits(type);

    public bool IsMoving() => pMove.joystickMove;

    public bool PlayerIsNearEdgesOfMap() =>
        PhysicsWorld.CheckSphere(Transform.Position + Vec.Up, MapEdgeDistance, LayersMaskHandler.Instance.wallMask);
}
