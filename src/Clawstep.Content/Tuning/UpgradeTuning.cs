/*
 * Builds the table of upgradeable statistics, in which each one grows by a fixed step per level.
 */
namespace Clawstep.Content.Tuning;

/// <summary>The character's statistics: the value at level 0 and what each level adds.</summary>
public static class UpgradeTuning
{
    /// <summary>
    /// Each call builds a new table.
    /// </summary>
    public static PlayerUpgradesSO Table() =>
        new()
        {
            upgradesConfigs =
            [
                Linear(PrefKeys.PLAYER_UPGRADE.PLAYER_MAX_HEALTH, initial: 300, perLevel: 30),
                Linear(PrefKeys.PLAYER_UPGRADE.PLAYER_Damage, initial: 40, perLevel: 6),
                Linear(PrefKeys.PLAYER_UPGRADE.PLAYER_Regen, initial: 2, perLevel: 0.5f),
                Linear(PrefKeys.PLAYER_UPGRADE.PLAYER_NORMAL_WALK_SPEED, initial: 8, perLevel: 0.15f),
                Linear(PrefKeys.PLAYER_UPGRADE.PLAYER_BACKPACK, initial: 10, perLevel: 4),
            ],
        };

    /// <summary>
    /// The third argument is the value at the highest level: with 300 and 30, ten levels would end
    /// at 600. The step list holds a single entry.
    /// </summary>
    private static PlayerUpgradesSO.UpgradesConfig Linear(
        PrefKeys.PLAYER_UPGRADE type,
        float initial,
        float perLevel
    ) => new(type, initial, initial + perLevel * PlayerUpgradesController.HighestLevel, [perLevel]);
}
