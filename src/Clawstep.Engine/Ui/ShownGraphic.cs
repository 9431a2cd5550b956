/*
 * Gathers, on the way down a canvas's tree, what each object passes to those under it: Root starts
 * with the whole screen, Under folds in one component at a time, and Catches tests the result
 * against a point.
 */
namespace Clawstep.Engine.Ui;

/// <summary>A graphic with what the groups, masks and controls above it add. The clip corners are screen pixels.</summary>
public readonly record struct ShownGraphic(
    Graphic Graphic,
    float Alpha,
    Vector2 ClipMin,
    Vector2 ClipMax,
    bool Touchable,
    UiControl? Control
)
{
    /// <summary>
    /// Graphic stays null until Canvas.Collect fills it in; Catches needs it set.
    /// </summary>
    internal static ShownGraphic Root => new(null!, 1, Vector2.Zero, Display.Size, true, null);

    internal bool Catches(Vector2 point) =>
        Touchable
        && Graphic.CatchesTouches
        && Vector2.Min(Vector2.Max(point, ClipMin), ClipMax) == point
        && Graphic.Rect.Contains(point);

    /// <summary>
    /// Alphas multiply, 0.5 under 0.5 giving 0.25, and clips intersect, but the nearest control
    /// replaces the one above.
    /// </summary>
    internal ShownGraphic Under(Component part) =>
        part switch
        {
            UiGroup group => this with { Alpha = Alpha * group.Alpha, Touchable = Touchable && group.CatchesTouches },
            UiControl control => this with { Control = control },
            UiMask mask => this with
            {
                ClipMin = Vector2.Max(ClipMin, mask.Rect.ToScreen(Anchor.BottomLeft)),
                ClipMax = Vector2.Min(ClipMax, mask.Rect.ToScreen(Anchor.TopRight)),
            },
            _ => this,
        };
}
