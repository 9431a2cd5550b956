using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Game.Laboratory.Crafting;

/// <summary>The stored choice of gun and shield, which the crafting screen and the cards both make.</summary>
public static class Loadout
{
    public const int HighestLevel = 11;

    /// <summary>Never past the highest, where a gun's interval would shrink to nothing.</summary>
    public static int LevelOf(CraftType type) => Math.Clamp(Prefs.GetInt(type.Key()), 0, HighestLevel);

    public static bool IsShield(this CraftType type) => type.ShieldNumber() > 0;

    /// <summary>1 for the small shield up to 3 for the big one; -1 for anything else.</summary>
    public static int ShieldNumber(this CraftType type) =>
        type is >= CraftType.Shield_Small and <= CraftType.Shield_Big ? type - CraftType.Shield_Small + 1 : -1;

    public static string GunName(this CraftType type) => type.Key().ToLowerInvariant();

    public static bool IsEquipped(CraftType type) =>
        type.IsShield()
            ? Prefs.GetInt(SHIELD_UPGRADE_LEVEL) == type.ShieldNumber()
            : Prefs.GetString(GUN_NAME) == type.GunName();

    public static void Equip(CraftType type)
    {
        if (type.IsShield())
        {
            Prefs.SetInt(SHIELD_UPGRADE_LEVEL, type.ShieldNumber());
            return;
        }
        Prefs.SetString(CRAFT_GUN_NAME, type.GunName());
        Prefs.SetString(GUN_NAME, type.GunName());
    }
}
