/*
 * Passes trigger and collision contacts alike to Hurt, which damages the other object's
 * DamageController if there is one.
 */
namespace Clawstep.Game.Core.Utilities;

/// <summary>Hurts whatever its moving object touches, except the player.</summary>
public sealed class OnCollisionDamage : Component
{
    public bool checkMinVelocity = true;
    public float minVelocity = 0.1f;
    public int damage = 100;

    protected override void OnTriggerEnter(Collider other) => Hurt(other.Owner);

    protected override void OnCollisionEnter(Collision collision) => Hurt(collision.Other);

    private void Hurt(SceneObject other)
    {
        // Without a RigidBody the speed is null and the comparison false, so nothing is hurt
        // unless checkMinVelocity is off.
        bool fastEnough = !checkMinVelocity || Get<RigidBody>()?.Velocity.Length() >= minVelocity;
        if (fastEnough && other.Tag != "Player")
            other.Get<DamageController>()?.Damage(Vector3.Zero, damage);
    }
}
