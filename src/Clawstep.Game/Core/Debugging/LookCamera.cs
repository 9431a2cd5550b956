/*
 * Detaches the object from its parent at start, then runs two repeating calls: one copies the
 * camera's direction, the other restores the offset from the old parent. Both do nothing without a
 * living camera within Range.
 */
namespace Clawstep.Game.Core.Debugging;

/// <summary>Keeps a label or sign turned to the camera and at its former parent's side, while it is near enough to matter.</summary>
public sealed class LookCamera : Component
{
    private const float Range = 80;
    private const float TurnInterval = 0.1f;
    private const float FollowInterval = 0.03f;

    public bool mirror;

    private Transform? _camera;
    private Transform? parent;
    private Vector3 parentDistance;

    private bool IsNearCamera => _camera.IsAlive() && Vector3.Distance(Transform.Position, _camera.Position) <= Range;

    public void UpdateCamera(Transform camera) => _camera = camera;

    protected override void OnStart()
    {
        _camera = Camera.Main?.Transform;
        parent = Transform.Parent;
        // Parent and offset must be read before SetParent(null) below. The offset is in world
        // axes, so the old parent's turning does not swing the label round it.
        parentDistance = parent is null ? Vector3.Zero : Transform.Position - parent.Position;
        Transform.SetParent(null);
        CallRepeating(0, TurnInterval, LookAtCamera);
        CallRepeating(0, FollowInterval, SyncPosition);
    }

    private void LookAtCamera()
    {
        if (IsNearCamera)
            Transform.Forward = mirror ? -_camera!.Forward : _camera!.Forward;
    }

    private void SyncPosition()
    {
        if (parent.IsAlive() && IsNearCamera)
            Transform.Position = parent.Position + parentDistance;
    }
}
