/*
 * Remembers the hat's parent and local pose at construction, so it must be built while the hat is
 * in place. KnockOff detaches the hat, readies it for physics and leaves it inactive;
 * MakeHatReadyForCup freezes it and restores the pose.
 */
namespace Clawstep.Game.Enemies.Bodies;

/// <summary>A hat that leaves its wearer at death and is back in its place at the next spawn.</summary>
internal sealed class EnemyHat(RigidBody hat)
{
    private readonly Transform? head = hat.Transform.Parent;
    private readonly Vector3 position = hat.Transform.LocalPosition;
    private readonly Quaternion rotation = hat.Transform.LocalRotation;
    private readonly Vector3 scale = hat.Transform.LocalScale;

    public void MakeHatReadyForCup()
    {
        hat.IsKinematic = true;
        hat.Constraints = Freeze.All;
        // The parent comes first, because the local values below are relative to it.
        hat.Transform.SetParent(head);
        hat.Transform.LocalPosition = position;
        hat.Transform.LocalRotation = rotation;
        hat.Transform.LocalScale = scale;
        hat.Owner.SetActive(true);
    }

    public void KnockOff()
    {
        hat.Owner.SetActive(false);
        hat.Transform.SetParent(null);
        hat.IsKinematic = false;
        hat.UseGravity = true;
        hat.Constraints = Freeze.None;
    }
}
