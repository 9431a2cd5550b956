namespace Clawstep.Game.Core.Round;

/// <summary>The hub of effects and the main camera.</summary>
public sealed class FxService : SceneHub<FxService>
{
    public VfxManager vfxManager = null!;

    /// <summary>The camera on the object of the scene's brain.</summary>
    public Camera mainCamera => field ??= SceneQuery.Find<CameraBrain>()?.Get<Camera>()!;
}
