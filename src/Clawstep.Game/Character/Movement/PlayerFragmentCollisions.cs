/*
 * Turns contact into a flag that lapses by itself, by comparing the clock with a stored deadline.
 */
namespace Clawstep.Game.Character.Movement;

/// <summary>Raises a flag for a moment on contact with fragments or scenery.</summary>
public sealed class PlayerFragmentCollisions : Component
{
    private const float CollisionInterval = 0.15f;

    private float flaggedUntil = float.MinValue;

    public bool collidedWithFragment => GameTime.Now < flaggedUntil;

    protected override void OnCollisionStay(Collision collision)
    {
        int layer = collision.Collider.Owner.Layer;
        // Contact while the flag is up does not extend it: raised at 2.00, it drops at 2.15, and a
        // later callback can raise it again.
        if (
            !collidedWithFragment
            && (layer == LayersMaskHandler.Instance.fragmentLayer || layer == LayersMaskHandler.Instance.envLayer)
        )
            flaggedUntil = GameTime.Now + CollisionInterval;
    }
}
