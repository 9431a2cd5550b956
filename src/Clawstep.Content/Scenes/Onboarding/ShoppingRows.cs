/*
 * Builds the two tutorial rows that are played on the upgrades page: buying a statistic, then
 * buying a gun. Each row is an inactive object with a step and an ActivityRelay, which runs the
 * row's local functions while the object is on. Every frame they leave the player alone if the
 * page is open. If it is shut, they complete the step when a purchase is already stored, and
 * otherwise top up the currency so that the first level can be paid for.
 */
namespace Clawstep.Content.Scenes.Onboarding;

/// <summary>The rows that are played on the upgrades page.</summary>
internal static class ShoppingRows
{
    public static TutorialManager.missionData Upgrade(TutorialManager manager, UpgradesPage page, Stage stage)
    {
        PlayerUpgradeButton health = page.Statistics.ForPoints[0];
        SceneObject owner = manager.Owner.Child("Upgrade row").Inactive();
        Step_UpgradeCharacter step = owner.Add(
            new Step_UpgradeCharacter
            {
                upgradesBtn = page.OpenButton,
                upgradeWithUpgradePointBtn = health.button,
                upgradeWithAdBtn = page.Statistics.ForAdverts[0].button,
                closePanel = page.CloseButton,
                missionPanel = manager.missionTextsManager!.Owner,
                playerCameraTarget = stage.Cameras.Target,
            }
        );

        // The page stays shut until a purchase, so points spent on another statistic must count too.
        foreach (Button other in page.Statistics.Root.Owner.GetAllInChildren<Button>(includeInactive: true))
        {
            other.Clicked += () =>
            {
                // These handlers stay on the buttons after the row has ended, so the check keeps
                // later purchases from reaching the step.
                if (step.IsLive)
                    step.OnUpgradeBtnClicked();
            };
        }

        void Begin()
        {
            // TutorialScene puts this slot among the HUD parts that are switched off at the first
            // row, so the row must bring back the button that it asks the player to click.
            stage.Ui.Slots.Upgrades.Owner.SetActive(true);
            manager.UpdateMission("Get stronger: click <color=#FFD43B>Upgrades</color> on the left");
        }

        // A player who quit between the purchase and the close button has done the row, and is not paid again.
        void PayOrPass()
        {
            if (page.Manager.upgradesCanvas.ActiveInHierarchy)
                return;
            // The stored levels are tested before the top-up, since points already spent would
            // otherwise look like points missing.
            if (
                page.Statistics.ForPoints.Exists(static row =>
                    Lab_UpgradePlayerManager.StoredLevel(row._upgradeType) > 0
                )
            )
                step.OnCompleted(step.id);
            else
                TopUp(PlayerResources.PLAYER_UPGRADE_POINT, health.GetUpgradePrice(0));
        }
        owner.Add(new ActivityRelay { Began = Begin, EachFrame = PayOrPass });
        PointerCaption.Add(owner, stage, page, health.button, "Buy more health");
        return new()
        {
            TutorialStep = step,
            Dependencies = new() { TxtForAnalytics = "Upgrade" },
        };
    }

    public static TutorialManager.missionData Gun(TutorialManager manager, UpgradesPage page, Stage stage)
    {
        WeaponUpgradeButton shotgun = page.Weapons.Guns.Datas[0].BuyBtn;
        SceneObject owner = manager.Owner.Child("Gun row").Inactive();
        BuyItemStep step = owner.Add(
            new BuyItemStep
            {
                FingerPF = TutorialScreens.Finger,
                _hudElementsToEnable = [stage.Ui.Slots.Upgrades.Owner],
            }
        );

        // The step knows only the page's own buttons, and the player may close the page without buying.
        void LeadToPage()
        {
            if (page.Manager.upgradesCanvas.ActiveInHierarchy)
                return;
            // Any gun counts, not just the shotgun that the pointer shows, so a player who chose
            // another is not held here.
            if (page.Weapons.Guns.Datas.Exists(static gun => gun.weaponItems.GetLevel() > 0))
            {
                step.CompleteTutorial();
                return;
            }
            TopUp(PlayerResources.CurrencyGun, shotgun.GetUpgradePrice(0));
            page.Manager.OnWeaponsBtnClicked();
            step.ShowArrowUI(page.OpenButton.Rect);
        }
        // The arrow belongs to the manager and not to this row's object, so it must be switched
        // off separately when the row ends.
        owner.Add(
            new ActivityRelay { EachFrame = LeadToPage, Ended = () => manager.arrowUI.OrNull()?.Owner.SetActive(false) }
        );
        PointerCaption.Add(owner, stage, page, shotgun.buyBtn, "Buy the shotgun");
        return new()
        {
            TutorialStep = step,
            Dependencies = new()
            {
                OnBoardTxt = "Now get a gun: click <color=#FFD43B>Upgrades</color> again",
                TxtForAnalytics = "Gun",
                BuyButton = shotgun.buyBtn,
                ExitButton = page.CloseButton,
            },
        };
    }

    private static void TopUp(PlayerResources currency, int price)
    {
        // This runs every frame while the page is shut, so it must settle: a price of 5 with 3
        // held saves 2, and once the balance reaches the price nothing more is written.
        int missing = price - SaveData.Balance(currency);
        if (missing > 0)
            SaveData.Instance.SaveCurrency(currency.Key(), missing, true);
    }
}
