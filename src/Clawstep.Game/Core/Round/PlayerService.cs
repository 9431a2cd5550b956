namespace Clawstep.Game.Core.Round;

/// <summary>The hub of the player's input.</summary>
public sealed class PlayerService : SceneHub<PlayerService>
{
    public PlayerInput playerInput = null!;
}
