namespace Clawstep.Game.Arms.States;

/// <summary>Where a claw should be, in world space.</summary>
public struct Arm_IkData(Vector3 position, Vector3 normal, bool grounded)
{
    public Vector3 position = position;

    /// <summary>The surface's normal, or in the air the direction of the back of the claw. Of any length.</summary>
    public Vector3 normal = normal;

    /// <summary>Whether the position lies on a surface that a cast found.</summary>
    public bool grounded = grounded;
}
