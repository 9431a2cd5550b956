/*
 * Fills the weapons tab with a card for each gun and, below them, one for each shield. AddGun and
 * AddShield lay out a card and create its item, Finish connects the picture, level and equip slot,
 * and AddSellers adds the two purchase buttons. AddSellers ends by adding the card to the holder's
 * Datas, and AddCard places the next card by the length of that list. A card must therefore be
 * finished before the next one is begun. Cards follow the order of the guns and shields on the
 * stage's weapon arms.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Content.Screens.Upgrades;

/// <summary>The weapons tab: a row of guns over a row of shields.</summary>
public sealed class WeaponCards
{
    private const float Gap = 12;
    private const float GunHeight = 470;
    private const float ButtonHeight = 60;
    private const float Rim = 12;

    private readonly Vector2 size;

    public WeaponCards(UiRect tab, Stage stage)
    {
        // AddCard and AddShield measure by this size, so it is set before any card is added.
        size = tab.Size;

        // A holder each, since equipping a gun takes the mark off every card of its holder.
        Guns = tab.AddGroup("Guns").Owner.Add(new CraftableItemsHolder { weapons = stage.Weapons.GunArm.Guns });
        Shields = tab.AddGroup("Shields")
            .Owner.Add(new CraftableItemsHolder { shields = stage.Weapons.ShieldArm.Shields });
        foreach (BaseGun gun in Guns.weapons)
            AddGun(gun.weaponType);
        foreach (ShieldCollision shield in Shields.shields)
            AddShield(shield);
    }

    public CraftableItemsHolder Guns { get; }
    public CraftableItemsHolder Shields { get; }

    private static (Label Value, Label Gain) AddFigure(UiImage card, string name, float left, float top)
    {
        // The value is 64 wide and stands 62 from the right, which leaves 4 between it and the 58
        // wide gain. What remains on the left is for the name.
        var line = card.AddGroup(name, card.Rect.Size.X - left - Rim, 34).Inside(Anchor.TopLeft, left, top);
        line.AddText(name, 22, 100, TextAlign.Left, UiStyle.Muted).Inside(Anchor.Left);
        return (
            line.AddHeading("", 64, TextAlign.Right, 24).Inside(Anchor.Right, 62),
            line.AddText("", 22, 58, TextAlign.Left, UiStyle.Confirm.Tint(0.35f)).Inside(Anchor.Right)
        );
    }

    private UiImage AddCard(CraftableItemsHolder holder, int inRow, float top, float height)
    {
        // Adding one gap before dividing accounts for the last card having none after it. In a tab
        // 948 wide, four cards get 960 / 4 - 12 = 228 each, and 4 * 228 + 3 * 12 is 948 again.
        float width = (size.X + Gap) / inRow - Gap;
        // The card hangs under the holder's own group, and the number of finished cards gives its
        // column: with 228 wide cards the third starts at 2 * 240 = 480.
        return holder
            .Require<UiRect>()
            .AddCard(width, height)
            .Inside(Anchor.TopLeft, holder.Datas.Count * (width + Gap), top);
    }

    private void AddGun(CraftType type)
    {
        var card = AddCard(Guns, Guns.weapons.Count, 0, GunHeight);
        float inner = card.Rect.Size.X - 2 * Rim;
        card.AddHeading(CraftCatalogue.NameOf(type), inner).Inside(Anchor.Top, 0, 6);
        var picture = card.AddBox(inner, 150, UiStyle.Well, 18).Inside(Anchor.Top, 0, 52);
        // The lines are 34 high and start 34 apart, so they follow each other without a gap, from
        // 210 down to 312.
        var (damage, interval, range) = (
            AddFigure(card, "Damage", 14, 210),
            AddFigure(card, "Reload", 14, 244),
            AddFigure(card, "Range", 14, 278)
        );
        var item = new WeaponItemUI
        {
            weaponType = type,
            damageTxt = damage.Value,
            damageAddTxt = damage.Gain,
            fireRateTxt = interval.Value,
            fireRateAddTxt = interval.Gain,
            fireRangeTxt = range.Value,
            fireRangeAddTxt = range.Gain,
        };
        // Stands 10 above the buy slot, whose top edge is at 16 + 60 = 76 from the bottom.
        var equip = card.AddGroup("Equip slot", inner, ButtonHeight).Inside(Anchor.Bottom, 0, ButtonHeight + 26);
        var buy = card.AddGroup("Buy slot", inner, ButtonHeight).Inside(Anchor.Bottom, 0, 16);
        Finish(item, Guns, card, picture, equip);
        AddSellers(item, buy, PlayerResources.CurrencyGun, PlayerResources.CurrencyGun);
    }

    /// <summary>
    /// The highest level on sale is lowered while the last two levels block the same share. With
    /// shares of 50, 80, 100, 100 and 100 for levels 0 to 4, a maximum of 4 drops to 3 and then to
    /// 2, where 80 and 100 differ. This relies on some neighbouring levels being different, and it
    /// is done before the item joins its card.
    /// </summary>
    private void AddShield(ShieldCollision shield)
    {
        const float PictureWidth = 100;
        // Takes the height the guns leave free: 734 - 470 - 12 = 252.
        var card = AddCard(Shields, Shields.shields.Count, GunHeight + Gap, size.Y - GunHeight - Gap);
        float inner = card.Rect.Size.X - 2 * Rim;
        card.AddHeading(CraftCatalogue.NameOf(shield.weaponType), inner).Inside(Anchor.Top, 0, 6);
        var picture = card.AddBox(PictureWidth, 118, UiStyle.Well, 18).Inside(Anchor.TopLeft, Rim, 50);
        var (percent, gain) = AddFigure(card, "Block", PictureWidth + Rim + 8, 52);
        var item = new ShieldItemUI
        {
            weaponType = shield.weaponType,
            reduceDamagePercentTxt = percent,
            reduceDamagePercentAddTxt = gain,
        };
        // Beside the picture there is less room for the name, so the gain shrinks from 58 to 44
        // and the value moves from 62 to 46 from the right. Both are placed again after the new
        // width is set.
        gain.Rect.SizeDelta = gain.Rect.SizeDelta with { X = 44 };
        gain.Inside(Anchor.Right);
        percent.Inside(Anchor.Right, 46);

        // No level is sold past the one at which the shield takes the whole hit.
        while (
            shield.GetReduceDamagePercent(item.maxUpgradeLevel - 1)
            == shield.GetReduceDamagePercent(item.maxUpgradeLevel)
        )
            item.maxUpgradeLevel--;

        var equip = card.AddGroup("Equip slot", inner - PictureWidth - 8, ButtonHeight)
            .Inside(Anchor.TopRight, Rim, 106);
        var buy = card.AddGroup("Buy slot", inner, ButtonHeight).Inside(Anchor.Bottom, 0, 16);
        Finish(item, Shields, card, picture, equip);

        // A shield's first level has no price, so the larger ones ask for an advert, or nobody would look for their parts.
        bool isGift = shield.weaponType == CraftType.Shield_Small;
        AddSellers(
            item,
            buy,
            isGift ? PlayerResources.Player_Gem : PlayerResources.CurrencyAd,
            PlayerResources.Player_Gem
        );
        Shields.shieldItems.Add(item);
    }

    /// <summary>
    /// Expects an item whose weaponType is set, and fills in what guns and shields have in common.
    /// The item joins the card's scene object at the very end, when its references to the picture,
    /// the lock, the equip button and the mark are in place.
    /// </summary>
    private static void Finish(
        CraftableBaseItemUI item,
        CraftableItemsHolder holder,
        UiImage card,
        UiImage picture,
        UiRect equipSlot
    )
    {
        var type = item.weaponType;
        // The icon may stand 10 taller than its box but keeps 8 free on either side. A shield's
        // box of 100 by 118 gives min(84, 128) = 84.
        float side = MathF.Min(picture.Rect.Size.X - 16, picture.Rect.Size.Y + 10);
        picture.AddGlow(side, CraftCatalogue.ColorOf(type) with { A = 0.35f });
        picture.AddIcon(WeaponIcons.Of(type), side).At(0, 12);
        var level = picture.AddOutlinedText("", 22, 96).Inside(Anchor.BottomRight, 8, 0);
        level.Align = TextAlign.Right;
        // Level 0 shows no text.
        item.OnLevelShown = shown => level.Text = shown > 0 ? $"Lv {shown}" : "";

        (item.itemsHolder, item.weaponBGImg, item.looks) = (holder, card, ShopWidgets.Looks);
        item.overlayImg = picture.AddBox(0, 0, UiStyle.Ink with { A = 0.35f }, 18).Stretched().Owner;
        var locked = equipSlot.AddText("Locked", UiStyle.Small, color: UiStyle.Muted);
        locked.Icon = Icons.Lock;
        item._lockPanel = locked.Owner;
        // The lock, this button and the "Equipped" mark share one slot. The lock starts visible
        // and the other two hidden, and the item holds references to the three of them.
        item.EquipBtn = equipSlot
            .AddButton("Equip", item.Equip, equipSlot.Size.X, ButtonHeight)
            .Named($"Equip {type}")
            .Hidden();

        // 2 larger than the button in both directions, so it covers the button's whole area.
        var mark = equipSlot
            .AddBox(equipSlot.Size.X + 2, ButtonHeight + 2, ShopWidgets.Looks.Equipped.Shade(0.6f))
            .Hidden();
        mark.AddHeading("Equipped", equipSlot.Size.X - 16, size: UiStyle.Small).Icon = Icons.Tick;
        item.equippedImg = mark.Owner;
        card.Owner.Add(item);
    }

    /// <summary>
    /// Puts a button for the first level and one for later levels in the same slot, since the two
    /// may ask for different currencies. Both sell the same item from the same price list.
    /// </summary>
    private static void AddSellers(
        CraftableBaseItemUI item,
        UiRect slot,
        PlayerResources firstLevel,
        PlayerResources laterLevels
    )
    {
        WeaponUpgradeButton Sell(string verb, PlayerResources currency)
        {
            var button = slot.AddBuyButton($"{verb} {item.weaponType}", currency, slot.Size.X, ButtonHeight);
            var seller = button.Owner.Add(
                new WeaponUpgradeButton
                {
                    currencyType = currency,
                    buyBtn = button,
                    priceText = button.Caption,
                    priceSC = ShopTuning.Prices(item.weaponType),
                    weaponCraftItem = item,
                }
            );
            // Buy runs first and the chime follows when it returns.
            button.Clicked = (Action)seller.Buy + ShopWidgets.Chime;
            return seller;
        }

        // The first level is on offer at the start, so the upgrade button begins hidden.
        var (buy, upgrade) = (Sell("Buy", firstLevel), Sell("Upgrade", laterLevels));
        upgrade.buyBtn.Hidden();
        (item.BuyBtn, item.upgradeButtons) = (buy.buyBtn, [buy, upgrade]);
        // Comes last because it moves the place of the next card on by one.
        item.itemsHolder.Datas.Add(new(item, upgrade, buy));
    }
}
