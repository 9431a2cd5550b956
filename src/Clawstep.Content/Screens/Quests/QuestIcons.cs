/*
 * Paints the pictures of the quest objectives. Things pairs a name with a drawing callback, and
 * All turns the entries into sprites, using an entry's position as its ObjectiveType value. The
 * list is built in full when the class is initialised, so the first use of the class makes the
 * Paint calls for the whole set together, and later reads of All return the same list. The
 * callbacks take their colours from the static fields above the table.
 */
namespace Clawstep.Content.Screens.Quests;

/// <summary>The twenty things that the quests bring home, four to a district.</summary>
public static class QuestIcons
{
    /// <summary>
    /// Static initialisers run from top to bottom. All stands last and reads Things, and painting
    /// an entry reads these colours, so both must stay above it: with All above Things, Select
    /// would be given null and the class would fail to initialise.
    /// </summary>
    private static readonly Color White = Color.White;
    private static readonly Color Gold = Palette.Goal;
    /// <summary>
    /// These colours belong to the quest pictures alone. Pink and Steel also exist in Icons with
    /// other values, so a change here does not reach the shared icons, nor the other way round.
    /// </summary>
    private static readonly Color Blue = Color.Hex("#4DABF7");
    private static readonly Color Ice = Color.Hex("#BDE8FF");
    private static readonly Color Orange = Color.Hex("#FF922B");
    private static readonly Color Pink = Color.Hex("#FF8FAB");
    private static readonly Color Green = Color.Hex("#69DB7C");
    private static readonly Color Violet = Color.Hex("#B57BFF");
    private static readonly Color Sand = Color.Hex("#E8C587");
    private static readonly Color Steel = Color.Hex("#C3CDDB");
    private static readonly Color Brown = Palette.Wood;
    /// <summary>
    /// Clears what has been drawn so far, so it belongs after the shapes that it cuts. In the great
    /// wrench it opens the jaw: the steel circle's top is at y = 1 and the clearing box starts at
    /// -4, so no sliver of steel is left above the gap. In the master gear it bores the middle
    /// after both discs are in place.
    /// </summary>
    private static readonly Color Hole = IconPainter.Hole;

