namespace Clawstep.Game.Laboratory.Upgrades;

/// <summary>Raises the levels of the character's statistics.</summary>
public sealed class PlayerUpgradesController : Component
{
    public const int HighestLevel = 50;

    public int maxUpgradeLevel = HighestLevel;

    /// <summary>Carries the statistic and <see cref="maxUpgradeLevel"/>, not the new level.</summary>
    public Action<PrefKeys.PLAYER_UPGRADE, int>? OnPlayerUpgraded;

    public void Upgrade(PrefKeys.PLAYER_UPGRADE type)
    {
        // PENDING: the button click sound of AudioManager.
        int level = Lab_UpgradePlayerManager.StoredLevel(type) + 1;
        Prefs.SetInt(type.Key(), level);
        Prefs.SetInt(PrefKeys.FIRST_UPGRADE_DONE, 1);
        // PENDING: DataTrackerManager's StatlogTracker.TrackCustomEvent(type.Key() + "_UpgradeLevel", level).
        OnPlayerUpgraded?.Invoke(type, maxUpgradeLevel);
    }
}
