/*
 * Sells the skin of one card. UpdateButtonUI decides whether the button can be pressed, and Buy
 * then either charges the currency or shows an advert; both ways end in the card's BuySkin.
 */
namespace Clawstep.Game.Laboratory.Skins;

/// <summary>Sells a card's skin, for a currency or for a rewarded advert.</summary>
public sealed class SkinBuyButton : Component
{
    public required PlayerResources currencyType;
    public required Button buyBtn;
    public required Label priceText;
    public required SkinItemUI skinItemUI;
    public int skinPrice = 100;

    private bool ByAdvert => currencyType == PlayerResources.CurrencyAd;

    public bool CanUpgrade() => SaveData.Balance(currencyType) >= skinPrice;

    public void UpdateButtonUI()
    {
        if (!ByAdvert)
            priceText.SetNumber(skinPrice);
        buyBtn.Interactable = ByAdvert || CanUpgrade();
    }

    public void Buy()
    {
        // Judges the purchase by the present balance, which may have changed since the last
        // refresh.
        UpdateButtonUI();
        if (!buyBtn.Interactable)
            return;

        ItemUsedNumberController.Instance.SendEvent($"{currencyType}Skin");
        if (ByAdvert)
        {
            AdControllerRewarded.Instance.ShowAd(skinItemUI.BuySkin);
            return;
        }
        // Charged before the skin is granted, because BuySkin equips it and so refreshes the other
        // cards' buttons, which read the balance.
        SaveData.Instance.SaveCurrency(currencyType.Key(), -skinPrice, true);
        skinItemUI.BuySkin();
    }

    protected override void OnEnable() => UpdateButtonUI();
}
