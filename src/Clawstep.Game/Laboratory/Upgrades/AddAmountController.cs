/*
 * Fills the two labels of a statistic's row from its stored level and the manager's table.
 * UpdateAmount must run first, since it sets the statistic that the other methods use; they read
 * the level afresh at each call.
 */
namespace Clawstep.Game.Laboratory.Upgrades;

/// <summary>Shows a statistic's value and what the next level adds.</summary>
public sealed class AddAmountController : Component
{
    public required Label _addAmount;
    public required Label _currentValue;

    private PrefKeys.PLAYER_UPGRADE type;

    private static Lab_UpgradePlayerManager Values => Lab_UpgradePlayerManager.Instance;

    private int Level => Lab_UpgradePlayerManager.StoredLevel(type);

    public void UpdateAmount(PrefKeys.PLAYER_UPGRADE statistic)
    {
        type = statistic;
        _addAmount.Text = $"+{Values.GetAddAmount(type, Level):G7}";
        _currentValue.Text = $"{GetCurrentValue():G7}";
    }

    public float GetCurrentValue() => Values.GetUpgradeValue(type, Level);

    public float GetNextValue() => Values.GetUpgradeValue(type, Level + 1);

    /// <summary>
    /// In hundredths, rounded up: going from 1.5 to 1.75 gives 25.
    /// </summary>
    public float GetDiff() => MathF.Ceiling((GetNextValue() - GetCurrentValue()) * 100);
}
