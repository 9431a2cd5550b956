namespace Clawstep.Game.Character.Filming;

/// <summary>Resets every virtual camera when a scene opens. Only for scenes whose cameras all follow something.</summary>
public sealed class CameraInit : Component
{
    public required CameraBrain cBrain;

    protected override void OnCreate()
    {
        foreach (VirtualCamera camera in SceneQuery.FindAll<VirtualCamera>())
            camera.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Snaps this object's camera to the player.</summary>
    public IEnumerator<Wait> SyncCameraPosition()
    {
        Transform player = Player.instance.Transform;
        VirtualCamera camera = Require<VirtualCamera>();
        camera.Follow = camera.LookAt = null;
        camera.Enabled = false;
        Transform.SetPose(player.Position, player.Rotation);
        yield return Wait.Frame;
        camera.Follow = camera.LookAt = player;
        camera.Enabled = cBrain.Enabled = true;
    }
}
