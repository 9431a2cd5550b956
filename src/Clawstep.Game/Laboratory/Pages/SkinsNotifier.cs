/*
 * Lights its badge when at least one skin can be bought and is not yet unlocked.
 */
namespace Clawstep.Game.Laboratory.Pages;

public sealed class SkinsNotifier : UpgradesNotifierBase
{
    public required SkinBuyButton[] upgradeButtons;

    protected override bool CanBuyAnything =>
        Array.Exists(upgradeButtons, static button => button.CanUpgrade() && !button.skinItemUI.isUnlocked);
}
