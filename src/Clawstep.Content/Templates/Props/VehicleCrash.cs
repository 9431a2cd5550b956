namespace Clawstep.Content.Templates.Props;

/// <summary>Gives a flying vehicle its weight: it mows soldiers down, and strikes sparks from what does stop it.</summary>
public sealed class VehicleCrash : Component
{
    private const float SpeedKeptThroughASoldier = 0.85f;
    private const float SparkSpeed = 6;
    private const float ShakeSpeed = 18;

    public required ParticleSystem Sparks { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        // A standing soldier is kinematic, and would stop a car like a wall.
        bool isSoldier = collision.Other.Get<EnemyBase>() != null;
        if (isSoldier)
            Require<RigidBody>().Velocity = -collision.RelativeVelocity * SpeedKeptThroughASoldier;
        else if (collision.Collider.Body is { IsKinematic: false })
            return;

        float impact = Vector3.Dot(collision.RelativeVelocity, collision.Normal);
        if (impact > SparkSpeed)
            Sparks.PlayAt(collision.Point);
        if (impact > ShakeSpeed && !isSoldier)
            CameraSwitcher.Instance.CameraShake();
    }
}
