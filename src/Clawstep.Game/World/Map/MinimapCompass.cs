namespace Clawstep.Game.World.Map;

/// <summary>Turns a dial on the screen so that its top points north as the main camera sees the world.</summary>
public sealed class MinimapCompass : Component
{
    private static readonly Vector3 northDirection = Vec.Right;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        Vector3 cameraForward = camera.Transform.Forward.Flat();
        Transform.LocalEulerAngles = Transform.LocalEulerAngles.WithZ(
            Vec.SignedAngle(northDirection, cameraForward, Vec.Up)
        );
    }
}
