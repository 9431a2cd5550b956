/*
 * Builds the wardrobe page once and ties it to the skin manager in both directions. Buttons call
 * the manager's methods, and the manager is handed the objects and captions that it works with.
 * After that its events drive the page: OnShown switches the page root, and OnSkinShown refreshes
 * the name, the equip button and the dots.
 */
namespace Clawstep.Content.Screens.Laboratory;

/// <summary>The wardrobe's controls, beside the model that shows the skin.</summary>
internal static class WardrobeScreen
{
    /// <summary>
    /// The panel's 510 less a margin of 40 on either side.
    /// </summary>
    private const float Inner = 430;

    public static void Build(Stage stage, Lab_SkingManager wardrobe)
    {
        var page = stage.Ui.Pages.AddPage("Wardrobe", 510, 540, wardrobe.Hide, Palette.Gem.Shade(0.85f));
        page.Root.Require<UiImage>().Color = Color.Clear;
        var panel = page.Panel.At(560, -190);

        panel
            .AddIconButton("Other skin", Icons.Chevron, wardrobe.PrevSkin, 96, UiStyle.Main)
            .Inside(Anchor.TopRight, 40, 84);
        var name = panel
            .AddBox(Inner - 108, 96, UiStyle.Well)
            .Inside(Anchor.TopLeft, 40, 84)
            .AddHeading("", Inner - 130, size: 48);
        var dots = panel.AddGroup("Dots", Inner, 24).Inside(Anchor.Top, 0, 200).AddGrid(22, 22, 14);
        // The number of dots is fixed here, so the manager's skins must be in place before Build
        // runs.
        UiImage[] marks = [.. wardrobe.skins.Select(_ => dots.AddDisc(22, UiStyle.Plain))];

        var unlock = panel.AddPriceButton("Unlock skin", Icons.Cash, 0, wardrobe.UnlockSkin, Inner, 96).At(0, -32);
        var advert = panel.AddGroup("Advert offer", Inner, 150).At(0, -158);
        advert.AddText("or", UiStyle.Small, color: UiStyle.Muted).Inside(Anchor.Top, 0, 6);
        var watch = advert
            .AddButton("Watch for skin", wardrobe.WatchAd, Inner, 96, Palette.UpgradePoint, Icons.Advert)
            .Inside(Anchor.Bottom);
        // This sits 68 below the unlock button, less than their height of 96, and also overlaps
        // the advert group, so it cannot be shown together with them.
        var equip = panel
            .AddButton("Wear skin", () => wardrobe.EquipSkin(wardrobe.selectedSkin), Inner, 96)
            .At(0, -100);
        // The combined delegate runs in order: the skins are deleted first, and LoadSkin then
        // works on what is left.
        if (Keys.Available)
            page.Root.Require<UiImage>()
                .AddButton(
                    "Lock all skins",
                    (Action)wardrobe.DeleteAllSkins + wardrobe.LoadSkin,
                    260,
                    60,
                    UiStyle.Plain
                )
                .Inside(Anchor.BottomLeft, 32, 32);

        (wardrobe.btnEquip, wardrobe.unlockCanvas, wardrobe.adCanvas) = (equip.Owner, unlock.Owner, advert.Owner);
        (wardrobe.txtPrice, wardrobe.txtAd) = (unlock.Caption, watch.Caption);
        wardrobe.OnShown += page.Root.SetActive;
        wardrobe.OnSkinShown += id =>
        {
            // UpdateUI runs first, so the equip state and caption set below are the ones that
            // stay.
            wardrobe.UpdateUI();
            name.Text = PlayerSkins.Outfits[id].Name;
            equip.Interactable = id != wardrobe.StoredSkin;
            equip.Caption.Text = equip.Interactable ? "Equip" : "Equipped";

            // The one button steps back through the skins, so the dots count that way and follow its arrow.
            foreach (var (place, mark) in marks.Index())
                mark.Color = (place + id) % marks.Length == 0 ? UiStyle.Main : UiStyle.Plain;
        };
    }
}
