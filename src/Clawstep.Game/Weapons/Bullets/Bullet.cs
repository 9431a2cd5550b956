/*
 * Moves forward by speed times frame time, so its pace does not depend on frame rate, and its
 * owner is destroyed LifeSeconds after the start if no collision ends it sooner.
 */
namespace Clawstep.Game.Weapons.Bullets;

/// <summary>A plain projectile that belongs to no gun and hurts whatever it collides with.</summary>
public sealed class Bullet : Component
{
    private const float LifeSeconds = 5;

    public bool destroyOnCollision = true;
    public float speed = 15;
    public int damage = 30;

    protected override void OnStart() => Owner.Destroy(LifeSeconds);

    protected override void OnFrame() => Transform.Position += Transform.Forward * (speed * GameTime.Delta);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Get<DamageController>() is { } health)
            health.Damage((health.Transform.Position - Transform.Position).Flat().Normalized(), damage, false);
        // Whatever has no DamageController ends the bullet too.
        if (destroyOnCollision)
            Owner.Destroy();
    }
}