    /// <summary>
    /// The order is part of the data: the entry at index 0 becomes the picture of the ObjectiveType
    /// whose value is 0, and so on. Inserting or moving an entry gives the later objectives the
    /// wrong picture unless the enum changes in step. Around repeats a drawing at even turns about
    /// the middle, so one part near the top is enough: 4 copies are 90 degrees apart, 6 are 60 and
    /// 8 are 45. Hubs and rims come after such a call when they must cover the inner ends, as on
    /// the ship's wheel, and before it when the parts lie on top, as on the lifebuoy.
    /// </summary>
    private static readonly (string Name, Action<IconPainter> Draw)[] Things =
    [
        (
            "anchor",
            p =>
                p.Arc(Ice, 50, 52, 32, 11, 105, 255)
                    .Line(Ice, 11, 50, 30, 50, 82)
                    .Line(Ice, 9, 33, 41, 67, 41)
                    .Ring(Ice, 50, 20, 9, 7)
        ),
        ("lifebuoy", p => p.Ring(White, 50, 50, 30, 22).Around(4, q => q.Box(Orange, 41, 8, 18, 24, 4))),
        (
            "golden fish",
            p =>
                p.Polygon(Orange, 62, 50, 88, 30, 88, 70)
                    .Polygon(Orange, 32, 32, 50, 19, 56, 36)
                    .Ellipse(Gold, 41, 51, 33, 22)
                    .Circle(UiStyle.Ink, 26, 46, 4.5f)
        ),
        (
            "ship's wheel",
            p => p.Around(8, q => q.Line(Sand, 8, 50, 50, 50, 11)).Ring(Brown, 50, 50, 26, 11).Circle(Gold, 50, 50, 10)
        ),
        (
            "market key",
            p =>
                p.Placed(
                    q =>
                        q.Ring(Gold, 50, 24, 14, 11)
                            .Line(Gold, 11, 50, 40, 50, 90, 65, 90)
                            .Line(Gold, 10, 50, 73, 63, 73),
                    turn: -40
                )
        ),
        (
            "spice jar",
            p =>
                p.Circle(Orange, 50, 61, 30)
                    .Box(Orange, 37, 22, 26, 20)
                    .Box(Brown, 31, 10, 38, 15, 5)
                    .Box(White, 33, 52, 34, 19, 5)
        ),
        (
            "silk spool",
            p =>
                p.Box(Pink, 28, 20, 44, 60)
                    .Line(White, 4, 31, 40, 69, 32)
                    .Line(White, 4, 31, 54, 69, 46)
                    .Line(White, 4, 31, 68, 69, 60)
                    .Box(Sand, 18, 10, 64, 14, 6)
                    .Box(Sand, 18, 76, 64, 14, 6)
        ),
        ("great quill", p => p.Placed(q => q.Ellipse(Violet, 50, 38, 19, 38).Line(White, 6, 50, 18, 50, 98), turn: 40)),
        (
            "radio mast",
            p =>
                p.Polygon(Steel, 50, 42, 66, 88, 34, 88)
                    .Circle(Gold, 50, 38, 11)
                    .Arc(Blue, 50, 38, 23, 7, 50, 130)
                    .Arc(Blue, 50, 38, 23, 7, 230, 310)
                    .Arc(Ice, 50, 38, 37, 7, 50, 130)
                    .Arc(Ice, 50, 38, 37, 7, 230, 310)
        ),
        (
            "laser battery",
            p =>
                p.Box(Steel, 39, 8, 22, 14)
                    .Box(Green, 25, 18, 50, 74, 9)
                    .Polygon(White, 55, 31, 38, 58, 49, 58, 45, 79, 62, 50, 51, 50)
        ),
        ("garden flower", p => p.Around(6, q => q.Circle(Pink, 50, 25, 16)).Circle(Gold, 50, 50, 15)),
        (
            "keystone",
            p => p.Box(Sand.Shade(0.8f), 10, 64, 80, 22).Box(Sand, 22, 42, 56, 22).Polygon(Gold, 50, 12, 66, 40, 34, 40)
        ),
        (
            "master gear",
            p =>
                p.Around(8, q => q.Box(Orange, 41, 8, 18, 22))
                    .Circle(Orange, 50, 50, 31)
                    .Circle(Gold, 50, 50, 20)
                    .Circle(Hole, 50, 50, 11)
        ),
        (
            "great wrench",
            p =>
                p.Placed(
                    q => q.Line(Blue, 17, 50, 40, 50, 92).Circle(Steel, 50, 24, 23).Box(Hole, 41, -4, 18, 30),
                    turn: 42
                )
        ),
        (
            "magnet",
            p =>
                p.Arc(Orange, 50, 52, 26, 22, 90, 270)
                    .Box(Orange, 13, 28, 22, 26, 0)
                    .Box(Orange, 65, 28, 22, 26, 0)
                    .Box(White, 13, 12, 22, 18)
                    .Box(White, 65, 12, 22, 18)
        ),
        (
            "living ember",
            p =>
                p.Circle(Orange, 50, 63, 28)
                    .Polygon(Orange, 25, 56, 30, 28, 42, 38, 54, 9, 75, 54)
                    .Circle(Gold, 50, 70, 15)
                    .Polygon(Gold, 38, 66, 52, 42, 62, 66)
        ),
        (
            "star compass",
            p =>
                p.Circle(Gold, 50, 50, 41)
                    .Circle(White, 50, 50, 32)
                    .Star(Blue, 50, 50, 29, 8, 4)
                    .Circle(Gold, 50, 50, 5)
        ),
        (
            "drill medal",
            p =>
                p.Polygon(Blue, 24, 10, 42, 10, 58, 44, 42, 44)
                    .Polygon(Violet, 58, 10, 76, 10, 58, 44, 42, 44)
                    .Circle(Gold, 50, 65, 26)
                    .Star(White, 50, 66, 16, 7)
        ),
        (
            "guard's bell",
            p =>
                p.Circle(Orange, 50, 80, 11)
                    .Circle(Gold, 50, 16, 8)
                    .Circle(Gold, 50, 42, 24)
                    .Polygon(Gold, 28, 42, 72, 42, 76, 62, 87, 75, 13, 75, 24, 62)
        ),
        (
            "storm crown",
            p =>
                p.Polygon(Gold, 11, 28, 32, 48, 50, 16, 68, 48, 89, 28, 80, 80, 20, 80)
                    .Circle(Violet, 50, 62, 9)
                    .Circle(Blue, 30, 66, 5)
                    .Circle(Blue, 70, 66, 5)
        ),
    ];

    /// <summary>In the quests' order, each named after its <see cref="ObjectiveType"/>.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [.. Things.Select((thing, i) => IconPainter.Paint(thing.Draw, name: ((ObjectiveType)i).Key()))];
}
