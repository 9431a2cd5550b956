namespace Clawstep.Game.Laboratory.Pages;

/// <summary>The weapons' badge. Its first notice also starts the tutorial's hint to buy one.</summary>
public sealed class CraftableItemsNotifier : UpgradesNotifierBase
{
    public required WeaponUpgradeButton[] upgradeButtons;

    private bool alreadyNotifiedForTutorial;

    protected override bool CanBuyAnything =>
        Array.Exists(upgradeButtons, static button => button.CanUpgrade() && !button.IsAtMaximum);

    public override void NotifyPlayer()
    {
        base.NotifyPlayer();
        if (alreadyNotifiedForTutorial || Prefs.GetInt(PrefKeys.TUTORIAL_PASSED) != 0)
            return;
        alreadyNotifiedForTutorial = true;
        TutorialManager.Instance?.ShowBuyWeaponStep();
    }
}
