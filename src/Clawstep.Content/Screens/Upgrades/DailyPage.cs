/*
 * Builds the page with the gem chest and the rage chest, and the HUD button that opens it.
 * AddChest lays out one card, attaches a DailyItemController with the waiting time, the timer
 * label and the button, and returns it. Build stores both controllers on the stage's flow, which
 * also supplies the methods that add the reward.
 */
namespace Clawstep.Content.Screens.Upgrades;

/// <summary>The two chests that fill again as the clock moves on.</summary>
public static class DailyPage
{
    private const float CardWidth = 380;
    /// <summary>
    /// The tuning gives hours and the controller counts milliseconds: 2 hours become 7,200,000.
    /// </summary>
    private const float MillisecondsPerHour = 3_600_000;

    public static void Build(Stage stage)
    {
        var (page, controller) = stage.AddStorePage("Daily chests", 860, 640, Palette.Gem.Shade(0.85f));
        stage.Ui.Slots.Daily.AddIconButton("Daily", Icons.Gift, controller.OnOpenBtnClicked, captioned: true);

        var flow = stage.Flow;
        flow.DailyItemConrollerGem = AddChest(
            page.Panel,
            -1,
            "Gem",
            Icons.Gem,
            Palette.Gem,
            ShopTuning.GemChestHours,
            flow.AddGem
        );
        flow.DailyItemConrollerRage = AddChest(
            page.Panel,
            1,
            "Rage",
            Icons.Rage,
            Palette.Scrap,
            ShopTuning.RageChestHours,
            flow.AddRage
        );
    }

    private static DailyItemController AddChest(
        UiImage panel,
        int side,
        string name,
        Sprite icon,
        Color light,
        float hours,
        Action reward
    )
    {
        // The side is -1 for left or 1 for right. The centres lie at ±(190 + 12) = ±202, which
        // leaves 24 between the cards.
        var card = panel.AddCard(CardWidth, 520).At(side * (CardWidth / 2 + 12), -24);
        card.AddHeading($"{name} chest", CardWidth - 24, size: UiStyle.Medium).Inside(Anchor.Top, 0, 10);
        var well = card.AddBox(CardWidth - 32, 270, UiStyle.Well, 18).Inside(Anchor.Top, 0, 70);
        well.AddGlow(330, light with { A = 0.6f });
        var picture = well.AddGroup("Chest");
        picture.AddIcon(Icons.Chest, 200).At(0, 26);
        picture.AddOutlinedText("+1", 52, 200).At(0, -92).Icon = icon;

        var timer = card.AddHeading("", CardWidth - 32, size: UiStyle.Medium).Inside(Anchor.Bottom, 0, 114);
        timer.Icon = Icons.Clock;
        // Created without an action, because the controller that handles the click needs this
        // button first.
        var button = card.AddButton("Open", null, CardWidth - 32, 84)
            .Named($"Open {name} chest")
            .Inside(Anchor.Bottom, 0, 20);
        var chest = card.Owner.Add(
            new DailyItemController
            {
                DailyItemData = new DailyItemData { _pacifix = name, MsTimeToWait = hours * MillisecondsPerHour },
                DailyItemUI = new DailyItemUI { _timer = timer, Btn = button },
                OnRewardGranted = () => ShopPage.Celebrate(picture),
            }
        );
        // Joins two handlers into one delegate that calls them in this order: the chest's own
        // click handler, then the reward.
        button.Clicked = chest.ChestClicked_Btn + reward;
        return chest;
    }
}
