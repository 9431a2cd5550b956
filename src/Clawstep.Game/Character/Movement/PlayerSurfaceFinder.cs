namespace Clawstep.Game.Character.Movement;

/// <summary>Decides, before anything else in a frame, which surface the character is on: in front, below, past an edge or round a corner.</summary>
public sealed class PlayerSurfaceFinder : Component
{
    /// <summary>The most, in degrees, that one acceptance turns the held normal.</summary>
    public const float MaxTurn = 45;

    /// <summary>A surface within this many degrees of vertical is climbed.</summary>
    private const float WallTolerance = 11;
    private const float SteeringIntoFloor = -0.5f;
    private const float SameSurface = 0.95f;
    private const float SteepNormalHeight = 0.5f;

    public float sphereCastRadius = 0.1f;

    /// <summary>A wide front cast meets a corner or a roof's edge with a normal that turns gradually, and leads the body round it.</summary>
    public float front_sphereCastRadius = 0.1f;
    public float front_surfaceDetectionRayLength;
    public float down_surfaceDetectionRayLength;

    /// <summary>The side casts' length, as a multiple of the way to their aim point.</summary>
    public float side_rayLength;
    public float side_rayOffset;
    public float side_rayBackwardMultiplier;

    /// <summary>How far along the heading the edge cast starts.</summary>
    public float edge_rayOffset;
    public float edge_rayLengthMultiplier;
    public float edge_rayDirectionForward;
    public float edge_rayDirectionDown;
    public bool activeGizmo;
    public bool detectedFrontSurface;
    public bool detectedBelowSurface;
    public bool detectedEdge;
    public bool detectedSide;

    /// <summary>The surface accepted last. It stays while none is found.</summary>
    public GroundData lastGroundData = new(false, Vector3.Zero, Vec.Up);

    private PlayerMovementManager pMoveManager = null!;

    public override int ExecutionOrder => -6000;

    public bool over80Degrees { get; private set; }

