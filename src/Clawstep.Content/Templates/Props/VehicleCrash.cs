namespace Clawstep.Content.Templates.Props;

/// <summary>Gives a flying vehicle its weight: it mows down soldiers and props, and strikes sparks from what does stop it.</summary>
public sealed class VehicleCrash : Component
{
    private const float SpeedKeptThroughLightThings = 0.85f;
    private const float SparkSpeed = 6;
    private const float ShakeSpeed = 18;

    public required ParticleSystem Sparks { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Standing soldiers and props are kinematic, and would stop a car like a wall.
        if (collision.Collider.Body is { IsKinematic: false })
            return;
        Vector3 velocity = -collision.RelativeVelocity;
        var prop = collision.Other.Get<TargetObject>();
        bool givesWay = prop != null || collision.Other.Get<EnemyBase>() != null;
        if (givesWay)
            Require<RigidBody>().Velocity = velocity * SpeedKeptThroughLightThings;
        if (prop is { state: not TargetStateEnum.UnAvailable })
            prop.PunchObject(null, velocity.Flat().Normalized(), halfPower: velocity.Length() < ShakeSpeed);

        float impact = Vector3.Dot(collision.RelativeVelocity, collision.Normal);
        if (impact > SparkSpeed)
            Sparks.PlayAt(collision.Point);
        if (impact > ShakeSpeed && !givesWay)
            CameraSwitcher.Instance.CameraShake();
    }
}
