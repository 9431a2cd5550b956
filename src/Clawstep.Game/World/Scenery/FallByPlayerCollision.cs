/*
 * Freezes the object's body at start, adding one if there is none, and frees it with gravity when
 * a collider tagged Player hits it.
 */
namespace Clawstep.Game.World.Scenery;

/// <summary>A prop that stands fast until the player bumps it.</summary>
public sealed class FallByPlayerCollision : Component
{
    public float mass = 1;

    private RigidBody? rb;

    protected override void OnStart()
    {
        rb = Get<RigidBody>() ?? Owner.Add(new RigidBody());
        rb.UseGravity = false;
        rb.Constraints = Freeze.All;
        rb.Mass = mass;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // The body is null until OnStart has run, and a hit before then is ignored.
        if (rb is null || collision.Collider.Owner.Tag != "Player")
            return;
        rb.Constraints = Freeze.None;
        rb.UseGravity = true;
    }
}
