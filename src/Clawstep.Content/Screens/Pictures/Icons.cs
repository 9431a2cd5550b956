/*
 * Draws shared icons from simple coloured shapes in code. A property hands a drawing callback to
 * Paint on its first read and keeps the sprite in its backing field, so later reads return the
 * same object and do not draw again. Inside a callback the chained calls layer their shapes in
 * order: what comes later covers what came before, and Hole clears what is already there. Shapes
 * are laid out on a square of about 100 by 100 with y growing downwards. PaintSkull and Cartridge
 * hold drawings apart from their properties, so that they can be passed on as callbacks.
 */
using static Clawstep.Content.Screens.Pictures.IconPainter;

namespace Clawstep.Content.Screens.Pictures;

/// <summary>The icons that many screens share. This file holds the currencies and other things that are counted.</summary>
public static partial class Icons
{
    private static readonly Color White = Color.White;
    private static readonly Color Dark = UiStyle.Ink;
    private static readonly Color Steel = Color.Hex("#CED4DA");
    private static readonly Color Flame = Color.Hex("#FF5A3C");
    private static readonly Color Pink = Color.Hex("#FF6B8B");
    private static readonly Color Leather = Color.Hex("#C98545");

    /// <summary>
    /// The darker star lies 7 units below the bright one (54 against 47), and the strip that stays
    /// visible looks like the nut's thickness. The Hole circle has to come last, since it cuts
    /// through both stars.
    /// </summary>
    public static Sprite Scrap =>
        field ??= Paint(p =>
            p.Placed(
                n =>
                    n.Star(Palette.Scrap.Shade(0.75f), 50, 54, 38, 33, 6)
                        .Star(Palette.Scrap, 50, 47, 38, 33, 6)
                        .Ring(Palette.Scrap.Tint(0.45f), 50, 47, 21, 6)
                        .Circle(Hole, 50, 47, 16),
                turn: 12
            )
        );

    /// <summary>
    /// The dark box is the same note moved by 2 and 8 units, which leaves a visible edge. The front
    /// box runs from 10 to 88 and from 26 to 68, so its middle is (49, 47). The ellipse sits there
    /// and the two dots lie 26 units to either side; move the box and these three must move with
    /// it. Placed tilts the whole group, so the shapes inside can stay upright.
    /// </summary>
    public static Sprite Cash =>
        field ??= Paint(p =>
            p.Placed(
                n =>
                    n.Box(Palette.Cash.Shade(0.7f), 12, 34, 78, 42, 6)
                        .Box(Palette.Cash, 10, 26, 78, 42, 6)
                        .Ellipse(Palette.Cash.Tint(0.65f), 49, 47, 12, 14)
                        .Circle(Palette.Cash.Shade(0.7f), 23, 47, 4)
                        .Circle(Palette.Cash.Shade(0.7f), 75, 47, 4),
                turn: -14
            )
        );

    public static Sprite UpgradePoint =>
        field ??= Paint(p =>
            p.Circle(Palette.UpgradePoint.Shade(0.75f), 50, 52, 40)
                .Circle(Palette.UpgradePoint, 50, 47, 38)
                .Line(White, 9, 34, 46, 50, 30, 66, 46)
                .Line(White, 9, 34, 65, 50, 49, 66, 65)
        );

    public static Sprite Gem =>
        field ??= Paint(p =>
            p.Polygon(Palette.Gem.Shade(0.8f), 28, 19, 72, 19, 90, 42, 50, 87, 10, 42)
                .Polygon(Palette.Gem.Tint(0.3f), 28, 19, 72, 19, 88, 39, 12, 39)
                .Polygon(Palette.Gem, 34, 43, 66, 43, 50, 84)
                .Polygon(Palette.Gem.Tint(0.7f), 50, 21, 64, 39, 36, 39)
        );

    /// <summary>
    /// The full-size cartridge is placed last so that it stands in front of the two smaller ones at
    /// its sides.
    /// </summary>
    public static Sprite GunCurrency =>
        field ??= Paint(p =>
            p.Placed(Cartridge, x: -25, y: 4, scale: 0.85f)
                .Placed(Cartridge, x: 25, y: 4, scale: 0.85f)
                .Placed(Cartridge)
        );

