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
        AudioManager.Instance.PlayOneShot(AudioManager.Instance.Clip_Btn);
        int level = Lab_UpgradePlayerManager.StoredLevel(type) + 1;
        Prefs.SetInt(type.Key(), level);
        Prefs.SetInt(PrefKeys.FIRST_UPGRADE_DONE, 1);
        DataTrackerManager.Instance.StatlogTracker?.TrackCustomEvent(type.Key() + "_UpgradeLevel", level);
        OnPlayerUpgraded?.Invoke(type, maxUpgradeLevel);
    }
}
