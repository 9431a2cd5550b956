/*
 * Shows the sprite and its arrow when the map opens and hides both when it closes. The position is
 * set once per opening, which suffices because the map locks the player.
 */
namespace Clawstep.Game.World.Map;

/// <summary>The player's marker on the map, drawn by the sprite renderer on the same object.</summary>
public sealed class MinimapUnderPlayer : MinimapListener
{
    private const float Height = 5;

    public required Transform arrow;

    public void Show()
    {
        SetVisible(true);
        UpdatePosition();
    }

    public void Hide() => SetVisible(false);

    public void UpdatePosition()
    {
        Transform.Position = Player.instance.Transform.Position + Vec.Up * Height;
        // A quarter turn about x lays the sprite flat for the camera overhead.
        Transform.LocalRotation = Rot.Euler(90, 0, 0);
    }

    protected override void OnMapShown() => Show();

    protected override void OnMapHidden() => Hide();

    private void SetVisible(bool visible)
    {
        Require<SpriteRenderer>().Enabled = visible;
        arrow.Owner.SetActive(visible);
    }
}
