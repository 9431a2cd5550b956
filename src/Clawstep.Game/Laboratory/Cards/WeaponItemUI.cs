/*
 * Shows a gun's damage, fire rate and range with the gain of the next level, and arms the player
 * with the gun on equipping. ShowValues also keeps the three values in fields that Equip writes to
 * the prefs, so it must run first; the base class's Upgrade shows the level before it unlocks and
 * equips.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Game.Laboratory.Cards;

/// <summary>A gun's card.</summary>
public sealed class WeaponItemUI : CraftableBaseItemUI
{
    public required Label damageTxt,
        fireRateTxt,
        fireRangeTxt;
    public required Label damageAddTxt,
        fireRateAddTxt,
        fireRangeAddTxt;

    private float upgradedDamage,
        upgradedFireRate,
        upgradedFireRange;

    /// <summary>Rounded up to a hundredth, with its sign: the time between shots gains by falling.</summary>
    public static string GainText(float gain)
    {
        // Without the first rounding, float noise would make 0.05 into 0.06.
        double hundredths = Math.Ceiling(Math.Round(gain * 100.0, 2));
        // A gain of 0.123 is 12.3 hundredths, goes up to 13 and reads +0.13; -0.123 goes up to -12
        // and reads -0.12.
        return $"{hundredths / 100:+0.##;-0.##}";
    }

    public override void Equip()
    {
        // Comes before base.Equip, or it would also clear the mark this card has just been given.
        itemsHolder.UnequipAllWeapons();
        base.Equip();
        Player.instance.GunState.HideGun();
        Loadout.Equip(weaponType);
        Prefs.SetFloat(PLAYER_UPGRADE.PLAYER_WEAPON_DAMAGE.Key(), upgradedDamage);
        Prefs.SetFloat(PLAYER_UPGRADE.PLAYER_WEAPON_FIRE_RATE.Key(), upgradedFireRate);
        Prefs.SetFloat(PLAYER_UPGRADE.PLAYER_WEAPON_RANGE.Key(), upgradedFireRange);
        // Must follow Loadout.Equip, since the gun arm selects the stored gun.
        RearmGun();
    }

    protected override void ShowValues(int level)
    {
        BaseGun gun = itemsHolder.weaponsDictionary[weaponType];
        upgradedDamage = Show(gun.GetDamage, level, damageTxt, damageAddTxt);
        upgradedFireRate = Show(gun.GetFireRate, level, fireRateTxt, fireRateAddTxt);
        upgradedFireRange = Show(gun.GetFireRange, level, fireRangeTxt, fireRangeAddTxt);
    }

    /// <summary>
    /// Returns the value at the level for the caller to keep; the gain is blank at level 0 and at
    /// the maximum.
    /// </summary>
    private float Show(Func<int, float> valueAt, int level, Label value, Label gain)
    {
        value.Text = $"{valueAt(level):0.###}";
        gain.Text = HasGainAt(level) ? GainText(valueAt(level + 1) - valueAt(level)) : "";
        return valueAt(level);
    }
}
