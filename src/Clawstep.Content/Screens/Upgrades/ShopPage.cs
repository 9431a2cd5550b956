/*
 * Builds the shop page with a card for each exchange in ShopTuning, and the HUD button that opens
 * it. AddCard creates the card, its heap of icons and its buy button, and ties them to a
 * BuyElemansBtn that carries out the exchange. The sellers are then handed together to one
 * controller on the page's root. Celebrate also serves other pages that grant a reward.
 */
namespace Clawstep.Content.Screens.Upgrades;

/// <summary>The shop, where one currency is exchanged for another.</summary>
public static class ShopPage
{
    private const float CardWidth = 330;
    private const float CardHeight = 340;

    public static void Build(Stage stage)
    {
        var (page, controller) = stage.AddStorePage("Shop", 1110, 820, UiStyle.Confirm.Shade(0.85f));
        stage.Ui.Slots.Shop.AddIconButton("Shop", Icons.Shop, controller.OnOpenBtnClicked, captioned: true);

        var grid = page.Panel.AddGrid(CardWidth, CardHeight, columns: 3);
        grid.Rect.AnchoredPosition = new Vector2(0, -22);
        // The spread runs AddCard at once and in the tuning's order, so the cards exist before the
        // controller below receives them.
        BuyElemansBtn[] exchanges = [.. ShopTuning.Exchanges.Select(exchange => AddCard(grid, exchange))];
        page.Root.Add(new BuyButtonControllerShop { BuyBtns = [.. exchanges], BuyElemansBtn = exchanges });
    }

    private static BuyElemansBtn AddCard(UiLayout grid, ShopTuning.Exchange exchange)
    {
        var card = grid.AddCard(CardWidth, CardHeight);
        card.AddHeading(exchange.Name, CardWidth - 24).Inside(Anchor.Top, 0, 8);
        var heap = AddHeap(card, ShopWidgets.IconOf(exchange.Reward), $"+{exchange.Amount}");
        var button = card.AddBuyButton($"Buy {exchange.Name}", exchange.Currency, CardWidth - 32, 76)
            .Inside(Anchor.Bottom, 0, 18);
        var seller = button.Owner.Add(
            new BuyElemansBtn
            {
                currencyType = exchange.Currency,
                _price = exchange.Price,
                _rewardType = exchange.Reward,
                _countOfReward = exchange.Amount,
                text = button.Caption,
                button = button,
                OnBuy = (_, _) => Celebrate(heap),
            }
        );
        // Set last, since the seller needs the button and the button needs the seller.
        button.Clicked = seller.Buy;
        return seller;
    }

    /// <summary>Sounds a reward and makes its picture jump, although the game is paused.</summary>
    internal static void Celebrate(UiElement picture)
    {
        ShopWidgets.Chime();
        // Finishes a punch that is still running, so that the scale is back at rest before the
        // next begins. Without this, quick purchases would start from a swollen picture.
        picture.Transform.KillTweens(complete: true);
        picture.Transform.TweenPunchScale(0.3f, 0.5f).InRealTime();
    }

    private static UiRect AddHeap(UiImage card, Sprite icon, string amount)
    {
        var well = card.AddBox(CardWidth - 32, 176, UiStyle.Well, 18).Inside(Anchor.Top, 0, 56);
        well.AddGlow(200, Color.White with { A = 0.2f });
        var heap = well.AddGroup("Heap");
        // The middle icon is added last to overlap its neighbours: it reaches 64 to either side,
        // and the others begin 28 from the middle.
        heap.AddIcon(icon, 88).At(-72, 6);
        heap.AddIcon(icon, 88).At(72, 6);
        heap.AddIcon(icon, 128).At(0, 16);
        heap.AddOutlinedText(amount, 52, 200).At(0, -52);
        return heap;
    }
}
