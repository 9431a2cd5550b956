namespace Clawstep.Game.Character.Filming;

/// <summary>A trigger stretched from the camera to the player. Whatever can fade does so while it is inside.</summary>
public sealed class CameraTransparencyTrigger : Component
{
    public float size = 1.2f;

    /// <summary>How much shorter the volume is than the way to the player, so that it spares what the player stands by.</summary>
    public float endPoint;

    protected override void OnPhysicsStep()
    {
        if (Camera.Main is not { } camera)
            return;
        (Vector3 eye, Vector3 aim) = (camera.Transform.Position, Player.instance.usablePosition.Position);
        Transform.Position = (eye + aim) / 2;
        Transform.LookAt(aim);
        Transform.LocalScale = new Vector3(size, size, MathF.Max(size, Vector3.Distance(eye, aim) - endPoint));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        other.Get<TransparencyHandler>()?.EnableFade();
        other.Get<BuildingFadeChild>()?.EnableFade();
    }

    protected override void OnTriggerExit(Collider other)
    {
        other.Get<TransparencyHandler>()?.DisableFade();
        other.Get<BuildingFadeChild>()?.DisableFade();
    }
}
