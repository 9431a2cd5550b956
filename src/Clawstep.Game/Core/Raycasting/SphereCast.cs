/*
 * Sweeps a sphere from an origin to an end, to fill one hit, collect several or draw the path. The
 * radius is kept relative to the origin's parent and turned back into world size at each use, so a
 * rescaled parent changes the next cast without another SetRadius.
 */
namespace Clawstep.Game.Core.Raycasting;

/// <summary>A swept sphere that grows and shrinks with the parent of its origin.</summary>
public sealed class SphereCast : Cast
{
    private const int SpheresDrawn = 5;

    private float radius;

    public SphereCast(float radius = 1)
        : this(Vector3.Zero, Vector3.Zero, radius) { }

    public SphereCast(
        Vector3 origin,
        Vector3 direction,
        float distance,
        float radius,
        Transform? parentOrigin = null,
        Transform? parentEnd = null
    )
        : this(origin, Reach(origin, direction, distance), radius, parentOrigin, parentEnd) { }

    /// <summary>
    /// The base constructor has to run first: SetRadius divides by the scale of the origin's
    /// parent, which is known only once origin is set.
    /// </summary>
    public SphereCast(
        Vector3 origin,
        Vector3 end,
        float radius,
        Transform? parentOrigin = null,
        Transform? parentEnd = null,
        string name = "",
        int gradient = 0
    )
        : base(origin, end, parentOrigin, parentEnd, name, gradient) => SetRadius(radius);

    /// <summary>
    /// Takes just the Z of the parent's scale; without a parent, stored and world radius are equal.
    /// </summary>
    private float Scale => origin.getParent()?.WorldScale.Z ?? 1;

    public float GetRadius() => radius * Scale;

    /// <summary>
    /// A world radius of 2 under a parent of scale 4 is kept as 0.5; should the parent grow to 8,
    /// GetRadius gives 4.
    /// </summary>
    public void SetRadius(float worldRadius) => radius = worldRadius / Scale;

    public override bool CastRay(out CastHit hit, LayerMask mask, bool hitTriggers = false) =>
        PhysicsWorld.SphereCast(
            GetOrigin(),
            GetRadius(),
            GetDirection().Normalized(),
            out hit,
            GetDistance(),
            mask,
            hitTriggers
        );

    public override CastHit[] castRayAll(LayerMask mask, bool hitTriggers = false) =>
        PhysicsWorld.CastAll(GetOrigin(), GetRadius(), GetDirection().Normalized(), GetDistance(), mask, hitTriggers);

    public override void draw(Color color, float duration = 0) =>
        DebugShapes.DrawSphereRay(GetOrigin(), GetEnd(), GetRadius(), SpheresDrawn, color, duration);
}
