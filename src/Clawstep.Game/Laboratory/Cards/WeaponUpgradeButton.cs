/*
 * Prices the next level of a card's item and takes the payment, or shows an advert, before the
 * card's Upgrade runs. UpdateButton decides whether the button can be pressed, and Buy goes by
 * that answer. The level is read from the card each time, so the price and the maximum check
 * follow it.
 */
namespace Clawstep.Game.Laboratory.Cards;

/// <summary>Sells the next level of a gun or shield.</summary>
public sealed class WeaponUpgradeButton : Component
{
    private const int ShieldLevelInGunCurrency = 40;
    private const int ShieldLevelInOtherCurrency = 2;

    public required PlayerResources currencyType;
    public required Button buyBtn;
    public required Label priceText;

    /// <summary>A shield's prices follow a rule; its table only gives the name.</summary>
    public required WeaponPrice priceSC;
    public required CraftableBaseItemUI weaponCraftItem;

    public bool IsAtMaximum => weaponCraftItem.GetLevel() >= weaponCraftItem.GetMaxLevel();

    private bool ByAdvert => currencyType == PlayerResources.CurrencyAd;
    private int Price => GetUpgradePrice(weaponCraftItem.GetLevel());

    /// <summary>
    /// A gun's price is the table entry at its present level. A shield at level 3 costs 3 * 40 =
    /// 120 in gun currency, or 3 * 2 = 6 in another.
    /// </summary>
    public int GetUpgradePrice(int level) =>
        weaponCraftItem is WeaponItemUI
            ? priceSC.Prices[level]
            : level
                * (currencyType == PlayerResources.CurrencyGun ? ShieldLevelInGunCurrency : ShieldLevelInOtherCurrency);

    /// <summary>Whether the balance covers the price, at the maximum or not.</summary>
    public bool CanUpgrade() => SaveData.Balance(currencyType) >= Price;

    public void UpdateButton()
    {
        // Returns before the price is read, as a gun's table may have no entry for the maximum
        // level.
        if (IsAtMaximum)
        {
            Disable();
            return;
        }
        if (!ByAdvert)
            priceText.SetNumber(Price);
        buyBtn.Interactable = ByAdvert || CanUpgrade();
    }

    public void Buy()
    {
        // Refreshed first, as the balance or the level may have changed since the button was last
        // drawn; at the maximum this disables it and the purchase ends below.
        UpdateButton();
        if (!buyBtn.Interactable)
            return;

        ItemUsedNumberController.Instance.SendEvent("Buy" + priceSC.WeaponName);
        if (ByAdvert)
            AdControllerRewarded.Instance.ShowAd(weaponCraftItem.Upgrade);
        else
        {
            // Charged before Upgrade, which raises the level and with it Price.
            SaveData.Instance.SaveCurrency(currencyType.Key(), -Price, true);
            weaponCraftItem.Upgrade();
        }
        Prefs.SetInt(PrefKeys.FIRST_WEAPON_UPGRADED, (int)weaponCraftItem.weaponType + 1);
    }

    public void Disable() => (priceText.Text, buyBtn.Interactable) = ("Max", false);

    protected override void OnEnable() => UpdateButton();
}
