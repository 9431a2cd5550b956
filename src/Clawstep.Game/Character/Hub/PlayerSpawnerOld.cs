/*
 * Looks the player up once at start, then works on two tracks: a frame with spawn unset poses the
 * player on the box, while a routine takes the targets from the listed cameras for a frame and
 * then aims them at the player. OnPlayerInit follows the cameras, not the placement.
 */
namespace Clawstep.Game.Character.Hub;

/// <summary>A box that puts the player on its floor once, facing its way, and seats cameras on the player.</summary>
public sealed class PlayerSpawnerOld : ScriptletX
{
    private static readonly Vector3 CameraParking = new(0, 40, 40);

    public List<VirtualCamera> vcList = [];

    /// <summary>Whether the player has been placed.</summary>
    public bool spawn;

    /// <summary>Raised when the cameras have their targets.</summary>
    public Action? OnPlayerInit;

    private Player? player;

    protected override void OnStart()
    {
        player = SceneQuery.Find<Player>();
        if (player != null)
            StartRoutine(SeatCameras(player.Transform));
    }

    protected override void OnFrame()
    {
        // The flag is public, so clearing it places the player again on the next frame.
        if (spawn)
            return;
        if (player == null)
        {
            Log.Warning("Player not found!");
            return;
        }
        // Half the box's height below its centre is the floor, and RideHeight is added to that: a
        // box 4 high centred at y 10, with a ride height of 1, puts the player at y 9.
        player.Transform.SetPose(
            Transform.Position + Vec.Up * (Player.RideHeight - Transform.WorldScale.Y / 2),
            Transform.Rotation
        );
        (player.PlayerMovement.cameraForward, player.PlayerMovement.cameraRight) = (Transform.Forward, Transform.Right);
        spawn = true;
    }

    protected override void OnDebugDraw()
    {
        Gizmoss.Color = Color.Green;
        Gizmoss.DrawBox(Transform.Position, Transform.WorldScale);
    }

    private IEnumerator<Wait> SeatCameras(Transform target)
    {
        foreach (VirtualCamera camera in vcList)
        {
            camera.Follow = camera.LookAt = null;
            camera.Transform.Position = target.Position + CameraParking;
        }
        yield return Wait.Frame;
        foreach (VirtualCamera camera in vcList)
            camera.Follow = camera.LookAt = target;
        OnPlayerInit?.Invoke();
    }
}
