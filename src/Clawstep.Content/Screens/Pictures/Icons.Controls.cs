/*
 * Draws the icons for buttons and hints with IconPainter, whose Paint and Hole the static using
 * brings into scope. Each property makes its sprite on first read and keeps it, so callers share
 * one instance. Paint takes the sprite's name from the property that calls it, so renaming a
 * property renames its sprite. Within a chain the order is the layering, back to front. Marker and
 * Speaker hold shapes that more than one icon uses.
 */
using static Clawstep.Content.Screens.Pictures.IconPainter;

namespace Clawstep.Content.Screens.Pictures;

// The icons of buttons and hints. The white ones take an image's colour well.
public static partial class Icons
{
    /// <summary>
    /// Eight teeth, 45 degrees apart, run in under the disc, which hides their inner ends. The hole
    /// has to be last, since it cuts only what is already painted.
    /// </summary>
    public static Sprite Settings =>
        field ??= Paint(p =>
            p.Around(8, t => t.Box(White, 41, 9, 18, 24, 4)).Circle(White, 50, 50, 31).Circle(Hole, 50, 50, 14)
        );

    /// <summary>
    /// The three strips slant in turn, with gaps of 2, to look like folded paper. The marker
    /// shrinks about the middle and then rises by 13, which takes its tip from y 90 to about 63.
    /// </summary>
    public static Sprite Map =>
        field ??= Paint(p =>
            p.Polygon(Palette.Grass, 11, 28, 36, 20, 36, 78, 11, 86)
                .Polygon(Palette.Grass, 64, 28, 89, 20, 89, 78, 64, 86)
                .Polygon(Palette.Sea, 38, 20, 62, 28, 62, 86, 38, 78)
                .Placed(Marker, scale: 0.66f, y: -13)
        );

    public static Sprite Advert =>
        field ??= Paint(p => p.Box(Palette.UpgradePoint, 9, 20, 82, 60, 13).Polygon(White, 41, 36, 65, 50, 41, 64));

    /// <summary>
    /// The liquid goes over the white flask, and the white bubbles over the liquid. The last bubble
    /// has the liquid's colour because it floats above it, against the white.
    /// </summary>
    public static Sprite Lab =>
        field ??= Paint(p =>
            p.Polygon(White, 41, 16, 59, 16, 59, 40, 84, 82, 80, 88, 20, 88, 16, 82, 41, 40)
                .Box(Steel, 33, 9, 34, 10, 5)
                .Polygon(Palette.Suit, 35, 60, 65, 60, 77, 82, 23, 82)
                .Circle(White, 44, 73, 4)
                .Circle(White, 57, 68, 3)
                .Circle(Palette.Suit, 51, 46, 4)
        );

    public static Sprite Upgrades =>
        field ??= Paint(p =>
            p.Polygon(Palette.Cash, 50, 10, 85, 48, 65, 48, 65, 66, 35, 66, 35, 48, 15, 48)
                .Box(Palette.Cash.Shade(0.8f), 33, 75, 34, 14, 4)
                .Line(Palette.Cash.Tint(0.6f), 4, 49, 21, 32, 40)
        );

    public static Sprite Shop =>
        field ??= Paint(p =>
            p.Line(White, 7, 10, 18, 22, 18, 34, 68, 78, 68)
                .Polygon(Palette.Goal, 28, 29, 88, 29, 80, 54, 34, 54)
                .Circle(White, 39, 83, 7.5f)
                .Circle(White, 72, 83, 7.5f)
        );

    /// <summary>
    /// The pole comes last and covers the flag's straight edge: at x 24 with width 9 it reaches
    /// 28.5.
    /// </summary>
    public static Sprite Quest =>
        field ??= Paint(p =>
            p.Polygon(Palette.Goal, 28, 16, 85, 16, 70, 35, 85, 54, 28, 54).Line(White, 9, 24, 13, 24, 87)
        );

    public static Sprite Pin => field ??= Paint(Marker);

    /// <summary>
    /// The arc from 270 to 450 is the upper half of a ring, ending at x 31 and 69, where the two
    /// legs carry on down. They stop at y 48, behind the body that starts at 44, so the body must
    /// be painted after them.
    /// </summary>
    public static Sprite Lock =>
        field ??= Paint(p =>
            p.Arc(Steel, 50, 34, 19, 10, 270, 450)
                .Line(Steel, 10, 31, 34, 31, 48)
                .Line(Steel, 10, 69, 34, 69, 48)
                .Box(Palette.Goal, 17, 44, 66, 46, 10)
                .Circle(Dark, 50, 62, 7)
                .Line(Dark, 6, 50, 64, 50, 77)
        );

    public static Sprite Close =>
        field ??= Paint(p => p.Line(White, 16, 26, 26, 74, 74).Line(White, 16, 74, 26, 26, 74));

    public static Sprite Tick => field ??= Paint(p => p.Line(White, 16, 19, 53, 40, 74, 81, 28));

    public static Sprite Plus =>
        field ??= Paint(p => p.Line(White, 18, 50, 20, 50, 80).Line(White, 18, 20, 50, 80, 50));

