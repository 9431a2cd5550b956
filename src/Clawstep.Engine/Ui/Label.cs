using System.Globalization;

namespace Clawstep.Engine.Ui;

/// <summary>
/// Text, centred vertically in its rectangle and shrunk when it would not fit. It may hold line breaks and the tags
/// <c>b</c>, <c>color=</c> and <c>size=</c>.
/// </summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The font's size in pixels.</summary>
    public float FontSize { get; set; } = 32;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Whether long lines break at spaces.</summary>
    public bool Wraps { get; set; }

    public bool Bold { get; set; }

    public bool StruckThrough { get; set; }

    /// <summary>A dark rim that keeps the text readable over the world.</summary>
    public bool Outlined { get; set; }

    /// <summary>A picture set in front of the text and aligned with it, as in a price.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>The whole number shown; 0 when the text is anything else.</summary>
    public int Number => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>Shows a whole number. Showing the same one again allocates nothing.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(Text))
            Text = new string(digits[..length]);
    }
}

public enum TextAlign
{
    Left,
    Centre,
    Right,
}
