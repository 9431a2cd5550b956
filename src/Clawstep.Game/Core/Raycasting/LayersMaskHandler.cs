namespace Clawstep.Game.Core.Raycasting;

/// <summary>The layers by which the game tells ground, walls and fragments apart.</summary>
public sealed class LayersMaskHandler : Singleton<LayersMaskHandler>
{
    public readonly int defaultLayer = Layers.Default;

    /// <summary>Everything that the arms walk on and climb.</summary>
    public readonly LayerMask groundMask = LayerMask.Of("Ground", "Environment", "Fragment");
    public readonly LayerMask fragmentMask = LayerMask.Of("Fragment");

    /// <summary>Borders, which cannot be climbed.</summary>
    public readonly LayerMask wallMask = LayerMask.Of("Wall");
    public readonly int fragmentLayer = Layers.Index("Fragment");
    public readonly int envLayer = Layers.Index("Environment");
}
