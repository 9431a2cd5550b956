/*
 * Uses the child LookerCube as a pointer: LookToTarget aims it at the player, keeps only its yaw
 * and tweens the object to that angle. OnStart finds the child, and without it a call does
 * nothing.
 */
namespace Clawstep.Game.Core.Utilities;

/// <summary>Turns its object to face the player when asked.</summary>
public sealed class LookerToTarget : Component
{
    private const float SmallestTurn = 5;

    private Tween? rotateTween;
    private SceneObject? LookerCube;

    public void LookToTarget(float duration)
    {
        if (!Player.instance.IsAlive() || LookerCube is null)
            return;
        var pointer = LookerCube.Transform;
        pointer.LookAt(Player.instance.Transform.Position);
        pointer.EulerAngles = new Vector3(0, pointer.EulerAngles.Y, 0);
        // A turn from 90 to 94 degrees is skipped, and a tween already running goes on.
        if (MathF.Abs(Transform.EulerAngles.Y - pointer.EulerAngles.Y) <= SmallestTurn)
            return;
        Log.Info("Rotating");
        rotateTween?.Kill();
        rotateTween = Transform.TweenRotate(pointer.EulerAngles, duration);
    }

    protected override void OnStart() => LookerCube = Owner.Child("LookerCube");
}
