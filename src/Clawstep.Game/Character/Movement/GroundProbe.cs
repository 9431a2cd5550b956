/*
 * Answers ground queries against one layer mask, read from the handler at each call: a ray, a
 * swept sphere and an overlap test. The two casts return whether they hit and hand out the same
 * flag with the point and normal, which describe a surface only when it is true.
 */
namespace Clawstep.Game.Character.Movement;

/// <summary>Casts into everything that the arms walk on. Triggers are never ground.</summary>
public static class GroundProbe
{
    private static LayerMask Ground => LayersMaskHandler.Instance.groundMask;

    public static bool Ray(Vector3 from, Vector3 direction, float length, out GroundData ground)
    {
        bool found = PhysicsWorld.RayCast(from, direction, out CastHit hit, length, Ground, hitTriggers: false);
        ground = new GroundData(found, hit.Point, hit.Normal);
        return found;
    }

    /// <summary>Sweeps a sphere along the whole of <paramref name="path"/>.</summary>
    public static bool Sweep(Vector3 from, Vector3 path, float radius, out GroundData ground)
    {
        // A zero path has no direction to normalize, so the cast is skipped and this default gives
        // a zero point and normal.
        CastHit hit = default;
        bool found =
            !path.IsZero()
            && PhysicsWorld.SphereCast(
                from,
                radius,
                path.Normalized(),
                out hit,
                path.Length(),
                Ground,
                hitTriggers: false
            );
        ground = new GroundData(found, hit.Point, hit.Normal);
        return found;
    }

    public static bool Touches(Vector3 centre, float radius) =>
        PhysicsWorld.CheckSphere(centre, radius, Ground, hitTriggers: false);
}
