/*
 * Keeps the rows of the upgrades page current. OnStart fills them, and OnEnable subscribes to the
 * controller, so that a raised level refreshes the whole list, not just its own row.
 */
namespace Clawstep.Game.Laboratory.Upgrades;

/// <summary>The list of statistics on the upgrades page.</summary>
public sealed class PlayerUpgradesUI : Component
{
    public required PlayerUpgradesController playerUpgradeController;
    public required ComponentsOnButton[] ComponentsONButton;

    public void UpdateUI()
    {
        foreach (var (button, amounts) in ComponentsONButton)
        {
            button.UpdateButton();
            // Takes the statistic from the button, so both halves of a row show the same one.
            amounts.UpdateAmount(button._upgradeType);
        }
    }

    public void SetListeners()
    {
        // Removing first keeps a single subscription however often the page is enabled; removing
        // an absent handler does nothing.
        playerUpgradeController.OnPlayerUpgraded -= Refresh;
        playerUpgradeController.OnPlayerUpgraded += Refresh;
    }

    protected override void OnEnable() => SetListeners();

    protected override void OnStart() => UpdateUI();

    private void Refresh(PrefKeys.PLAYER_UPGRADE upgraded, int maximum) => UpdateUI();

    public sealed record ComponentsOnButton(
        PlayerUpgradeButton playerUpgradeButtons,
        AddAmountController _addAmountControllers
    );
}
