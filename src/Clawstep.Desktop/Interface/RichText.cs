/*
 * Turns a label's text into a list of letters that each carry their own size, colour and weight.
 * Read walks the text with a current style, and Apply answers each tag with a changed style, or
 * with null if the tag is to be shown as text.
 */
using System.Globalization;

namespace Clawstep.Desktop.Interface;

internal readonly record struct StyledLetter(char Letter, float Size, Color Color, bool Bold);

/// <summary>Reads the tags in a label's text. Anything that is not a known tag is shown as it stands.</summary>
internal static class RichText
{
    public static void Read(Label label, List<StyledLetter> letters)
    {
        // The label's own style, to which closing tags return. Tags do not nest: after an inner
        // colour is closed, the label's colour holds, not the outer one.
        var plain = new StyledLetter(' ', label.FontSize, label.Color, label.Bold);
        var style = plain;
        var text = label.Text.AsSpan();
        letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // The distance from '<' to the next '>', so "<b>" gives 2. Jumping by it lands on '>',
            // and the loop then steps past it. For an unknown tag only the '<' is added, so in
            // "<<b>" the second '<' still opens a tag.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1), style, plain) is { } restyled)
                (style, i) = (restyled, i + length);
            else
                letters.Add(style with { Letter = text[i] });
        }
    }

    private static StyledLetter? Apply(ReadOnlySpan<char> tag, StyledLetter style, StyledLetter plain)
    {
        // The '=' stays with the name: "size=30" splits into "size=" and "30". A size that cannot
        // be read leaves the tag visible, while an unknown colour falls back to the label's.
        var split = tag.IndexOf('=') + 1;
        var value = tag[split..];
        return (split > 0 ? tag[..split] : tag) switch
        {
            "b" => style with { Bold = true },
            "/b" => style with { Bold = plain.Bold },
            "color=" => style with { Color = (ReadColor(value) ?? plain.Color).WithAlpha(plain.Color.A) },
            "/color" => style with { Color = plain.Color },
            "size=" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) => style with
            {
                Size = size,
            },
            "/size" => style with { Size = plain.Size },
            _ => null,
        };
    }

    /// <summary>
    /// Digits after the sixth are ignored, as alpha comes from the label. "#FF8000" gives 1, 128 /
    /// 255 and 0.
    /// </summary>
    private static Color? ReadColor(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            ['#', .. { Length: >= 6 } digits]
                when int.TryParse(digits[..6], NumberStyles.HexNumber, null, out var rgb) => new Color(
                (rgb >> 16) / 255f,
                (rgb >> 8 & 255) / 255f,
                (rgb & 255) / 255f
            ),
            _ => null,
        };
}
