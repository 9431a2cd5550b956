namespace Clawstep.Game.Core.Round;

/// <summary>The hub of the interface.</summary>
public sealed class UIService : SceneHub<UIService>
{
    public required UiManager uiManager;
}
