/*
 * Links a group's cards to their buttons and to the player's guns and shields, which the cards
 * look up by type in the dictionaries. A card's OnUnlocked swaps its buy button for its upgrade
 * button. Cards call back here to refresh the rows after an upgrade, and to unequip the group
 * before one of them is equipped.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Game.Laboratory.Cards;

/// <summary>A group of cards, and the player's guns or shields that they stand for.</summary>
public sealed class CraftableItemsHolder : Component
{
    public IReadOnlyList<BaseGun> weapons = [];
    public IReadOnlyList<ShieldCollision> shields = [];
    public List<ShieldItemUI> shieldItems = [];
    public List<Data> Datas = [];

    /// <summary>
    /// Built on first use and then kept, so a later change to weapons is not seen; two guns of one
    /// type make ToDictionary throw.
    /// </summary>
    public Dictionary<CraftType, BaseGun> weaponsDictionary => field ??= weapons.ToDictionary(gun => gun.weaponType);

    public Dictionary<CraftType, ShieldCollision> shieldsDictionary =>
        field ??= shields.ToDictionary(shield => shield.weaponType);

    public void OnUnlockedItem(CraftableBaseItemUI card)
    {
        foreach (var row in Datas.Where(row => row.weaponItems == card))
        {
            row.UpgradeBtn.Owner.SetActive(true);
            row.BuyBtn.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Covers all rows, because paying for one item can make another unaffordable.
    /// </summary>
    public void RefreshAllCraftables()
    {
        foreach (var row in Datas)
        {
            row.BuyBtn.UpdateButton();
            row.UpgradeBtn.UpdateButton();
        }
    }

    public void UnequipAllWeapons() => Datas.ForEach(static row => row.weaponItems.Unequip());

    public void UnequipAllShields() => shieldItems.ForEach(static card => card.Unequip());

    protected override void OnCreate()
    {
        // A card's OnStart can already raise OnUnlocked, so the listener has to be in place by
        // then.
        foreach (var row in Datas)
            row.weaponItems.OnUnlocked += OnUnlockedItem;
    }

    /// <summary>A card, with the button that sells its first level and the one that sells the rest.</summary>
    public sealed record Data(
        CraftableBaseItemUI weaponItems,
        WeaponUpgradeButton UpgradeBtn,
        WeaponUpgradeButton BuyBtn
    );
}
