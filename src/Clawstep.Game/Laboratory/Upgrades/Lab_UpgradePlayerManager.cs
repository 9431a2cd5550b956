/*
 * Answers what a statistic is worth, from the table in playerUpgradesSO. GetUpgradeValue and
 * GetAddAmount work from a level, while the fill bar methods and GetUpgradedValue start from the
 * float stored under the statistic's key. OnCreate indexes the table, and the lookups go through
 * Config, so they work only after it has run.
 */
namespace Clawstep.Game.Laboratory.Upgrades;

/// <summary>Turns the stored level of a statistic into its value.</summary>
public sealed class Lab_UpgradePlayerManager : Singleton<Lab_UpgradePlayerManager>
{
    private const float HealthPerLevelSquared = 10.61f;

    public required PlayerUpgradesSO playerUpgradesSO;
    public List<Lab_UpgradePlayerButton> _upgradeButtonsScripts = [];

    /// <summary>A preview model of the character, where the scene has one.</summary>
    public SceneObject? playerNoArm;

    /// <summary>The stored level; a damaged save's level is brought back into range.</summary>
    public static int StoredLevel(PrefKeys.PLAYER_UPGRADE type) =>
        Math.Clamp(Prefs.GetInt(type.Key()), 0, PlayerUpgradesController.HighestLevel);

    public float GetValueOfThisUpgradeTypeAtThisLevel(PrefKeys.PLAYER_UPGRADE type) =>
        GetUpgradeValue(type, StoredLevel(type));

    /// <summary>
    /// The entry for the level counts for each level up to it: default 100, level 3 and an entry of
    /// 12 give 100 + 12 * 3 = 136.
    /// </summary>
    public float GetUpgradeValue(PrefKeys.PLAYER_UPGRADE type, int level) =>
        GetDefaultValue(type) + GetAddAmount(type, level) * level;

    /// <summary>A level past the end of the table uses its last entry.</summary>
    public float GetAddAmount(PrefKeys.PLAYER_UPGRADE type, int level) =>
        Config(type).upgradeAddValues[WithinTable(type, level)];

    public float GetDefaultValue(PrefKeys.PLAYER_UPGRADE type) => Config(type).InitialValue;

    public float GetMaxValue(PrefKeys.PLAYER_UPGRADE type) => Config(type).MaxValue;

    /// <summary>
    /// Zero while no value has been stored, as the default then stands in.
    /// </summary>
    public float GetUpgradedValue(PrefKeys.PLAYER_UPGRADE type) => StoredValue(type) - GetDefaultValue(type);

    public float GetFillbarFillAmount(PrefKeys.PLAYER_UPGRADE type) => StoredValue(type) / GetMaxValue(type);

    /// <summary>
    /// Uses the player's overall upgrade level, not the statistic's own.
    /// </summary>
    public float GetFillbarAddFillAmount(PrefKeys.PLAYER_UPGRADE type) =>
        GetAddUpgradeValueForLevel(type, Prefs.GetInt(PrefKeys.PLAYER_UPGRADE_LEVEL)) / GetMaxValue(type);

    public float GetAddUpgradeValueForLevel(PrefKeys.PLAYER_UPGRADE type, int level)
    {
        level = WithinTable(type, level);
        // Health ignores both the table's entries and the stored value: levels 0, 1 and 2 give
        // 10.61, 42.44 and 95.49 above the default.
        if (type == PrefKeys.PLAYER_UPGRADE.PLAYER_MAX_HEALTH)
            return (level + 1) * (level + 1) * HealthPerLevelSquared + GetDefaultValue(type);
        // Here the entry is a percentage of the range from default to maximum: with 10, 60, an
        // entry of 4 and a stored 20, the result is 20 + 50 * 4 / 100 = 22.
        return StoredValue(type) + (GetMaxValue(type) - GetDefaultValue(type)) * GetAddAmount(type, level) / 100;
    }

    public void CheckAllButtonsActivation()
    {
        Log.Info("Checking");
        _upgradeButtonsScripts.ForEach(button => button.UpdateButton());
    }

    public void HappyAnimation() => playerNoArm?.GetInChildren<PlayerAnimator>()?.Happy();

    protected override void OnCreate()
    {
        base.OnCreate();
        playerUpgradesSO.InitDict();
    }

    /// <summary>
    /// Throws for a statistic that has no entry in the table.
    /// </summary>
    private PlayerUpgradesSO.UpgradesConfig Config(PrefKeys.PLAYER_UPGRADE type) => playerUpgradesSO.upgradesDict[type];

    /// <summary>
    /// With ten entries, level 50 uses index 9. A table needs at least one entry, as Math.Clamp
    /// throws when the upper bound is below the lower.
    /// </summary>
    private int WithinTable(PrefKeys.PLAYER_UPGRADE type, int level) =>
        Math.Clamp(level, 0, Config(type).upgradeAddValues.Length - 1);

    private float StoredValue(PrefKeys.PLAYER_UPGRADE type) => Prefs.GetFloat(type.Key(), GetDefaultValue(type));
}