    public bool detectedFragments
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Events.OnFragments?.Invoke(value);
        }
    }

    public bool climbingOver80Degrees
    {
        get => over80Degrees;
        set
        {
            if (over80Degrees == value)
                return;
            pMoveManager.SendRequestedArmLimits(
                value ? Arm_RotationLimits.ArmLimitType.Climb : Arm_RotationLimits.ArmLimitType.Normal
            );
            over80Degrees = value;
            Events.OnClimbingOverDegrees?.Invoke(value);
        }
    }

    public bool noSurfaceFound
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Events.OnSurfaceDetected?.Invoke(!value);
        }
    }

    /// <summary>The normal to move and step by. In the air it is up, whatever surface was left behind.</summary>
    public Vector3 SupportNormal => noSurfaceFound ? Vec.Up : lastGroundData.groundNormal;

    private static PlayerEvents Events => Player.instance.playerEvents;
    private Vector3 RaisedOrigin => pMoveManager.GetSurfaceDetectionRayOrigin();
    private Vector3 Heading => pMoveManager.pMove.GetLastConvertedDirection();

    private Vector3 SideAim => RaisedOrigin + Transform.Forward * edge_rayDirectionForward;

    private Vector3 EdgeStart => RaisedOrigin + Heading * edge_rayOffset;

    private Vector3 EdgePath => (SideAim - Transform.Up * edge_rayDirectionDown - EdgeStart) * edge_rayLengthMultiplier;

    protected override void OnCreate() => pMoveManager = Require<PlayerMovementManager>();

    protected override void OnFrame()
    {
        detectedFrontSurface = CheckFront();
        detectedBelowSurface = detectedFrontSurface ? CheckJoystickBelow() : CheckBelow();
        bool found = detectedFrontSurface || detectedBelowSurface;
        detectedEdge = !found && (CheckSurfaceOnEdge() || CheckRim());
        detectedSide = !found && !detectedEdge && !noSurfaceFound && (CheckHeldWall() || CheckSurfaceSide());
        noSurfaceFound = !(found || detectedEdge || detectedSide);
    }

    public bool IsClimbing() => over80Degrees;

    public bool IsOnFragments() => detectedFragments;

    public bool NoSurfaceFound() => noSurfaceFound;

    public bool IsOnlyOnHorizontalPlane() => !detectedFrontSurface && detectedBelowSurface;

    public void AssignNewSurfaceDetected(GroundData newGround)
    {
        Vector3 normal = GetDirectionWithinLimit(lastGroundData.groundNormal, newGround.groundNormal, MaxTurn);
        climbingOver80Degrees = MathF.Abs(Vec.Angle(Vec.Up, normal) - 90) < WallTolerance;
        lastGroundData = newGround with { groundNormal = normal };
    }

    public static Vector3 GetDirectionWithinLimit(Vector3 initialDirection, Vector3 targetDirection, float maxAngle)
    {
        float angle = Vec.Angle(initialDirection, targetDirection);
        return angle <= maxAngle ? targetDirection : Vec.Slerp(initialDirection, targetDirection, maxAngle / angle);
    }

    public void GizmoOnlyOnEdge() => DebugLines.DrawRay(EdgeStart, EdgePath, Color.Magenta);

    public void GizmoOnlySideSurface()
    {
        DebugShapes.DrawSphere(SideAim, 0.15f, Color.Yellow);
        foreach (Vector3 offset in (ReadOnlySpan<Vector3>)[SideOffset(Transform.Right), SideOffset(-Transform.Right)])
        {
            DebugShapes.DrawSphere(SideAim + offset, 0.25f, Color.Yellow);
            DebugLines.DrawRay(SideAim + offset, -offset * side_rayLength, Color.Yellow);
        }
    }

    /// <summary>These casts are thrown only when nothing else is found, so they would seldom be seen.</summary>
    protected override void OnDebugDraw()
    {
        if (!activeGizmo)
            return;
        GizmoOnlyOnEdge();
        GizmoOnlySideSurface();
    }

    private static bool IsUnderground(Vector3 normal) => normal.Y < 0;

    private bool CheckFront() => CheckAlong(Transform.Forward);

    private bool CheckBelow() => CastBelow(out GroundData hit) && Accept(hit);

    /// <summary>How a character that comes down a wall takes the floor again.</summary>
    private bool CheckJoystickBelow() =>
        CastBelow(out GroundData hit) && Vector3.Dot(hit.groundNormal, Heading) < SteeringIntoFloor && Accept(hit);

    private bool CheckSurfaceOnEdge()
    {
        return Cast(EdgeStart, EdgePath, sphereCastRadius, out GroundData hit)
            && !IsUnderground(hit.groundNormal)
            && Accept(hit);
    }

    /// <summary>The body turns slowly on a wall, and would fall off a corner that it rounds sooner than it can face it.</summary>
    private bool CheckHeldWall() =>
        lastGroundData.groundNormal.Y < SteepNormalHeight && CheckAlong(-lastGroundData.groundNormal);

    /// <summary>The top of a wall so thin that the edge cast comes down behind it.</summary>
    private bool CheckRim() =>
        Cast(
            Transform.Position,
            -Transform.Up * front_surfaceDetectionRayLength,
            front_sphereCastRadius,
            out GroundData hit
        )
        && Vector3.Dot(hit.groundNormal, pMoveManager.pMove.lastMoveDirection) < 0
        && Accept(hit);

    private bool CheckAlong(Vector3 direction) =>
        Cast(
            Transform.Position,
            direction * front_surfaceDetectionRayLength,
            front_sphereCastRadius,
            out GroundData hit
        ) && Accept(hit);

    private bool CheckSurfaceSide() =>
        (CastFromSide(Transform.Right, out GroundData hit) || CastFromSide(-Transform.Right, out hit))
        && !IsUnderground(hit.groundNormal)
        && Vector3.Dot(hit.groundNormal, lastGroundData.groundNormal) <= SameSurface
        && Accept(hit);

    private bool CastBelow(out GroundData hit) =>
        Cast(RaisedOrigin, -Transform.Up * down_surfaceDetectionRayLength, sphereCastRadius, out hit);

    private Vector3 SideOffset(Vector3 side) =>
        side_rayOffset * (side - Transform.Forward * side_rayBackwardMultiplier);

    private bool CastFromSide(Vector3 side, out GroundData hit) =>
        Cast(SideAim + SideOffset(side), -SideOffset(side) * side_rayLength, sphereCastRadius, out hit);

    private bool Cast(Vector3 from, Vector3 path, float radius, out GroundData hit)
    {
        if (activeGizmo)
            PlayerGizmo.DrawThickRay(from, path.Normalized(), path.Length(), Color.Cyan);
        return GroundProbe.Sweep(from, path, radius, out hit);
    }

    private bool Accept(GroundData hit)
    {
        AssignNewSurfaceDetected(hit);
        return true;
    }
}
