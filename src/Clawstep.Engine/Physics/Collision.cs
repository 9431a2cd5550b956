namespace Clawstep.Engine.Physics;

/// <summary>A touch between solid colliders, as one side sees it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Normal">Unit vector from the other side toward this one.</param>
/// <param name="RelativeVelocity">The other side's velocity less this one's, before the impact.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other side's object: its body's, or its collider's when it has no body.</summary>
    public SceneObject Other => Collider.Body?.Owner ?? Collider.Owner;
}
