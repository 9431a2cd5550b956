/*
 * Lays out a card per outfit in a centred grid and returns their SkinItemUI components in the
 * outfits' order. Fill builds the card's picture, its equip button and two buy buttons, and the
 * SkinItemUI ties them to the skin manager. An outfit's position in PlayerSkins.Outfits serves as
 * its skin index and as the index of its prices, so the two lists must keep the same order.
 */
namespace Clawstep.Content.Screens.Upgrades;

/// <summary>The skins tab.</summary>
public static class SkinCards
{
    private const float Gap = 12;
    private const int Columns = 3;
    private const float ButtonHeight = 60;

    private static readonly CardLooks Backdrops = new(Color.Hex("#4A5673"), Color.Hex("#7FA6D6"), Color.Hex("#8FE3D3"));

    public static SkinItemUI[] Build(UiRect tab, Lab_SkingManager manager)
    {
        // Adding one gap before dividing allows for a row having one gap fewer than it has cells.
        // A tab 924 wide gives (924 + 12) / 3 - 12 = 300, and 3 × 300 + 2 × 12 is 924 again. The
        // height is shared by two rows, which is room for six outfits.
        var cell = (tab.Size + new Vector2(Gap)) / new Vector2(Columns, 2) - new Vector2(Gap);
        var count = PlayerSkins.Outfits.Count;
        return
        [
            .. PlayerSkins.Outfits.Select(
                (outfit, id) =>
                {
                    var (row, column) = Math.DivRem(id, Columns);
                    // A short last row is centred. With five outfits the second row holds two, so
                    // its columns sit at -0.5 and 0.5 of a step.
                    int inRow = Math.Min(Columns, count - row * Columns);
                    var card = tab.AddCard(cell.X, cell.Y)
                        .Inside(Anchor.Top, (column - (inRow - 1) / 2f) * (cell.X + Gap), row * (cell.Y + Gap));
                    return Fill(card, outfit, id, manager);
                }
            ),
        ];
    }

    private static SkinItemUI Fill(UiImage card, Outfit outfit, int id, Lab_SkingManager manager)
    {
        float inner = card.Rect.Size.X - 24;
        card.AddHeading(outfit.Name, inner).Inside(Anchor.Top, 0, 6);
        var backdrop = card.AddBox(inner, card.Rect.Size.Y - 138, Backdrops.Locked, 18).Inside(Anchor.Top, 0, 52);
        backdrop.AddGlow(230, Color.White with { A = 0.4f });
        backdrop.AddIcon(SkinPortraits.Of(outfit), backdrop.Rect.Size.Y);
        var prices = card.AddGroup("Prices", inner, ButtonHeight).Inside(Anchor.Bottom, 0, 16);
        // Takes the same place as the price group and starts hidden; SkinItemUI receives both so
        // that it can show one or the other.
        var equip = card.AddButton("Equip", null, inner, ButtonHeight)
            .Named($"Wear {outfit.Name}")
            .Inside(Anchor.Bottom, 0, 16)
            .Hidden();
        var item = card.Owner.Add(
            new SkinItemUI
            {
                skinIndex = id,
                skinManager = manager,
                buyBtnsHolder = prices.Owner,
                equipButton = equip,
                equipButtonTxt = equip.Caption,
                BGImg = card,
                skinBGImg = backdrop,
                looks = ShopWidgets.Looks,
                skinBGLooks = Backdrops,
                overlayImg = backdrop.AddIcon(Icons.Lock, 56).Inside(Anchor.TopRight, 8, 8).Owner,
            }
        );
        equip.Clicked = item.Equip;

        // Each button takes half the inner width less 4, which leaves 8 between the pair.
        SkinBuyButton Sell(PlayerResources currency, int price, Vector2 side)
        {
            var button = prices
                .AddBuyButton($"{outfit.Name} for {currency}", currency, inner / 2 - 4, ButtonHeight)
                .Inside(side);
            var seller = button.Owner.Add(
                new SkinBuyButton
                {
                    currencyType = currency,
                    skinPrice = price,
                    buyBtn = button,
                    priceText = button.Caption,
                    skinItemUI = item,
                }
            );
            // The purchase runs before the sound. The cast is needed because two method groups
            // cannot be added directly.
            button.Clicked = (Action)seller.Buy + ShopWidgets.Chime;
            return seller;
        }

        // Throws if the tuning has no prices for this outfit.
        var (cash, gems) = ShopTuning.Skins[id];
        item.buyButtons =
        [
            Sell(PlayerResources.PLAYER_CASH, cash, Anchor.Left),
            Sell(PlayerResources.Player_Gem, gems, Anchor.Right),
        ];
        return item;
    }
}
