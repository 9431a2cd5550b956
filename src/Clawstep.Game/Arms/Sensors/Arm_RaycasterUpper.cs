namespace Clawstep.Game.Arms.Sensors;

/// <summary>A development view: draws a fan of casts above an arm's search origin. None of them is thrown.</summary>
public sealed class Arm_RaycasterUpper : Component
{
    /// <summary>One cast of the fan; its angle is in degrees about the right axis.</summary>
    public sealed record UpperRaycastPoint(
        float height,
        float length,
        float angle,
        float radius,
        float offset,
        Color rayColor
    );

    public required Transform tr;
    public UpperRaycastPoint[] points = [];
    public readonly List<(UpperRaycastPoint Point, SphereCast Cast)> casts = [];

    private Arm_RaycasterMain raycasterMain = null!;

    protected override void OnCreate() => raycasterMain = Owner.Get<Arm_RaycasterMain>()!;

    protected override void OnDebugDraw()
    {
        if (!raycasterMain.activeGizmo)
            return;
        UpdateCasts();
        foreach ((UpperRaycastPoint point, SphereCast cast) in casts)
            DebugLines.Draw(cast.GetOrigin(), cast.GetEnd(), point.rayColor);
    }

    public void UpdateCasts()
    {
        casts.Clear();
        foreach (UpperRaycastPoint point in points)
        {
            Vector3 direction = Rot.AngleAxis(point.angle, tr.Right).Rotate(tr.Forward);
            Vector3 centre = raycasterMain.origin.Position + Vec.Up * point.height;
            casts.Add(
                (
                    point,
                    new SphereCast(centre - direction * point.offset, centre + direction * point.length, point.radius)
                )
            );
        }
    }
}
