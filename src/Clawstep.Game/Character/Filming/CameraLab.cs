/*
 * Turns the player's x into one fraction that sets both the sideways and the vertical goal, then
 * eases the camera towards that goal each frame.
 */
namespace Clawstep.Game.Character.Filming;

/// <summary>The laboratory's camera: it slides along and rises as the player walks along x.</summary>
public sealed class CameraLab : Component
{
    public float minCameraHeight = 22;
    public float maxCameraHeight = 28;
    public float moveSpeed = 5;
    public float playerMinPosition;
    public float playerMaxPosition = 30;
    public float minPosition = -30;
    public float maxPoistion = 3;

    private Vector3 target;

    protected override void OnCreate() => target = Transform.Position;

    protected override void OnFrame()
    {
        // With the defaults, a player at x 15 gives 0.5, so the goal is x -13.5 and height 25.
        float t = Scalar.InverseLerp(playerMinPosition, playerMaxPosition, Player.instance.Transform.Position.X);
        target.X = Scalar.Lerp(minPosition, maxPoistion, t);
        target.Y = Scalar.Lerp(minCameraHeight, maxCameraHeight, t);
        Transform.Position = Vec.Lerp(Transform.Position, target, GameTime.Delta * moveSpeed);
    }
}
