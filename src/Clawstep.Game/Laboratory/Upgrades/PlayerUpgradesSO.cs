namespace Clawstep.Game.Laboratory.Upgrades;

/// <summary>The table of what each level of each statistic is worth.</summary>
public sealed class PlayerUpgradesSO
{
    public required UpgradesConfig[] upgradesConfigs;

    public Dictionary<PrefKeys.PLAYER_UPGRADE, UpgradesConfig> upgradesDict { get; } = [];

    public void InitDict()
    {
        foreach (var config in upgradesConfigs)
            upgradesDict[config.upgradeType] = config;
    }

    /// <param name="InitialValue">The value at level 0.</param>
    /// <param name="MaxValue">The full length of a fill bar.</param>
    /// <param name="upgradeAddValues">By level: what every level is worth at that level. Not cumulative.</param>
    public sealed record UpgradesConfig(
        PrefKeys.PLAYER_UPGRADE upgradeType,
        float InitialValue,
        float MaxValue,
        float[] upgradeAddValues
    );
}
