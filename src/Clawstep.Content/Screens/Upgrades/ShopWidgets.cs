/*
 * Supplies the parts that selling pages share: the icon of a currency, buy buttons, headings, the
 * purchase sound and the store page with its controller. AddBuyButton leaves the price open, and
 * the seller's component fills in the caption later while a PriceTag keeps its look in step.
 * AddStorePage returns page and controller together, so that the caller can fill the one and bind
 * its opening button to the other.
 */
namespace Clawstep.Content.Screens.Upgrades;

/// <summary>What the pages that sell things have in common.</summary>
public static class ShopWidgets
{
    public static readonly CardLooks Looks = new(Color.Hex("#2A344B"), Color.Hex("#3A4A6C"), Color.Hex("#14605F"));

    /// <summary>
    /// A resource without a case of its own falls through to the scrap icon, so a new currency
    /// needs a line here.
    /// </summary>
    public static Sprite IconOf(PlayerResources currency) =>
        currency switch
        {
            PlayerResources.PLAYER_CASH => Icons.Cash,
            PlayerResources.PLAYER_UPGRADE_POINT => Icons.UpgradePoint,
            PlayerResources.Player_Gem => Icons.Gem,
            PlayerResources.CurrencyGun => Icons.GunCurrency,
            PlayerResources.rage => Icons.Rage,
            PlayerResources.CurrencyAd => Icons.Advert,
            _ => Icons.Scrap,
        };

    /// <summary>Sounds the purchase that a button makes.</summary>
    public static void Chime() => SoundCatalogue.Play(SoundCatalogue.Purchase);

    /// <summary>A price in a currency, or an offer for an advert. Whoever sells writes the price into its caption.</summary>
    public static Button AddBuyButton(
        this UiElement parent,
        string name,
        PlayerResources currency,
        float width,
        float height
    )
    {
        // An advert has no price to dress, so this button keeps its fixed words and gets no plate
        // or PriceTag.
        if (currency == PlayerResources.CurrencyAd)
            return parent.AddButton("Watch Ad", null, width, height, Palette.UpgradePoint, Icons.Advert).Named(name);

        var button = parent.AddPriceButton(name, IconOf(currency), 0, null, width, height);
        // Raises small captions to 32 and leaves larger ones as they are.
        button.Caption.FontSize = MathF.Max(button.Caption.FontSize, 32);
        var plate = button.AddBox(0, 0, Color.White, UiStyle.ButtonCorner - 6).Stretched(8, 10);
        plate.Rect.AnchoredPosition = button.Caption.Rect.AnchoredPosition;
        // Moves the plate behind its siblings; as the newest child it would otherwise cover the
        // caption.
        plate.Transform.SiblingIndex = 0;
        button.Owner.Add(
            new PriceTag
            {
                Caption = button.Caption,
                Currency = IconOf(currency),
                Plate = plate,
            }
        );
        return button;
    }

    public static Label AddHeading(
        this UiElement parent,
        string text,
        float width,
        TextAlign align = TextAlign.Centre,
        float size = 30
    )
    {
        var heading = parent.AddText(text, size, width, align);
        heading.Bold = true;
        return heading;
    }

    /// <summary>A page over the paused game, which hides the HUD while it is open.</summary>
    public static StorePage AddStorePage(
        this Stage stage,
        string title,
        float width,
        float height,
        Color? banner = null
    )
    {
        // The page needs an exit action before the controller exists, and the controller needs the
        // page. The lambda captures the variable, not its present null, so it finds the controller
        // as long as it is called after the assignment below.
        StorePageController controller = null!;
        var page = stage.Ui.Pages.AddPage(title, width, height, () => controller.OnExitBtnClicked(), banner);
        controller = stage
            .Services.Child($"{title} page")
            .Add(
                new StorePageController
                {
                    PageToOpen = page.Root,
                    HUDElementsToDisable = [stage.Ui.Hud.Owner],
                    OnOpenPage = PlayOpening,
                }
            );
        return new StorePage(page, controller);
    }

    public static void PlayOpening() => AudioManager.Instance.PlayOneShot(AudioManager.Instance.Clip_OpenPanel);
}

public sealed record StorePage(Page Page, StorePageController Controller);
