namespace Clawstep.Game.Character.Steering;

/// <summary>Turns with the camera's heading, and so gives the joystick level axes.</summary>
public sealed class CameraJoystickGyroscope : Component
{
    protected override void OnStart() => Transform.SetParent(null);

    public void UpdateParams(ref Vector3 f, ref Vector3 r)
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = Rot.Normalized(camera.Transform.Rotation with { X = 0, Z = 0 });
        (f, r) = (Transform.Forward, Transform.Right);
    }
}