    /// <summary>
    /// Drawn upright and then turned as a whole, which keeps the coordinates symmetrical about x =
    /// 50. The white box is as wide as the red ellipse (34 to 66) and covers it from y = 24 to 70,
    /// so the ellipse shows mainly as a nose above it. The tail fire comes first so that the fins
    /// and body overlap it.
    /// </summary>
    public static Sprite Rage =>
        field ??= Paint(p =>
            p.Placed(
                r =>
                    r.Polygon(Palette.Scrap, 40, 72, 60, 72, 50, 100)
                        .Polygon(Palette.Goal, 46, 72, 54, 72, 50, 86)
                        .Polygon(Flame, 50, 38, 75, 74, 50, 66, 25, 74)
                        .Ellipse(Flame, 50, 38, 16, 38)
                        .Box(White, 34, 24, 32, 46, 9)
                        .Circle(Dark, 50, 42, 9)
                        .Circle(Palette.UpgradePoint, 50, 42, 6),
                turn: 45
            )
        );

    /// <summary>
    /// Two circles make the lobes and the polygon fills the rest down to the tip. Its side corners
    /// must stay inside the circles or a notch appears: at y = 52 the left circle reaches out to
    /// about x = 15, and the corner is at 18.
    /// </summary>
    public static Sprite Heart =>
        field ??= Paint(p =>
            p.Circle(Pink, 32, 38, 22)
                .Circle(Pink, 68, 38, 22)
                .Polygon(Pink, 18, 52, 50, 36, 82, 52, 50, 85)
                .Arc(Pink.Tint(0.7f), 32, 38, 13, 5, 275, 350)
        );

    public static Sprite Skull => field ??= Paint(PaintSkull);

    /// <summary>
    /// The jaw box starts at y = 60, well above the cranium's lower end at 77, so the two white
    /// shapes merge without a gap. The dark features follow, because white drawn after them would
    /// hide them.
    /// </summary>
    public static void PaintSkull(IconPainter p) =>
        p.Ellipse(White, 50, 43, 37, 34)
            .Box(White, 30, 60, 40, 30, 8)
            .Circle(Dark, 35, 47, 10)
            .Circle(Dark, 65, 47, 10)
            .Polygon(Dark, 50, 60, 53, 66, 47, 66)
            .Line(Dark, 3.5f, 43, 78, 43, 88)
            .Line(Dark, 3.5f, 57, 78, 57, 88);

    public static Sprite Star =>
        field ??= Paint(p => p.Star(Palette.Goal, 50, 54, 42, 21).Star(Palette.Goal.Tint(0.5f), 50, 54, 20, 9));

    /// <summary>
    /// Angles count in degrees from the top, so the handle's arc from 270 to 450 passes over the
    /// top in one sweep; 450 is 90 after a full turn. The bag's body is drawn later and hides the
    /// handle's lower ends.
    /// </summary>
    public static Sprite Bag =>
        field ??= Paint(p =>
            p.Arc(Leather.Shade(0.7f), 50, 24, 12, 7, 270, 450)
                .Box(Leather.Shade(0.7f), 10, 50, 80, 32, 8)
                .Box(Leather, 19, 22, 62, 68, 16)
                .Box(Leather.Tint(0.3f), 19, 22, 62, 30, 13)
                .Box(Leather.Shade(0.7f), 32, 64, 36, 18, 5)
                .Box(Palette.Goal, 44, 43, 12, 15)
        );

    /// <summary>
    /// The lid reaches down to y = 70, but the body drawn over it starts at 48 and hides the lid's
    /// rounded lower corners. The dark line then marks the seam, and the lock goes on top of that
    /// line.
    /// </summary>
    public static Sprite Chest =>
        field ??= Paint(p =>
            p.Box(Leather, 10, 20, 80, 50, 18)
                .Box(Leather.Shade(0.75f), 10, 48, 80, 36, 4)
                .Box(Palette.Goal, 20, 20, 10, 64, 1)
                .Box(Palette.Goal, 70, 20, 10, 64, 1)
                .Line(Dark, 3, 11, 48, 89, 48)
                .Box(Palette.Goal, 41, 39, 18, 22, 5)
                .Circle(Dark, 50, 50, 3.5f)
        );

    public static Sprite Gift =>
        field ??= Paint(p =>
            p.Ring(Palette.Goal, 38, 21, 9, 7)
                .Ring(Palette.Goal, 62, 21, 9, 7)
                .Box(Palette.Gem.Shade(0.8f), 18, 44, 64, 46, 5)
                .Box(Palette.Gem, 12, 31, 76, 20, 5)
                .Box(Palette.Goal, 43, 30, 14, 60, 1)
        );

