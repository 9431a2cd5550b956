/*
 * Turns the finger's place along the width into Value, whose setter moves the fill and handle
 * first and then raises Changed if the value that reads back differs.
 */
namespace Clawstep.Engine.Ui;

/// <summary>A value chosen by dragging along the rectangle's width.</summary>
public sealed class Slider : UiControl
{
    /// <summary>
    /// Held unclamped: with Max at 1, a drag to 1.5 is stored as such but reads as 1, so dragging
    /// on raises nothing.
    /// </summary>
    private float current;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; init; }
    public UiImage? Fill { get; init; }
    public UiRect? Handle { get; init; }

    /// <summary>Raised when the value changes, by a finger or by code.</summary>
    public Action? Changed { get; set; }

    public float Value
    {
        get => Math.Clamp(current, Min, Max);
        set
        {
            var before = Value;
            current = WholeNumbers ? MathF.Round(value) : value;
            ShowValue();
            if (Value != before)
                Changed?.Invoke();
        }
    }

    protected override void OnEnable() => ShowValue();

    protected internal override void OnPress(Vector2 point) => OnHold(point);

    protected internal override void OnHold(Vector2 point) => Value = Min + (Max - Min) * Rect.ToFraction(point).X;

    private void ShowValue()
    {
        var fraction = (Value - Min) / (Max - Min);
        Fill?.FillAmount = fraction;
        // Zero is the middle: a fraction of 0.25 on a width of 200 gives -50.
        Handle?.AnchoredPosition = new Vector2((fraction - 0.5f) * Rect.Size.X, 0);
    }
}
