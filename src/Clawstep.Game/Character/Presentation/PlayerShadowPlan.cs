namespace Clawstep.Game.Character.Presentation;

/// <summary>Keeps a flat shadow under the player, at a fixed world height.</summary>
public sealed class PlayerShadowPlan : Component
{
    public float height;

    protected override void OnFrame() => Transform.Position = Player.instance.Transform.Position.WithY(height);
}
