/*
 * Holds the weapon colours in one place, so that a change here reaches everything that reads them.
 * The models take lighter or darker variants with Shade and Tint.
 */
namespace Clawstep.Content.Models.Weapons;

/// <summary>Each weapon's own colour, shared by its model, icon, shots and hits.</summary>
public static class WeaponColors
{
    public static readonly Color Shotgun = Color.Hex("#FF8A1F");
    public static readonly Color SubmachineGun = Color.Hex("#FFD84D");
    public static readonly Color Acid = Color.Hex("#A6F02B");
    public static readonly Color Electric = Color.Hex("#3FB8FF");
    public static readonly Color Launcher = Color.Hex("#7F9A4E");
    /// <summary>
    /// Taken from Palette, so it changes along with that colour.
    /// </summary>
    public static readonly Color Rage = Palette.WaveFight;
    public static readonly Color SmallShield = Color.Hex("#FFB02E");
    public static readonly Color MediumShield = Color.Hex("#4D8DF7");
    public static readonly Color BigShield = Color.Hex("#9A6BFF");
    /// <summary>
    /// For the electric gun's coils.
    /// </summary>
    public static readonly Color Copper = Color.Hex("#D98A4E");
}
