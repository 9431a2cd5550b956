/*
 * Builds the page on which items are forged and equipped, with one row per type in CraftCatalogue.
 * A row gets its own Lab_Crarft_Controller, which holds the Lab_Craft_Part of each of its slots.
 * The page's root, its list and the banner go to one Lab_Craft_Manager, which Build returns.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Content.Screens.Laboratory;

/// <summary>The bench's screen: a row for each gun and shield, with its parts.</summary>
internal static class CraftingScreen
{
    private const float ActionWidth = 270;
    private const float ActionHeight = 76;
    private const float Slot = 86;
    private static readonly Vector2 Row = new(1090, 102);

    public static Lab_Craft_Manager Build(Stage stage)
    {
        // The close action looks up the instance when it runs, since the manager is created at the
        // end of this method.
        var page = stage.Ui.Pages.AddPage(
            "Crafting",
            1180,
            890,
            () => Lab_Craft_Manager.Instance.Hide(),
            Palette.Scrap
        );

        // The whole screen grows from a point, which a dimming sheet would show as a box.
        page.Root.Require<UiImage>().Color = Color.Clear;
        page.Panel.At(0, -68);
        // Seven rows with gaps of 6 take 7 x 102 + 6 x 6 = 750 of the 764, so an eighth would have
        // to be scrolled to.
        var list = page.Panel.AddScrollList(1140, 764, Row, 1, out var rows, gap: 6).Inside(Anchor.Bottom, 0, 60);
        page.Panel.AddText(
                "Find three parts in the city to forge an item. The map shows where they lie.",
                UiStyle.Small,
                color: UiStyle.Muted
            )
            .Inside(Anchor.Bottom, 0, 14);
        foreach (var type in CraftCatalogue.Types)
            AddRow(rows, type);

        // Sits in the Hints layer, over the pages and outside this one, so hiding the page does
        // not hide it.
        var banner = stage.Ui.Hints.AddBox(900, 76, UiStyle.Confirm.Shade(0.8f), UiImage.Round).At(Anchor.Top, 0, 80);
        banner.AddOutlinedText("Forged! Go back to the city to try it out", width: 840).Icon = Icons.Teleport;
        return stage
            .Services.Child("Crafting screen")
            .Add(
                new Lab_Craft_Manager
                {
                    ui = page.Root,
                    _scroll = list,
                    ui_BackToWorldToExplore = banner.Rect,
                }
            );
    }

    private static void AddRow(UiLayout rows, CraftType type)
    {
        var card = rows.AddCard(Row.X, Row.Y);
        var picture = card.AddGroup("Picture", 150, Row.Y).Inside(Anchor.Left, 8, 2);
        picture.AddGlow(100, CraftCatalogue.ColorOf(type) with { A = 0.35f });
        picture.AddIcon(WeaponIcons.Of(type), 100);
        card.AddHeading(CraftCatalogue.NameOf(type), 260, TextAlign.Left, 34).Inside(Anchor.Left, 164, 2);

        // The state, skip, forge and equip widgets share this one area and later ones cover
        // earlier ones, so the row's controller has to choose which are shown.
        var action = card.AddGroup("Action", ActionWidth, ActionHeight).Inside(Anchor.Right, 20, 2);
        var state = action.AddBox(ActionWidth, ActionHeight, UiStyle.Well);
        var skip = action
            .AddIconButton($"Hurry {type}", Icons.Advert, null, 64, Palette.UpgradePoint)
            .At(Anchor.Right, -16, 0);
        var forge = action
            .AddButton("Forge", null, ActionWidth, ActionHeight, UiStyle.Confirm, LabIcons.Hammer)
            .Named($"Forge {type}");
        var equip = action.AddButton("Equip", null, ActionWidth, ActionHeight).Named($"Equip {type}");
        // The click handlers are methods of this component, so the three buttons get their actions
        // once it exists. The forge button runs Forge first and the chime after it.
        var item = card.Owner.Add(
            new Lab_Crarft_Controller
            {
                mainType = type.IsShield() ? CraftMainType.Shield : CraftMainType.Gun,
                type = type,
                btnAd = skip,
                btnForge = forge,
                btnEquip = equip,
                txtStateBg = state.Owner,
                txtState = state.AddHeading("", ActionWidth - 90, size: UiStyle.Medium),
                parts = [.. CraftCatalogue.PartsOf(type).Select((part, place) => AddSlot(card, part, place))],
            }
        );
        (skip.Clicked, forge.Clicked, equip.Clicked) = (
            item.WatchAd,
            (Action)item.Forge + ShopWidgets.Chime,
            item.Equip
        );
    }

    private static Lab_Craft_Part AddSlot(UiImage card, CraftPart part, int place)
    {
        // The slots start at 470, 568 and 666, and the last ends at 752, short of the action area,
        // which begins at 1090 - 20 - 270 = 800.
        var slot = card.AddBox(Slot, Slot, UiStyle.Well, 18).Inside(Anchor.Left, 470 + place * (Slot + 12), 2);
        return slot.Owner.Add(
            new Lab_Craft_Part
            {
                key = part,
                iconImage = slot.AddIcon(CraftCatalogue.PictureOf(part), Slot - 14),
                lockImage = slot.AddIcon(Icons.Lock, 34).Inside(Anchor.BottomRight, 4, 4),
            }
        );
    }
}
