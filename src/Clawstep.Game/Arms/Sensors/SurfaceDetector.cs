/*
 * Samples the surface around a player on each physics step and keeps a filtered result in
 * groundData, which the getters expose. GroundCheck supplies the samples, and OnPhysicsStep
 * collects them in batches before publishing. Separately, Rotate starts a routine that turns this
 * object onto the published surface and drives the player's body towards it, so it depends on a
 * surface having been published first.
 */
namespace Clawstep.Game.Arms.Sensors;

/// <summary>A surface sensor that publishes a surface only when four physics steps in a row agree on it.</summary>
public sealed class SurfaceDetector : Component
{
    /// <summary>
    /// Squared distance, so normals count as equal when they differ by less than 0.00001.
    /// </summary>
    private const float SameNormalSquared = 1e-10f;
    private const float TurnsPerSecond = 20;
    private const float PushSpeed = 3;

    public float frontRayLength;
    public float belowRayLength;
    public float edgeRayLength;
    public bool drawGizmos;
    public required Transform playerTransform;
    public GroundData groundData;
    public float edgeDetectorOffsetZ;
    public float edgeDetectorOffsetY;

    private readonly GroundData[] delayedGroundData = new GroundData[4];
    private int lastDelayedIndex;
    private Vector3 offset;
    private bool seperated;
    private GroundData? tempData;
    private Quaternion cachedFromNormal = Quaternion.Identity;

    protected override void OnCreate() => offset = Transform.LocalPosition;

    protected override void OnPhysicsStep()
    {
        // Without a parent the sensor no longer moves with the player, so its starting offset is
        // reapplied before each sample.
        if (seperated)
            Transform.Position = playerTransform.TransformPoint(offset);
        delayedGroundData[lastDelayedIndex++] = GroundCheck();
        if (lastDelayedIndex < delayedGroundData.Length)
            return;
        lastDelayedIndex = 0;
        // Batches do not overlap, so groundData changes at most once every four steps. Only
        // normals are compared: points may differ along a flat surface, and one deviating normal
        // discards the batch and keeps the earlier result.
        foreach (GroundData sample in delayedGroundData)
        {
            if (Vector3.DistanceSquared(sample.groundNormal, delayedGroundData[0].groundNormal) >= SameNormalSquared)
                return;
        }
        groundData = delayedGroundData[0];
    }

    /// <summary>The surface in front, else below, else beyond the edge ahead, else the last one found.</summary>
    public GroundData GroundCheck()
    {
        Vector3 position = Transform.Position;
        Vector3 edge = position + Transform.Forward * edgeDetectorOffsetZ - Transform.Up * edgeDetectorOffsetY;
        // Keeping the previous hit as the last fallback means that a gap with no surface still
        // yields steady samples.
        tempData =
            Probe(position, Transform.Forward, frontRayLength)
            ?? Probe(position, -Transform.Up, belowRayLength)
            ?? Probe(edge, -Vec.Up, edgeRayLength)
            ?? tempData;
        return tempData ?? new GroundData(false, position, Vec.Up);
    }

    public Vector3 GetUpVector() => groundData.groundNormal;

    public Vector3 GetPosition() => groundData.groundPoint;

    public Quaternion GetRotationFrom() => cachedFromNormal;

    public void BecomeSeperate()
    {
        Transform.SetParent(null);
        seperated = true;
    }

    public void Rotate() => StartRoutine(MoveAndRotateToNewSurface());

    private GroundData? Probe(Vector3 from, Vector3 direction, float length)
    {
        if (drawGizmos)
            PlayerGizmo.DrawThickRay(from, direction, length, Color.White);
        return GroundProbe.Ray(from, direction, length, out GroundData hit) ? hit : null;
    }

    private IEnumerator<Wait> MoveAndRotateToNewSurface()
    {
        Vector3 up = Quaternion.Conjugate(cachedFromNormal).Rotate(Transform.Up);
        cachedFromNormal = Rot.FromTo(up, groundData.groundNormal);
        Quaternion start = Transform.Rotation;
        Quaternion target = Rot.LookRotation(cachedFromNormal.Rotate(playerTransform.Forward), groundData.groundNormal);
        // With 0.02-second frames t goes 0.4, 0.8, 1.2: three passes, the last clamped to the full
        // turn.
        for (float t = 0; t <= 1; )
        {
            t += GameTime.Delta * TurnsPerSecond;
            // Read again each frame, so the push follows a newly published point while the target
            // rotation stays fixed.
            Vector3 way = groundData.groundPoint - playerTransform.Position;
            // The ray stops 1 unit short so that the destination surface itself does not count as
            // an obstacle; for a point 4 away it covers 3.
            bool blocked =
                way.Length() > 1
                && PhysicsWorld.RayCast(playerTransform.Position, way.Normalized(), out _, way.Length() - 1);
            PlayerMove.instance.rb.Velocity = (blocked ? Vec.Up : way.Normalized()) * PushSpeed;
            Transform.Rotation = Quaternion.Lerp(start, target, Scalar.Clamp01(t));
            yield return Wait.Frame;
        }
        Transform.Rotation = target;
    }
}
