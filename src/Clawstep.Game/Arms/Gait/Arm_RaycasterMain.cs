namespace Clawstep.Game.Arms.Gait;

/// <summary>Finds a leg arm's next foothold, ahead of where the body is going.</summary>
public sealed class Arm_RaycasterMain : Component
{
    /// <summary>The casts start this far off the surface that the player is on.</summary>
    private const float SurfaceClearance = 3.5f;
    private const float TurnLookAhead = 0.5f;

    /// <summary>How far past an edge a claw grips the surface round it.</summary>
    private const float GripDepth = 0.7f;

    /// <summary>About how long after a search the claw comes down: that is when the foothold has to be in reach.</summary>
    private const float LandingSeconds = 0.12f;

    private const float FragmentCastRadius = 0.1f;
    private const float GizmoRadius = 0.7f;

    public Arm_StateController stateController = null!;

    /// <summary>Extra passes from shifted points when the first finds nothing.</summary>
    public int maxTriesCount = 6;
    public float tryRadius = 1.8f;

    /// <summary>How far the search point is pulled, horizontally, from the origin towards this object.</summary>
    public float innerMagnitude;
    public bool extraPredictionOnClimb;

    /// <summary>How far up a wall the search point moves.</summary>
    public float extraPredictionMagnitude;
    public float climbingForwardPredictionMultiplier = 1;
    public float predictionMultiplier = 1.5f;
    public required Transform origin;
    public float sphereRadius;
    public float downLength;
    public float upLength;
    public float rightLength;
    public float leftLength;
    public float forwardLength;
    public float backwardLength;
    public bool activeGizmo;

    private PlayerMove Body => stateController.playerMove;
    private PlayerSurfaceFinder Surface => Body.pMovementManager.pSurfaceFinder;
    private bool IsOnWall => Surface.IsClimbing() && !Surface.NoSurfaceFound();

    /// <summary>The full search, from <see cref="origin"/> unless another point is given.</summary>
    public Arm_IkData? TryFindTargetOnSurface(Vector3? from = null)
    {
        Vector3 point = PredictionPoint(from ?? origin.Position);
        Arm_IkData? foothold = TryGetIkData(point, 1) ?? ReachRoundEdge(point);
        for (int i = 0; foothold == null && i < maxTriesCount; i++)
            foothold = TryGetIkData(point + GetRandomOffset(tryRadius), GetRandomRadiusMultiplier());
        if (activeGizmo && foothold != null)
            DebugShapes.DrawSphere(stateController.armWorker.ikTarget.Position, GizmoRadius, Color.Blue);
        return foothold;
    }

    public bool CanFindGround(Vector3 fromPoint) => TryFindTargetOnSurface(fromPoint) != null;

    /// <summary>A foothold just beside the player, on the claw's side.</summary>
    public Arm_IkData? FindTargetCloseToPlayer()
    {
        Transform body = Body.Transform;
        Vector3 start =
            body.Position
            - (body.Position - stateController.armWorker.rake.Position).Normalized() * Rng.Range(1, 1.35f);
        return Cast(start, -body.Up * downLength, sphereRadius);
    }

    /// <summary>Whatever lies between a point well under the claw and its target.</summary>
    public Arm_IkData? GetFragmentIkData(Vector3 currentIkTarget)
    {
        Vector3 start = stateController.armWorker.rake.Position - Surface.SupportNormal * 4.5f;
        return Cast(start, currentIkTarget - start, FragmentCastRadius);
    }

    /// <summary>Whether any ground lies between two points.</summary>
    public static bool CheckFragments(Vector3 start, Vector3 end) =>
        GroundProbe.Sweep(start, end - start, FragmentCastRadius, out _);

    public Vector3 GetExtraPrediction()
    {
        if (!extraPredictionOnClimb)
            return Vector3.Zero;
        if (IsOnWall)
            return Body.Transform.Up * extraPredictionMagnitude;
        return Body.RotatingWithHighAngle() ? Body.Transform.Forward * TurnLookAhead : Vector3.Zero;
    }

    public float GetFrontalLengthMultiplier() => IsOnWall ? climbingForwardPredictionMultiplier : 1;

    public static Vector3 GetRandomOffset(float radius) =>
        new(Rng.Range(radius / 2, radius), Rng.Range(-radius, radius / 3), Rng.Range(radius / 2, radius));

    public static float GetRandomRadiusMultiplier() => Rng.Range(1.5f, 2.5f);

    private Vector3 PredictionPoint(Vector3 from)
    {
        // On a wall the body's own prediction is always upward, which would leave the claws behind on the way down or along.
        Vector3 travel = Surface.IsClimbing() ? Body.GetTravelDirection() : Body.GetPredictionVector();
        Vector3 pull = (Transform.Position - from) with { Y = 0 } * innerMagnitude;
        return from + travel * predictionMultiplier + GetExtraPrediction() + pull;
    }

    /// <summary>One pass: the first of its casts to hit gives the foothold.</summary>
    private Arm_IkData? TryGetIkData(Vector3 point, float radiusMultiplier)
    {
        Transform body = Body.Transform;
        Vector3 start = point + Surface.SupportNormal * SurfaceClearance;
        float radius = sphereRadius * radiusMultiplier;

        // A start inside a building would see the street under it, so a wall in between comes first.
        if (GroundProbe.Sweep(body.Position, start - body.Position, sphereRadius, out GroundData between))
            return Reachable(between);
        return Cast(start, body.Forward * forwardLength * GetFrontalLengthMultiplier(), radius)
            ?? Cast(start, -body.Up * downLength, radius)
            ?? Cast(start, body.Up * upLength, radius)
            ?? Cast(start, body.Right * rightLength, radius)
            ?? Cast(start, -body.Right * leftLength, radius)
            ?? Cast(start, -body.Forward * backwardLength, radius);
    }

    /// <summary>Where the surface ends short of the point: grips the roof above a wall, or the wall round a corner.</summary>
    private Arm_IkData? ReachRoundEdge(Vector3 point)
    {
        if (Surface.NoSurfaceFound())
            return null;
        Vector3 normal = Surface.SupportNormal;
        Vector3 beneathBody = Surface.lastGroundData.groundPoint - normal * GripDepth;
        Vector3 beyondEdge = beneathBody + Vec.ProjectOnPlane(point - beneathBody, normal);
        Vector3 start = point + normal * SurfaceClearance;
        return Cast(start, beyondEdge - start, sphereRadius)
            ?? Cast(beyondEdge, beneathBody - beyondEdge, sphereRadius);
    }

    private Arm_IkData? Cast(Vector3 start, Vector3 path, float radius)
    {
        if (activeGizmo)
            DebugLines.DrawRay(start, path, Color.White);
        return GroundProbe.Sweep(start, path, radius, out GroundData hit) ? Reachable(hit) : null;
    }

    private Arm_IkData? Reachable(GroundData hit)
    {
        var foothold = new Arm_IkData(hit.groundPoint, hit.groundNormal, true);
        return stateController.armWorker.CanReach(foothold, Body.rb.Velocity * LandingSeconds) ? foothold : null;
    }
}
