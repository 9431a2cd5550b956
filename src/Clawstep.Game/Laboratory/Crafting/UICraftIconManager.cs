/*
 * Turns the choice stored by Loadout into two HUD pictures. It reads the choice at the start and
 * again when ImprovementsManager closes its page; a change in between does not show by itself.
 */
namespace Clawstep.Game.Laboratory.Crafting;

/// <summary>Shows the equipped gun and shield on the HUD.</summary>
public sealed class UICraftIconManager : Component
{
    public required UiImage icnGun;
    public required UiImage icnShield;
    public required Sprite shutgun,
        smg,
        acid,
        electric;
    public required Sprite shieldSmall,
        ShieldMedium,
        shieldBig;

    public void UpdateIcons()
    {
        Show(
            icnGun,
            Prefs.GetString(PrefKeys.CRAFT_GUN_NAME).ToLowerInvariant() switch
            {
                "shotgun" => shutgun,
                "smg" => smg,
                "acid" => acid,
                "electric" => electric,
                _ => null,
            }
        );
        // The numbers are those of Loadout.ShieldNumber, 1 for small to 3 for big. Any other
        // value, such as 0 with no shield stored, gives no picture and disables the image.
        Show(
            icnShield,
            Prefs.GetInt(PrefKeys.SHIELD_UPGRADE_LEVEL) switch
            {
                1 => shieldSmall,
                2 => ShieldMedium,
                3 => shieldBig,
                _ => null,
            }
        );
    }

    protected override void OnStart() => UpdateIcons();

    private static void Show(UiImage icon, Sprite? picture) =>
        (icon.Sprite, icon.Enabled) = (picture, picture is not null);
}
