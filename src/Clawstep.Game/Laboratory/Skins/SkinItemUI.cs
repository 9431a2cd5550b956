/*
 * Shows one skin as locked, owned or worn, and lets the player equip it. OnStart picks the first
 * look. Equip and BuySkin go through the manager's EquipSkin, which calls Unequip on the other
 * cards, so that only one reads as worn.
 */
namespace Clawstep.Game.Laboratory.Skins;

/// <summary>A skin's card on the upgrades page.</summary>
public sealed class SkinItemUI : Component
{
    public required int skinIndex;
    public required SceneObject buyBtnsHolder;
    public required Button equipButton;
    public required Label equipButtonTxt;
    public required Lab_SkingManager skinManager;
    public required UiImage BGImg;
    public required UiImage skinBGImg;
    public required CardLooks looks;
    public required CardLooks skinBGLooks;
    public required SceneObject overlayImg;
    public SkinBuyButton[] buyButtons = [];

    /// <summary>Set for the skin that was worn when the page first opened: a worn skin is owned, whatever a damaged save says.</summary>
    private bool wasWorn;

    public bool isUnlocked => wasWorn || Lab_SkingManager.IsOwned(skinIndex);

    public void Equip()
    {
        skinManager.EquipSkin(skinIndex);
        ShowOwned(worn: true);
    }

    public void Unequip()
    {
        // EquipSkin calls this on locked cards too, and they must keep their locked look.
        if (isUnlocked)
            ShowOwned(worn: false);
    }

    public void BuySkin()
    {
        // IsOwned looks for exactly 1. Without this record, Unequip would later take the card for
        // locked and leave it reading "Equipped".
        Prefs.SetInt(Lab_SkingManager.CardKey(skinIndex), 1);
        Equip();
    }

    public void RefreshSkinBuyButtons() => Array.ForEach(buyButtons, static button => button.UpdateButtonUI());

    public void DisableBuyBtns() => buyBtnsHolder.SetActive(false);

    public void EnableEquipButton() => equipButton.Owner.SetActive(true);

    protected override void OnStart()
    {
        // Must be set before isUnlocked is read, which depends on it.
        wasWorn = skinManager.StoredSkin == skinIndex;
        if (isUnlocked)
        {
            ShowOwned(wasWorn);
            return;
        }
        (BGImg.Color, skinBGImg.Color) = (looks.Locked, skinBGLooks.Locked);
        overlayImg.SetActive(true);
    }

    private void ShowOwned(bool worn)
    {
        overlayImg.SetActive(false);
        DisableBuyBtns();
        EnableEquipButton();
        // A worn skin's button is off, so it cannot be equipped twice.
        equipButton.Interactable = !worn;
        equipButtonTxt.Text = worn ? "Equipped" : "Equip";
        BGImg.Color = worn ? looks.Equipped : looks.Unlocked;
        skinBGImg.Color = worn ? skinBGLooks.Equipped : skinBGLooks.Unlocked;
    }
}
