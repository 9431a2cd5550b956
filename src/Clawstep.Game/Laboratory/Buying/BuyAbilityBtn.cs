/*
 * Reads an ability's level from its stored pref and its price from the table, and leaves the
 * purchase itself to the base class.
 */
namespace Clawstep.Game.Laboratory.Buying;

/// <summary>Sells the levels of an ability. Without a price table there is one level.</summary>
public sealed class BuyAbilityBtn : BuyBaseBtn
{
    public required PrefKeys.AbilityType AbilityType;

    public override int GetLevel() => Prefs.GetInt(GetPrefName());

    /// <summary>
    /// With 5 prices the maximum is level 4, where buying stops, so the last entry is not charged.
    /// </summary>
    public override int GetMaxLevel() => WeaponPrice is null ? 1 : WeaponPrice.Prices.Length - 1;

    /// <summary>
    /// The clamp lets a stored level of 7 read entry 4 of a table of 5.
    /// </summary>
    public override int GetUpgradePrice(int level) =>
        WeaponPrice?.Prices[Math.Clamp(level, 0, GetMaxLevel())] ?? upgradePrice;

    public override void UpdateButton()
    {
        LvlTxt?.Text = $"Level: {GetLevel()}";
        base.UpdateButton();
    }

    protected override string GetPrefName() => AbilityType.Key();

    protected override void DeactivateButton()
    {
        base.DeactivateButton();
        button?.Interactable = false;
    }

    protected override void ActivateButton()
    {
        base.ActivateButton();
        button?.Interactable = true;
    }
}
