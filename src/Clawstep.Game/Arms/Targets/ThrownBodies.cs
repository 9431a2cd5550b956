namespace Clawstep.Game.Arms.Targets;

/// <summary>What props, cars and vans share when they are taken, thrown and left to settle.</summary>
public static class ThrownBodies
{
    private const float RestSpeed = 0.5f;
    private const float RestSpin = 0.2f;

    /// <summary>Below this height a body has left the world, and will never come to rest.</summary>
    private const float LostHeight = -40;

    /// <summary>Takes the body out of the simulation, for a claw to carry.</summary>
    public static void Seize(this RigidBody body) =>
        (body.Constraints, body.UseGravity, body.IsKinematic) = (Freeze.All, false, true);

    public static void Release(this RigidBody body) =>
        (body.Constraints, body.UseGravity, body.IsKinematic) = (Freeze.None, true, false);

    /// <summary>Holds the body at one velocity and spin for a time, whatever it meets.</summary>
    public static IEnumerator<Wait> Drive(this RigidBody body, Vector3 velocity, Vector3 spin, float seconds)
    {
        for (float t = 0; t <= seconds; t += GameTime.PhysicsStep)
        {
            (body.Velocity, body.AngularVelocity) = (velocity, spin);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Waits for at least a frame.</summary>
    public static IEnumerator<Wait> UntilAtRest(this RigidBody body)
    {
        do yield return Wait.Frame;
        while (
            (body.Velocity.Length() > RestSpeed || body.AngularVelocity.Length() > RestSpin)
            && body.Position.Y > LostHeight
        );
    }
}
