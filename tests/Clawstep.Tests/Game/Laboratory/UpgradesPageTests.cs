/*
 * Drives the laboratory's upgrades page through its own buttons and checks the marks, badges,
 * stored choices and weapons in hand that result. A test first stores what the player owns, then
 * calls BuildPage, and only then opens the page or earns money. Frames are stepped after such
 * actions, because much of the page's state follows in a later frame.
 */
using Clawstep.Tests.Game.Arms.Actions;
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Tests.Game.Laboratory;

public sealed class UpgradesPageTests : YardTest
{
    /// <summary>
    /// A plain rounding up to hundredths would turn the second gain into +0.06 and the third into
    /// -0.04, so float noise has to go before the rounding.
    /// </summary>
    [Theory]
    [InlineData(0.123f, "+0.13")]
    [InlineData(0.05000007f, "+0.05")]
    [InlineData(-0.04999995f, "-0.05")]
    public void AGainIsRoundedUpWithoutFloatNoise(float gain, string text) =>
        Assert.Equal(text, WeaponItemUI.GainText(gain));

    [Fact]
    public void OpeningOnlyShowsTheChoiceAndAForgedGunCanBeTakenUpAgain()
    {
        Loadout.Equip(CraftType.Shotgun);
        Loadout.Equip(CraftType.Shield_Small);
        foreach (string bought in (string[])["SMG", "Shield_Small", "Shield_Big"])
            Prefs.SetInt(bought, 1);
        var page = BuildPage();
        page.OpenButton.Click();
        Step(2);
        // Sorted by enum value, so the comparison does not depend on the order in which the cards
        // are found.
        CraftType[] Marked() =>
            [
                .. SceneQuery
                    .FindAll<CraftableBaseItemUI>()
                    .Where(card => card.equippedImg.ActiveSelf)
                    .Select(card => card.weaponType)
                    .Order(),
            ];
        // The bought SMG and big shield stay unmarked: owning an item is not the same as having it
        // equipped.
        Assert.Equal([CraftType.Shotgun, CraftType.Shield_Small], Marked());

        page.Weapons.Guns.Datas[1].weaponItems.EquipBtn.Click();
        // Guns and shields are separate choices, so the SMG takes the mark from the shotgun and
        // leaves the shield's alone.
        Assert.Equal([CraftType.SMG, CraftType.Shield_Small], Marked());
        Assert.Equal(("smg", "smg"), (Prefs.GetString("GUN_NAME"), Prefs.GetString("CRAFT_GUN_NAME")));

        page.Weapons.Guns.Datas[0].weaponItems.EquipBtn.Click();
        Assert.IsType<Gun_Shotgun>(Rig.Hub.GunState.activeGun);
    }

    [Fact]
    public void ABadgeShowsOnlyWhatCanStillBeBoughtUntilThePageCloses()
    {
        // Skin 1 is owned already, so it must not raise the badge, whatever the balance.
        Prefs.SetInt("LAB_SKIN_UNLOCKED_1", 1);
        var page = BuildPage();
        var badge = page.Manager.skinsNotifier;
        void Earn(int cash)
        {
            SaveData.Instance.SaveCurrency("PLAYER_CASH", cash, true);
            Step();
        }

        Earn(ShopTuning.Skins[2].Cash - 1);
        Assert.False(badge.improvementsNotifier.ActiveSelf);
        // The amounts add up, so this last coin makes the balance exactly the price of skin 2,
        // which is enough.
        Earn(1);
        Assert.True(badge.improvementsNotifier.ActiveSelf && badge.notifier.ActiveSelf);
        page.OpenButton.Click();
        page.CloseButton.Click();
        // Nothing was bought, so the skin is still affordable here; closing the page is what
        // clears the badge.
        Assert.False(badge.improvementsNotifier.ActiveSelf);
    }

    [Fact]
    public void NoCardSellsOrBadgesASkinThatTheWardrobeSold()
    {
        // These keys differ from the LAB_SKIN_UNLOCKED_ key above, and a skin stored under either
        // must count as owned.
        for (int id = 1; id < PlayerSkins.Outfits.Count; id++)
            Prefs.SetInt($"LAB_SKIN_{id}", id);
        var page = BuildPage();
        SaveData.Instance.SaveCurrency("PLAYER_CASH", 100_000, true);
        Step();
        Assert.False(page.Manager.skinsNotifier.improvementsNotifier.ActiveSelf);

        page.OpenButton.Click();
        page.Manager.OnSkinsBtnClicked();
        Step(2);
        Assert.All(
            page.Manager.skinManager.skinItems,
            card => Assert.Equal((false, true), (card.buyBtnsHolder.ActiveSelf, card.equipButton.Owner.ActiveSelf))
        );
    }

    [Fact]
    public void WhatIsBoughtInAFightIsUsedOnTheSameEnemy()
    {
        Prefs.SetInt("CurrencyGun", 100);
        var page = BuildPage();
        // The large health keeps this one enemy alive through all three purchases, so the fight
        // never has to start anew.
        Soldier(0, 8, health: 100_000, EnemyTemplates.Pistol);
        var shotgun = page.Weapons.Guns.Datas[0];
        void Buy(WeaponUpgradeButton seller)
        {
            StepSeconds(1);
            page.OpenButton.Click();
            Step(5);
            seller.Buy();
            Step(5);
            page.CloseButton.Click();
        }

        Buy(shotgun.BuyBtn);
        // Waiting for a shot with the new damage proves that the purchase reached the gun in use:
        // 60 when bought, 72 after the upgrade.
        StepUntil(() => Rig.Hub.GunState.activeGun is { shooting: true, damage: 60 });
        Buy(shotgun.UpgradeBtn);
        StepUntil(() => Rig.Hub.GunState.activeGun is { shooting: true, damage: 72 });
        Buy(page.Weapons.Shields.Datas[0].BuyBtn);
        StepUntil(() => Stage.Weapons.ShieldArm.State.holding);
    }

    private UpgradesPage BuildPage()
    {
        // Built while inactive, as a scene is, so that nothing is created before its references are set.
        SceneObject[] roots = [Stage.Services, Stage.Ui.Pages.Owner];
        Array.ForEach(roots, root => root.SetActive(false));
        var page = new UpgradesPage(Stage);
        Array.ForEach(roots, root => root.SetActive(true));
        Step(2);
        return page;
    }
}
