namespace Clawstep.Engine.Ui;

/// <summary>
/// A window on a taller rectangle, moved by a drag or the wheel. A drag that begins on a button inside scrolls and
/// does not click. Put a <see cref="UiMask"/> on the same object.
/// </summary>
public sealed class ScrollView : UiControl
{
    private const float GlideKeptPerFrame = 0.92f;
    private const float SlowestGlide = 0.2f;

    private float lastY;
    private float glide;

    /// <summary>A child with its anchors and pivot at the top.</summary>
    public required UiRect Content { get; init; }

    /// <summary>A child anchored at the top that shows the position; hidden when everything fits.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Content.AnchoredPosition.Y / Range : 1;
        set
        {
            glide = 0;
            ScrollTo((1 - value) * Range);
        }
    }

    private float Range => MathF.Max(0, Content.Size.Y - Rect.Size.Y);

    /// <summary>Moves the content up by so many pixels, as far as it goes.</summary>
    public void ScrollBy(float pixels) => ScrollTo(Content.AnchoredPosition.Y + pixels);

    protected internal override void OnPress(Vector2 point) => (lastY, glide) = (point.Y, 0);

    protected internal override void OnHold(Vector2 point)
    {
        ScrollBy(point.Y - lastY);
        glide = (glide + point.Y - lastY) / 2;
        lastY = point.Y;
    }

    protected override void OnFrame()
    {
        if (IsPressed)
            return;
        glide = MathF.Abs(glide) < SlowestGlide ? 0 : glide * GlideKeptPerFrame;
        ScrollBy(glide);
    }

    private void ScrollTo(float offset)
    {
        var range = Range;
        offset = Math.Clamp(offset, 0, range);
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = offset };
        Thumb?.Owner.SetActive(range > 0);
        if (Thumb is not null && range > 0)
            Thumb.AnchoredPosition = Thumb.AnchoredPosition with { Y = (Thumb.Size.Y - Rect.Size.Y) * offset / range };
    }
}
