/*
 * Derives the link between an item and its parts from the numeric values of CraftType and
 * CraftPart, and takes names and colours from a single switch. The bench's screen and the popup of
 * found parts both draw on it. A new item needs three parts at the matching place in CraftPart and
 * a case in Describe, or lookups throw or hit the wrong parts.
 */
using static Clawstep.Game.Core.Saving.PrefKeys;

namespace Clawstep.Content.Screens.Laboratory;

/// <summary>The guns and shields that can be crafted: their names, colours and parts.</summary>
public static class CraftCatalogue
{
    public const int PartsPerItem = 3;

    /// <summary>
    /// Indexed by the part's value and filled on first request, so the values must run from 0
    /// without a gap.
    /// </summary>
    private static readonly Sprite?[] Pictures = new Sprite?[Enum.GetValues<CraftPart>().Length];

    public static IEnumerable<CraftType> Types => Enum.GetValues<CraftType>().Where(type => type != CraftType.None);

    /// <summary>
    /// A type of value 2 owns parts 6, 7 and 8, and TypeOf takes 7 back to 2 by whole division.
    /// </summary>
    public static IEnumerable<CraftPart> PartsOf(CraftType type) =>
        Enumerable.Range((int)type * PartsPerItem, PartsPerItem).Cast<CraftPart>();

    public static CraftType TypeOf(CraftPart part) => (CraftType)((int)part / PartsPerItem);

    public static Sprite PictureOf(CraftPart part) =>
        Pictures[(int)part] ??= LabIcons.Part(
            part.Key(),
            TypeOf(part).IsShield(),
            (int)part % PartsPerItem,
            ColorOf(TypeOf(part))
        );

    public static string NameOf(CraftType type) => Describe(type).Name;

    public static Color ColorOf(CraftType type) => Describe(type).Color;

    private static (string Name, Color Color) Describe(CraftType type) =>
        type switch
        {
            CraftType.Shotgun => ("Shotgun", WeaponColors.Shotgun),
            CraftType.SMG => ("SMG", WeaponColors.SubmachineGun),
            CraftType.Acid => ("Acid gun", WeaponColors.Acid),
            CraftType.Electric => ("Electric gun", WeaponColors.Electric),
            CraftType.Shield_Small => ("Small shield", WeaponColors.SmallShield),
            CraftType.Shield_Medium => ("Medium shield", WeaponColors.MediumShield),
            CraftType.Shield_Big => ("Big shield", WeaponColors.BigShield),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
