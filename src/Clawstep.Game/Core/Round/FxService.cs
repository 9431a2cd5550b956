namespace Clawstep.Game.Core.Round;

/// <summary>The hub of effects and the main camera.</summary>
public sealed class FxService : SceneHub<FxService>
{
    // PENDING: vfxManager

    // PENDING: mainCamera, taken on creation from the object of the scene's CameraBrain.
}
