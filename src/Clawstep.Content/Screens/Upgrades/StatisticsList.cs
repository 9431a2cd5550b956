/*
 * Builds a column of six cards: five statistics levelled by PlayerUpgradesController, then throw
 * range, which has a seller component of its own. The constructor adds the five, hands their
 * buttons and figures to a PlayerUpgradesUI, and then lets a throw range purchase refresh that
 * list too. The order of the calls is the order on the page, because a card's place comes from the
 * number of rows finished before it. UpgradesPage takes ForPoints from here for its badge.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Content.Screens.Upgrades;

/// <summary>A row for each of the character's statistics, with its value and the buttons that raise it.</summary>
public sealed class StatisticsList
{
    public const float Width = 620;
    /// <summary>
    /// Six rows of 114 and five gaps of 10 make 734. The 6 must match the rows added by the
    /// constructor, and UpgradesPage uses the same height for its tab bodies.
    /// </summary>
    public const float Height = 6 * (RowHeight + Gap) - Gap;
    private const float RowHeight = 114;
    private const float Gap = 10;
    private const float TextLeft = 108;
    private const float ButtonHeight = 76;

    private readonly PlayerUpgradesController levels;
    private readonly List<PlayerUpgradesUI.ComponentsOnButton> rows = [];

    public StatisticsList(UiElement parent, Stage stage)
    {
        levels = stage.Player.Hub.UpgradesController;
        Root = parent.AddGroup("Statistics", Width, Height);
        AddLevelled(PLAYER_UPGRADE.PLAYER_MAX_HEALTH, "Health", Icons.Heart);
        AddLevelled(PLAYER_UPGRADE.PLAYER_Damage, "Punch", Icons.Claw);
        AddLevelled(PLAYER_UPGRADE.PLAYER_Regen, "Healing", LabIcons.Healing);
        AddLevelled(PLAYER_UPGRADE.PLAYER_NORMAL_WALK_SPEED, "Speed", Icons.Bolt);
        AddLevelled(PLAYER_UPGRADE.PLAYER_BACKPACK, "Bag", Icons.Bag);
        // The rows are copied here, so a levelled row added after this call would be missing from
        // the list.
        var list = Root.Owner.Add(
            new PlayerUpgradesUI { playerUpgradeController = levels, ComponentsONButton = [.. rows] }
        );
        // AddThrowRange assigns OnUpgrade with a plain =, so this handler has to be added after it
        // returns.
        AddThrowRange(stage).OnUpgrade += list.UpdateUI;
    }

    public UiRect Root { get; }

    /// <summary>From the top.</summary>
    public List<PlayerUpgradeButton> ForPoints { get; } = [];
    public List<PlayerUpgradeButton> ForAdverts { get; } = [];

    private Row AddRow(string name, Sprite icon)
    {
        // ForPoints counts the finished rows: the third card goes 2 * 124 = 248 from the top.
        // Throw range adds nothing to ForPoints, so it must come last, at 5 * 124 = 620, or the
        // next card would cover it.
        var card = Root.AddCard(Width, RowHeight).Inside(Anchor.Top, 0, ForPoints.Count * (RowHeight + Gap));
        card.AddIcon(icon, 82).At(Anchor.Left, 56, 2);
        card.AddHeading(name, 250, TextAlign.Left).Inside(Anchor.Left, TextLeft, 24);
        var value = card.AddHeading("", 90, TextAlign.Left, 34).Inside(Anchor.Left, TextLeft, -20);
        var gain = card.AddText("", UiStyle.Small, 90, TextAlign.Left, UiStyle.Confirm)
            .Inside(Anchor.Left, TextLeft + 92, -20);
        return new Row(card, value, gain);
    }

    private void AddLevelled(PLAYER_UPGRADE statistic, string name, Sprite icon)
    {
        var (card, value, gain) = AddRow(name, icon);
        var points = card.AddBuyButton($"Upgrade {statistic}", PlayerResources.PLAYER_UPGRADE_POINT, 146, ButtonHeight)
            .Inside(Anchor.Right, 102, 2);
        var advert = card.AddIconButton("Ad", Icons.Advert, null, ButtonHeight, Palette.UpgradePoint, captioned: true)
            .Named($"Advert for {statistic}")
            .Inside(Anchor.Right, 16, 2);
        // Shared by both sellers below, since the points button and the advert button raise the
        // same figure.
        var amounts = card.Owner.Add(new AddAmountController { _currentValue = value, _addAmount = gain });

        var byPoints = Sell(statistic, points, PlayerResources.PLAYER_UPGRADE_POINT, points.Caption);
        byPoints._levelText = card.AddText("", 22, 110, TextAlign.Right, UiStyle.Muted)
            .Inside(Anchor.Left, TextLeft + 142, 22);

        // The advert's button has no room for a price, and the other one already says "Max".
        var byAdvert = Sell(statistic, advert, PlayerResources.CurrencyAd, advert.AddText("").Hidden());
        rows.AddRange(new(byPoints, amounts), new(byAdvert, amounts));
        ForPoints.Add(byPoints);
        ForAdverts.Add(byAdvert);

        // Hides the gain once nothing is left to buy. It is run on an upgrade, on a balance change
        // and when the card is enabled.
        void ShowGain() => gain.Enabled = !byPoints.IsMaxUpgrade();
        levels.OnPlayerUpgraded += (_, _) => ShowGain();
        card.Owner.Add(new BalanceWatcher { Changed = ShowGain, AlsoWhenEnabled = true });
    }

    private PlayerUpgradeButton Sell(PLAYER_UPGRADE statistic, Button button, PlayerResources currency, Label price)
    {
        var seller = button.Owner.Add(
            new PlayerUpgradeButton
            {
                _upgradeType = statistic,
                currencyType = currency,
                playerUpgradeController = levels,
                text = price,
                button = button,
            }
        );
        button.Clicked = seller.Upgrade;
        return seller;
    }

    private Lab_UpgradePlayerButton AddThrowRange(Stage stage)
    {
        const PLAYER_UPGRADE Statistic = PLAYER_UPGRADE.PLAYER_THROW_RANGE;
        var (card, value, gain) = AddRow("Throw range", Icons.Crosshair);
        // 232 + 16 reaches as far left as 146 + 102 in the other rows, where the advert button
        // takes the remaining room.
        var button = card.AddBuyButton($"Upgrade {Statistic}", PlayerResources.PLAYER_UPGRADE_POINT, 232, ButtonHeight)
            .Inside(Anchor.Right, 16, 2);
        var seller = button.Owner.Add(
            new Lab_UpgradePlayerButton
            {
                type = Statistic,
                defaultValue = ShopTuning.ThrowRange,
                maxValue = ShopTuning.LongestThrowRange,
                text = button.Caption,
                button = button,
            }
        );
        button.Clicked = seller.Upgrade;
        // The manager must already exist under Services, even if inactive, or building the page
        // throws here.
        stage
            .Services.GetInChildren<Lab_UpgradePlayerManager>(includeInactive: true)!
            ._upgradeButtonsScripts.Add(seller);

        void ShowValue()
        {
            // At most one decimal: 4 shows as "4" and 4.5 as "4.5".
            value.Text = $"{seller.currentValue:0.#}";
            gain.Text = seller.IsMaxUpgrade() ? "" : $"+{seller.addUpgradeValue:0.#}";
        }
        seller.OnUpgrade = ShowValue;
        // Handlers run in the order they are joined, so ShowValue reads the seller's figures after
        // UpdateButton has run.
        card.Owner.Add(
            new BalanceWatcher { Changed = (Action)seller.UpdateButton + ShowValue, AlsoWhenEnabled = true }
        );
        return seller;
    }

    private sealed record Row(UiImage Card, Label Value, Label Gain);
}
