/*
 * Draws the laboratory's healing and hammer icons, and a picture for any gun or shield part, out
 * of the shapes of IconPainter. Healing and Hammer make their sprite on the first read and return
 * that same one from then on. Part makes a new sprite on every call, because its colour varies, so
 * the caller has to keep the result. The drawing code runs later than these members, when a sprite
 * is first drawn, and shapes painted later cover earlier ones.
 */
namespace Clawstep.Content.Screens.Laboratory;

public static class LabIcons
{
    private static readonly Color Metal = Color.Hex("#8793A8");

    /// <summary>
    /// The two bars share the disc's middle: 41 + 18 / 2 and 24 + 52 / 2 both give 50. Move one and
    /// the cross goes lopsided.
    /// </summary>
    public static Sprite Healing =>
        field ??= IconPainter.Paint(p =>
            p.Circle(Palette.Confirm, 50, 50, 40)
                .Box(Color.White, 41, 24, 18, 52, 5)
                .Box(Color.White, 24, 41, 52, 18, 5)
        );

    /// <summary>
    /// The hammer is laid out upright, then turned clockwise, shrunk about the middle and moved.
    /// Upright, the handle ends at y 96, too near the edge for the outline; placed, that end lands
    /// near (24, 87). The handle comes first so that the head covers its top.
    /// </summary>
    public static Sprite Hammer =>
        field ??= IconPainter.Paint(p =>
            p.Placed(
                h =>
                    h.Box(Palette.Wood, 43, 30, 14, 66, 6)
                        .Box(Metal, 22, 12, 56, 28, 5)
                        .Box(Palette.Arm, 18, 9, 14, 34, 4)
                        .Box(Palette.Arm, 68, 9, 14, 34, 4),
                turn: 35,
                scale: 0.88f,
                x: -3,
                y: 4
            )
        );

    /// <summary>A gun's grip, chamber or barrel, or a shield's rim, plate or core, in the item's colour.</summary>
    public static Sprite Part(string name, bool ofShield, int number, Color color) =>
        IconPainter.Paint(
            p =>
                _ = (ofShield, number) switch
                {
                    (false, 0) => p.Ring(Metal, 60, 46, 12, 6)
                        .Polygon(color, 28, 34, 54, 34, 46, 86, 16, 84)
                        .Box(Palette.Arm, 18, 16, 68, 24, 6)
                        .Line(color.Shade(0.6f), 4, 31, 55, 43, 56)
                        .Line(color.Shade(0.6f), 4, 28, 69, 41, 70)
                        .Circle(color, 72, 28, 5),
                    (false, 1) => p.Circle(Metal, 50, 50, 41)
                        .Circle(color, 50, 50, 34)
                        .Around(6, h => h.Circle(UiStyle.Ink, 50, 28, 7.5f))
                        .Circle(Palette.Arm, 50, 50, 9),
                    (false, _) => p.Placed(
                        b =>
                            b.Box(Metal, 4, 40, 86, 20)
                                .Box(color, 14, 33, 44, 34, 7)
                                .Box(Palette.Arm, 78, 32, 17, 36, 4)
                                .Line(color.Shade(0.6f), 4, 27, 42, 27, 58)
                                .Line(color.Shade(0.6f), 4, 36, 42, 36, 58)
                                .Line(color.Shade(0.6f), 4, 45, 42, 45, 58),
                        turn: -40
                    ),
                    (true, 0) => p.Ring(color, 50, 50, 32, 18).Around(8, r => r.Circle(Palette.Arm, 50, 18, 4.5f)),
                    (true, 1) => p.Polygon(color, 50, 10, 83, 21, 80, 58, 50, 90, 20, 58, 17, 21)
                        .Polygon(color.Tint(0.4f), 48, 13, 48, 86, 21, 58, 18, 22)
                        .Line(Color.White, 8, 33, 54, 50, 38, 67, 54),
                    (true, _) => p.Around(4, c => c.Box(Metal, 41, 7, 18, 24, 4))
                        .Circle(Palette.Arm, 50, 50, 31)
                        .Circle(color, 50, 50, 23)
                        .Star(Color.White, 50, 50, 14, 4, 4),
                },
            name: name
        );
}