    public static Sprite Alert => field ??= Paint(p => p.Line(White, 17, 50, 19, 50, 55).Circle(White, 50, 81, 10));

    public static Sprite Play => field ??= Paint(p => p.Polygon(White, 28, 17, 84, 50, 28, 83));

    /// <summary>
    /// The arc runs clockwise through 280 degrees and ends 5 past the top, near (53, 23). The
    /// arrowhead's base is there, so a change to the arc's end or radius means moving the triangle
    /// too.
    /// </summary>
    public static Sprite Retry =>
        field ??= Paint(p => p.Arc(White, 50, 53, 30, 14, 85, 365).Polygon(White, 52, 8, 76, 25, 52, 41));

    /// <summary>Points right.</summary>
    public static Sprite Arrow =>
        field ??= Paint(p => p.Polygon(White, 90, 50, 52, 85, 52, 64, 12, 64, 12, 36, 52, 36, 52, 15));

    /// <summary>Points right.</summary>
    public static Sprite Chevron => field ??= Paint(p => p.Line(White, 17, 37, 20, 67, 50, 37, 80));

    /// <summary>A hand that points up, its tip at (41, 8).</summary>
    public static Sprite Finger =>
        field ??= Paint(p =>
            p.Line(White, 17, 41, 16, 41, 60)
                .Line(White, 15, 56, 44, 56, 60)
                .Line(White, 15, 69, 48, 69, 62)
                .Line(White, 13, 81, 54, 80, 68)
                .Line(White, 15, 19, 57, 39, 80)
                .Box(White, 33, 54, 53, 38, 17)
                .Line(Steel.Shade(0.8f), 2.5f, 49, 44, 49, 56)
                .Line(Steel.Shade(0.8f), 2.5f, 63, 46, 63, 57)
                .Line(Steel.Shade(0.8f), 2.5f, 75, 51, 75, 59)
        );

    /// <summary>
    /// Placed without a turn, scale or move only runs Speaker within the chain. The waves are
    /// centred on 90 degrees, which is to the right.
    /// </summary>
    public static Sprite SoundOn =>
        field ??= Paint(p => p.Placed(Speaker).Arc(White, 50, 50, 18, 7, 50, 130).Arc(White, 50, 50, 36, 7, 45, 135));

    public static Sprite SoundOff =>
        field ??= Paint(p => p.Placed(Speaker).Line(Pink, 8, 66, 39, 88, 61).Line(Pink, 8, 88, 39, 66, 61));

    public static Sprite Camera =>
        field ??= Paint(p =>
            p.Box(White, 33, 17, 34, 20, 6)
                .Box(White, 9, 27, 82, 55, 11)
                .Circle(Dark, 50, 54, 20)
                .Circle(Palette.UpgradePoint, 50, 54, 14)
                .Circle(White, 45, 49, 4)
        );

    public static Sprite Teleport =>
        field ??= Paint(p =>
            p.Ellipse(Palette.Gem, 50, 72, 41, 18)
                .Ellipse(Palette.Gem.Tint(0.6f), 50, 71, 27, 10)
                .Polygon(White, 50, 10, 73, 37, 58, 37, 58, 68, 42, 68, 42, 37, 27, 37)
        );

    /// <summary>
    /// The tick runs from y 9 to 31 and so crosses the ring, whose top is at y 20. Around repeats
    /// it every 90 degrees.
    /// </summary>
    public static Sprite Crosshair =>
        field ??= Paint(p =>
            p.Ring(White, 50, 50, 30, 4).Around(4, t => t.Line(White, 4, 50, 9, 50, 31)).Circle(White, 50, 50, 3)
        );

    /// <summary>
    /// The wheels are centred on the body's lower edge, 45 + 25 = 70, so half of each shows below
    /// it. The hubs must follow the dark tyres.
    /// </summary>
    public static Sprite Car =>
        field ??= Paint(p =>
            p.Polygon(Palette.UpgradePoint, 21, 48, 32, 27, 64, 27, 78, 48)
                .Box(Palette.UpgradePoint, 8, 45, 84, 25, 9)
                .Polygon(White, 31, 44, 37, 33, 45, 33, 45, 44)
                .Polygon(White, 53, 44, 53, 33, 61, 33, 68, 44)
                .Circle(Dark, 28, 70, 12)
                .Circle(Dark, 72, 70, 12)
                .Circle(Steel, 28, 70, 6)
                .Circle(Steel, 72, 70, 6)
        );

    /// <summary>
    /// The triangle's upper corners lie just inside the disc, about 24 wide on either side at y 54,
    /// so head and point join without a step.
    /// </summary>
    private static void Marker(IconPainter p) =>
        p.Circle(Palette.Goal, 50, 38, 29).Polygon(Palette.Goal, 28, 54, 72, 54, 50, 90).Circle(Dark, 50, 38, 11);

    /// <summary>
    /// Stays in the left half, up to about x 52, which leaves the right for the waves or the cross.
    /// </summary>
    private static void Speaker(IconPainter p) =>
        p.Box(White, 10, 37, 22, 26, 4).Polygon(White, 26, 40, 50, 20, 50, 80, 26, 60);
}
