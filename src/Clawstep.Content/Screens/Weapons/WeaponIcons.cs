/*
 * Draws the weapon pictures from simple shapes. Each property paints its sprite when it is first
 * read and returns the same one afterwards; Of picks the property for a craft type. Guns go
 * through Gun, which tilts them, and the two larger shields use Rimmed for their border. The
 * shapes are placed on a field of about 100 by 100 with larger y further down, and a later shape
 * covers an earlier one, so the order of the calls matters.
 */
namespace Clawstep.Content.Screens.Weapons;

/// <summary>A picture of each gun and shield, large enough for a card.</summary>
public static class WeaponIcons
{
    /// <summary>
    /// The size of the painted picture. The shapes keep to their own field of 100, so their
    /// coordinates don't depend on it.
    /// </summary>
    private const int Size = 256;
    private const float GunTilt = -22;

    private static readonly Color Metal = Color.Hex("#6F7C92");

    /// <summary>
    /// The barrels are 9 high and start at 36 and 46, which leaves a dark line of 1 between them.
    /// The three shells are drawn last to lie on the body, 7 apart.
    /// </summary>
    public static Sprite Shotgun =>
        field ??= Gun(p =>
            p.Polygon(Palette.Wood, 6, 46, 30, 42, 32, 56, 8, 68)
                .Box(Metal, 48, 36, 40, 9)
                .Box(Metal.Shade(0.8f), 48, 46, 40, 9)
                .Box(Palette.Arm, 84, 33, 9, 25)
                .Box(Palette.Wood, 56, 53, 22, 9, 4)
                .Box(WeaponColors.Shotgun, 26, 34, 28, 26, 6)
                .Line(Fx.Hot, 4, 34, 41, 34, 52)
                .Line(Fx.Hot, 4, 41, 41, 41, 52)
                .Line(Fx.Hot, 4, 48, 41, 48, 52)
        );

    /// <summary>
    /// The three bands are 5 wide and 7 apart. They are taller than the barrel, 17 against 7, and
    /// so stand out 5 above and below it.
    /// </summary>
    public static Sprite SubmachineGun =>
        field ??= Gun(p =>
            p.Line(Metal, 11, 24, 52, 19, 72)
                .Line(WeaponColors.SubmachineGun, 10, 48, 54, 53, 76)
                .Box(Metal.Shade(0.7f), 56, 44, 34, 7)
                .Box(Metal, 10, 37, 50, 21, 5)
                .Box(WeaponColors.SubmachineGun, 16, 26, 34, 12, 4)
                .Box(Palette.Arm, 63, 39, 5, 17, 2)
                .Box(Palette.Arm, 70, 39, 5, 17, 2)
                .Box(Palette.Arm, 77, 39, 5, 17, 2)
                .Box(WeaponColors.SubmachineGun, 85, 41, 8, 13, 2)
        );

    /// <summary>
    /// The tank reaches down to 50 and the body starts at 47, so the two overlap without a gap. The
    /// strap's middle, 33 + 3, is also the tank's, 14 + 22.
    /// </summary>
    public static Sprite Acid =>
        field ??= Gun(p =>
            p.Line(Metal, 11, 26, 60, 21, 77)
                .Box(Metal, 56, 51, 18, 10)
                .Polygon(Palette.Arm, 70, 51, 87, 42, 87, 70, 70, 61)
                .Line(WeaponColors.Acid, 6, 88, 43, 88, 69)
                .Box(Palette.Arm, 10, 47, 50, 18, 6)
                .Box(WeaponColors.Acid, 14, 21, 44, 29, 14)
                .Box(Metal, 33, 20, 6, 30, 1)
                .Circle(Color.White, 24, 31, 3.5f)
                .Circle(Color.White, 48, 37, 2.5f)
        );

    /// <summary>
    /// Everything but the white bolt is mirrored about y = 50: the prongs pair 38 with 62 and 25
    /// with 75. The coils shrink towards the tip, 32, 26 and 20 high, and start 3 lower each time
    /// to stay centred.
    /// </summary>
    public static Sprite Electric =>
        field ??= Gun(p =>
            p.Line(Palette.Arm, 6, 30, 38, 44, 25, 72, 25, 86, 35)
                .Line(Palette.Arm, 6, 30, 62, 44, 75, 72, 75, 86, 65)
                .Box(Metal, 30, 46, 44, 8)
                .Box(WeaponColors.Copper, 39, 34, 8, 32, 4)
                .Box(WeaponColors.Copper, 50, 37, 8, 26, 4)
                .Box(WeaponColors.Copper, 61, 40, 8, 20, 4)
                .Box(WeaponColors.Electric.Shade(0.85f), 8, 34, 28, 32, 8)
                .Polygon(Color.White, 25, 38, 15, 52, 21, 52, 19, 62, 29, 47, 23, 47)
                .Circle(WeaponColors.Electric.Tint(0.45f), 81, 50, 9)
        );

