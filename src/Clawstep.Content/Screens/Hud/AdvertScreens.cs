/*
 * Builds two screens whose canvases sort above the game's interface. The loading panel is handed
 * to the caller, while the advert card is left to an AdvertCard component that polls the advert
 * service late in the frame. The poster and close buttons call that same service and do not touch
 * the card, so it disappears once the service stops reporting an advert.
 */
namespace Clawstep.Content.Screens.Hud;

/// <summary>The house advert and the panel that waits for one. Each has a canvas of its own, over the game's.</summary>
public static class AdvertScreens
{
    private const int LoadingOrder = 10;
    /// <summary>
    /// Above LoadingOrder, so a card that opens while the wait panel is up covers it.
    /// </summary>
    private const int CardOrder = 20;

    /// <summary>The root of a "please wait" panel that takes every touch.</summary>
    public static SceneObject BuildLoadingPanel()
    {
        var canvas = Canvas.CreateScreen("Advert loading panel", order: LoadingOrder);
        var panel = canvas.AddCover("Cover", UiStyle.Dim).AddPanel(520, 340);
        panel.AddIcon(Icons.Advert, 150).At(0, 50).Owner.Add(new Breathing());
        panel.AddText("Loading advert...").At(0, -90);
        return canvas.Owner;
    }

    internal static void BuildCard()
    {
        var canvas = Canvas.CreateScreen("Advert", order: CardOrder);
        var card = canvas.AddCover("Card", Color.Hex("#12343F")).Hidden();
        var poster = card.AddBlankButton("Advert", () => AdvertCard.Adverts.Click(), 1300, 680, Palette.Suit).At(0, 30);
        poster.Face.CornerRadius = 56;
        poster.AddGlow(560, Color.White.WithAlpha(0.35f)).At(-370, 0);
        poster.AddIcon(Icons.HardHat, 330).At(-370, 0).Owner.Add(new Breathing());
        poster.AddOutlinedText("Harbour\nHard Hats", 110, 700, UiStyle.Main).At(220, 90).Rect.SizeDelta = new Vector2(
            700,
            290
        );
        poster.AddOutlinedText("Four arms. Still only one head.", width: 700).At(220, -130);

        card.AddText("Advertisement", UiStyle.Small, 400, TextAlign.Left, UiStyle.Muted).Inside(Anchor.TopLeft, 48, 48);
        card.AddIconButton("Close advert", Icons.Close, () => AdvertCard.Adverts.Close(), 84)
            .Inside(Anchor.TopRight, UiStyle.Margin, UiStyle.Margin);
        card.AddBar(900, 28, UiStyle.Main, out var elapsed).At(Anchor.Bottom, 0, 150);
        var rewardNote = card.AddText("Watch to the end to get your reward").At(Anchor.Bottom, 0, 90);
        // The component sits on the canvas and not on the card, since it switches the card off and
        // must keep running to switch it on again.
        canvas.Owner.Add(
            new AdvertCard
            {
                Card = card.Owner,
                Elapsed = elapsed,
                RewardNote = rewardNote.Owner,
            }
        );
    }
}
