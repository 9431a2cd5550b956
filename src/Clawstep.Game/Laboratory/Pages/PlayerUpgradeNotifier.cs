/*
 * Lights its badge when at least one player upgrade can be bought and is below its maximum.
 */
namespace Clawstep.Game.Laboratory.Pages;

public sealed class PlayerUpgradeNotifier : UpgradesNotifierBase
{
    public required PlayerUpgradeButton[] upgradeButtons;

    protected override bool CanBuyAnything =>
        Array.Exists(upgradeButtons, static button => button.CanUpgrade() && !button.IsMaxUpgrade());
}
