namespace Clawstep.Game.World.Deploying;

public sealed class DeployModel : Component
{
    /// <summary>The token that flies into the orb machine.</summary>
    public required Template resourcePf;

    /// <summary>The target of the deploy area entered last.</summary>
    public Transform? Target { get; set; }

    public Template GetModel() => resourcePf;
}
