namespace Clawstep.Game.World.Teleport;

/// <summary>The place in the world that opens the teleport page.</summary>
public sealed class TeleportAreaDetector : Component
{
    public void Show() => UiManager.Instance.ShowMap();
}
