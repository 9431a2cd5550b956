/*
 * Implements Cast as a plain ray. The ends are read again for each query, so a ray with parents
 * follows them without being set up anew.
 */
namespace Clawstep.Game.Core.Raycasting;

public sealed class RayCast(
    Vector3 origin = default,
    Vector3 end = default,
    Transform? parentOrigin = null,
    Transform? parentEnd = null,
    string name = "",
    int gradient = 0
) : Cast(origin, end, parentOrigin, parentEnd, name, gradient)
{
    /// <summary>
    /// Only the heading of the direction counts, because Reach normalises it: from zero, direction
    /// (0, 0, 2) and distance 5 end at (0, 0, 5).
    /// </summary>
    public RayCast(
        Vector3 origin,
        Vector3 direction,
        float distance,
        Transform? parentOrigin = null,
        Transform? parentEnd = null
    )
        : this(origin, Reach(origin, direction, distance), parentOrigin, parentEnd) { }

    /// <summary>
    /// GetDirection is as long as the cast, so it is normalised here and its length goes in
    /// separately as the range.
    /// </summary>
    public override bool CastRay(out CastHit hit, LayerMask mask, bool hitTriggers = false) =>
        PhysicsWorld.RayCast(GetOrigin(), GetDirection().Normalized(), out hit, GetDistance(), mask, hitTriggers);

    public override CastHit[] castRayAll(LayerMask mask, bool hitTriggers = false) =>
        PhysicsWorld.CastAll(GetOrigin(), 0, GetDirection().Normalized(), GetDistance(), mask, hitTriggers);

    public override void draw(Color color, float duration = 0) =>
        DebugLines.Draw(GetOrigin(), GetEnd(), color, duration);
}