    /// <summary>
    /// The two stripes have a corner of 0 and the tube's full height of 20, so they end flush with
    /// its edges. Of has no case for this picture.
    /// </summary>
    public static Sprite Launcher =>
        field ??= Gun(p =>
            p.Line(Metal, 9, 42, 56, 39, 73)
                .Box(Metal, 36, 29, 18, 12)
                .Polygon(Palette.Arm, 74, 41, 85, 42, 95, 50, 85, 58, 74, 59)
                .Box(WeaponColors.Launcher, 16, 40, 56, 20)
                .Polygon(Metal, 7, 35, 19, 40, 19, 60, 7, 65)
                .Box(Metal, 67, 36, 10, 28)
                .Box(Palette.HardHat, 25, 40, 5, 20, 0)
                .Box(Palette.HardHat, 57, 40, 5, 20, 0)
        );

    /// <summary>
    /// Discs on one centre, drawn from the largest to the smallest, as a larger one would hide
    /// those before it.
    /// </summary>
    public static Sprite SmallShield =>
        field ??= IconPainter.Paint(
            p =>
                p.Circle(Palette.Arm, 50, 50, 36)
                    .Circle(WeaponColors.SmallShield, 50, 50, 29)
                    .Circle(Palette.Joint, 50, 50, 16)
                    .Circle(Palette.Arm, 50, 50, 10),
            size: Size
        );

    /// <summary>
    /// The outline is a list of x and y pairs, mirrored about x = 50: 84 answers to 16, and 70 to
    /// 30. Keep both halves in step when moving a point.
    /// </summary>
    public static Sprite MediumShield =>
        field ??= IconPainter.Paint(
            p =>
                Rimmed(p, WeaponColors.MediumShield, 50, 9, 84, 18, 83, 56, 70, 78, 50, 92, 30, 78, 17, 56, 16, 18)
                    .Polygon(Color.White, 50, 30, 71, 48, 70, 61, 50, 44, 30, 61, 29, 48),
            size: Size
        );

    /// <summary>
    /// Two plates: a wide, darker one from 7 to 93 across, and a tall one from 7 to 93 down that is
    /// drawn second and covers its middle.
    /// </summary>
    public static Sprite BigShield =>
        field ??= IconPainter.Paint(
            p =>
            {
                Rimmed(
                    p,
                    WeaponColors.BigShield.Shade(0.75f),
                    7,
                    30,
                    30,
                    19,
                    70,
                    19,
                    93,
                    30,
                    93,
                    70,
                    70,
                    81,
                    30,
                    81,
                    7,
                    70
                );
                Rimmed(p, WeaponColors.BigShield, 36, 7, 64, 7, 74, 18, 74, 82, 64, 93, 36, 93, 26, 82, 26, 18)
                    .Polygon(Palette.WaveStep, 50, 24, 63, 50, 50, 76, 37, 50);
            },
            size: Size
        );

    /// <summary>
    /// A craft type without a picture throws, so a new gun or shield needs a case here before a
    /// card or the HUD can show it.
    /// </summary>
    public static Sprite Of(PrefKeys.CraftType type) =>
        type switch
        {
            PrefKeys.CraftType.Shotgun => Shotgun,
            PrefKeys.CraftType.SMG => SubmachineGun,
            PrefKeys.CraftType.Acid => Acid,
            PrefKeys.CraftType.Electric => Electric,
            PrefKeys.CraftType.Shield_Small => SmallShield,
            PrefKeys.CraftType.Shield_Medium => MediumShield,
            PrefKeys.CraftType.Shield_Big => BigShield,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// The compiler fills name with the calling property, such as "Acid", so each gun is painted
    /// under its own name. The slight shrinking goes with the tilt, which carries the ends of a
    /// long gun towards the corners.
    /// </summary>
    private static Sprite Gun(
        Action<IconPainter> draw,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    ) => IconPainter.Paint(p => p.Placed(draw, GunTilt, scale: 0.96f), size: Size, name: name);

    /// <summary>
    /// Fills the outline in the rim's colour and then the same outline at 84 percent in the inner
    /// colour; the band left uncovered is the rim. It returns the painter, so further shapes can
    /// follow on top.
    /// </summary>
    private static IconPainter Rimmed(IconPainter p, Color inside, params float[] outline) =>
        p.Polygon(Palette.Arm, outline).Placed(p => p.Polygon(inside, outline), scale: 0.84f);
}
