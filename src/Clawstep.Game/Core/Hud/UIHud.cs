namespace Clawstep.Game.Core.Hud;

/// <summary>Fills a bar with how far along the level the player is.</summary>
public sealed class UIHud : Component
{
    public LevelManager? levelManager;
    public UiImage? hudProgressFillBar;

    protected override void OnFrame()
    {
        if (levelManager is { Enabled: true })
            hudProgressFillBar?.FillAmount = (float)levelManager.GetLevelProgressPercentage();
    }
}
