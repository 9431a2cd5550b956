/*
 * Keeps a flag for each volume and, while it is set, eases the follow offsets of the third-person
 * and fight cameras a little further each frame.
 */
namespace Clawstep.Game.Character.Filming;

/// <summary>A volume that swings the cameras' follow offsets to its own, from when the player enters it until another is entered.</summary>
public sealed class CameraRotateTrigger : Component
{
    public bool debugMode;
    public int x;
    public int z;
    public float speed = 0.4f;
    public bool isActive;

    protected override void OnStart() => Get<MeshRenderer>()?.Enabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return;
        // This clears the entered trigger's own flag too, so that flag must be set after the loop.
        foreach (CameraRotateTrigger trigger in SceneQuery.FindAll<CameraRotateTrigger>())
            trigger.Disable();
        isActive = true;
    }

    protected override void OnFrame()
    {
        if (!(isActive || debugMode) || CameraSwitcher.Existing is not { } rig)
            return;
        Steer(rig.ModelOfCamera.NormalCameraThirdPerson);
        Steer(rig.fight);
    }

    public void Disable() => isActive = false;

    /// <summary>
    /// Y is fed back from the camera itself, so each one keeps its own height and only x and z
    /// move.
    /// </summary>
    private void Steer(VirtualCamera camera) =>
        camera.FollowOffset = Vec.Lerp(
            camera.FollowOffset,
            new Vector3(x, camera.FollowOffset.Y, z),
            speed * GameTime.Delta
        );
}