    public static Sprite Trophy =>
        field ??= Paint(p =>
            p.Ring(Palette.Goal.Shade(0.8f), 24, 32, 12, 6)
                .Ring(Palette.Goal.Shade(0.8f), 76, 32, 12, 6)
                .Box(Palette.Goal.Shade(0.8f), 44, 55, 12, 25)
                .Ellipse(Palette.Goal, 50, 38, 25, 27)
                .Box(Palette.Goal, 25, 10, 50, 28, 4)
                .Box(Leather, 29, 77, 42, 14, 4)
                .Star(White, 50, 36, 11, 4)
        );

    public static Sprite Clock =>
        field ??= Paint(p =>
            p.Circle(Palette.UpgradePoint, 50, 50, 41).Circle(White, 50, 50, 32).Line(Dark, 7, 50, 29, 50, 51, 64, 60)
        );

    /// <summary>
    /// The lighter polygon reuses the left-hand corners of the blue one and stops at x = 48, which
    /// shades the shield as two faces. Change the blue outline and these corners must follow.
    /// </summary>
    public static Sprite Shield =>
        field ??= Paint(p =>
            p.Polygon(Steel, 50, 10, 83, 21, 81, 55, 69, 76, 50, 90, 31, 76, 19, 55, 17, 21)
                .Polygon(Palette.UpgradePoint, 50, 21, 73, 29, 71, 53, 62, 69, 50, 78, 38, 69, 29, 53, 27, 29)
                .Polygon(Palette.UpgradePoint.Tint(0.35f), 48, 22, 48, 76, 38, 69, 29, 53, 27, 29)
        );

    public static Sprite Gun =>
        field ??= Paint(p =>
            p.Polygon(Leather, 23, 48, 41, 48, 34, 80, 15, 80)
                .Ring(Steel.Shade(0.6f), 46, 53, 9, 5)
                .Box(Steel.Shade(0.6f), 70, 31, 22, 13)
                .Box(Steel.Shade(0.6f), 68, 20, 7, 10, 2)
                .Box(Steel, 12, 26, 68, 24, 6)
                .Line(Palette.Suit, 5, 42, 38, 68, 38)
        );

    public static Sprite Bolt =>
        field ??= Paint(p => p.Polygon(Palette.Goal, 60, 9, 22, 56, 46, 56, 39, 91, 78, 41, 53, 41));

    /// <summary>
    /// The Hole box clears the ellipse below y = 72 to leave a dome. The brim spans 62 to 76, so it
    /// must be drawn after the cut: it hides the cut edge, and drawn earlier it would lose its own
    /// lowest 4 units.
    /// </summary>
    public static Sprite HardHat =>
        field ??= Paint(p =>
            p.Ellipse(Palette.HardHat, 50, 58, 34, 36)
                .Box(Hole, 0, 72, 100, 50, 0)
                .Box(Palette.HardHat.Tint(0.45f), 42, 18, 16, 40, 5)
                .Box(Palette.HardHat.Shade(0.8f), 8, 62, 84, 14, 7)
        );

    /// <summary>
    /// The darker middle finger is drawn first so that it seems to lie behind the others. The two
    /// outer fingers mirror each other about x = 50, as 17 and 83 do, so an edit to one side needs
    /// its counterpart on the other.
    /// </summary>
    public static Sprite Claw =>
        field ??= Paint(p =>
            p.Line(Palette.Arm.Shade(0.75f), 10, 50, 40, 50, 86)
                .Line(Palette.Arm, 11, 44, 38, 17, 55, 27, 83)
                .Line(Palette.Arm, 11, 56, 38, 83, 55, 73, 83)
                .Box(Palette.Arm, 39, 8, 22, 28, 5)
                .Circle(Palette.Joint, 17, 55, 8)
                .Circle(Palette.Joint, 83, 55, 8)
                .Circle(Palette.Joint, 50, 38, 17)
                .Circle(Color.Hex("#39E6FF"), 50, 38, 9)
        );

    private static void Cartridge(IconPainter p) =>
        p.Ellipse(Steel.Shade(0.7f), 50, 38, 11, 27)
            .Box(Steel.Tint(0.4f), 38, 38, 24, 44, 2)
            .Box(Steel.Shade(0.7f), 36, 79, 28, 9);
}
