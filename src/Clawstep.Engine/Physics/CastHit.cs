namespace Clawstep.Engine.Physics;

/// <summary>Where a cast met a collider. After a miss every member is at its default.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Unit vector out of the collider.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, travelled.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public bool HasHit => Collider != null;

    /// <summary>The struck body's transform, or the collider's when it has no body.</summary>
    public Transform Transform => Collider.Body?.Transform ?? Collider.Transform;
}
