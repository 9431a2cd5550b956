/*
 * Reads a label's tags, breaks the letters into lines and finds one scale at which the block fits
 * its rectangle. BreakLines and Advance measure at full size; Arrange and Place apply the scale
 * when they set the pens. The lists are reused, so a caller must read Placed and IconArea before
 * arranging another label.
 */
namespace Clawstep.Desktop.Interface;

/// <summary>Sets a label's letters in its rectangle. The result holds until the next call.</summary>
internal sealed class TextLayout(FontAtlas font)
{
    private const float LineSpacing = 1.2f;
    private const float IconSize = 1.45f;
    private const float IconGap = 0.25f;
    private const float BoldSpacing = 0.03f;
    private const float ShrinkStep = 0.92f;
    /// <summary>
    /// Only the wrapping loop stops here; the final fit to the rectangle may go lower.
    /// </summary>
    private const float SmallestScale = 0.2f;

    private readonly List<StyledLetter> letters = [];
    private readonly List<Line> lines = [];

    /// <summary>Each letter, at the size that fits, with the pen's place on its baseline.</summary>
    public List<(StyledLetter Style, Vector2 Pen)> Placed { get; } = [];

    public Rect IconArea { get; private set; }

    public void Arrange(Label label, Rect area)
    {
        // Must come before BreakLines, which measures these letters.
        RichText.Read(label, letters);
        var indent = label.Icon is null ? 0 : (IconSize + IconGap) * label.FontSize;
        var scale = 1f;
        var block = BreakLines(label, area.Width, indent);
        // Smaller letters leave room for more of them on a line, so each step breaks the text anew
        // in a wider room: at scale 0.92, a width of 92 counts as 100.
        while (label.Wraps && block.Y * scale > area.Height && scale > SmallestScale)
            block = BreakLines(label, area.Width / (scale *= ShrinkStep), indent);

        // A rectangle without area sets no limit.
        if (area is { Width: > 0, Height: > 0 })
            scale = MathF.Min(scale, MathF.Min(area.Width / block.X, area.Height * LineSpacing / block.Y));

        Placed.Clear();
        // Y points up: the block is centred on the area and filled from its top edge down.
        var top = area.Center.Y + block.Y * scale / 2;
        foreach (var line in lines)
        {
            var size = line.Size * scale;
            var middle = top - size * LineSpacing / 2;
            // An alignment of 0 leaves the spare width on the right, 1 halves it and 2 puts it all
            // on the left.
            var left = area.X + (area.Width - line.Width * scale) * (int)label.Align / 2;
            // Only the first line starts at 0, and its width already includes the indent for the
            // icon.
            if (line.Start == 0)
            {
                var side = IconSize * label.FontSize * scale;
                IconArea = new Rect(left, middle - side / 2, side, side);
                left += indent * scale;
            }
            Place(line, new Vector2(left, middle - size * FontAtlas.CapitalHeight / 2), scale);
            top -= size * LineSpacing;
        }
    }

    private void Place(Line line, Vector2 pen, float scale)
    {
        for (var i = line.Start; i < line.End; i++)
        {
            // Spaces move the pen but are not placed, so Placed can be shorter than the text.
            if (letters[i].Letter != ' ')
                Placed.Add((letters[i] with { Size = letters[i].Size * scale }, pen));
            pen.X += Advance(letters[i]) * scale;
        }
    }

    /// <returns>The size of the whole block.</returns>
    private Vector2 BreakLines(Label label, float room, float indent)
    {
        lines.Clear();
        var block = Vector2.Zero;
        // The next line starts after the space or newline that ended this one. The bound includes
        // the count, so an empty text, or one ending in a newline, still gets its empty line.
        for (var start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            var line = new Line(start, start, start == 0 ? indent : 0, label.FontSize);
            Line? untilSpace = null;
            while (line.End < letters.Count && letters[line.End] is { Letter: not '\n' } next)
            {
                // Remembers the line as it was before the space, so that a break drops the space.
                // A word too long for the room has nothing to go back to and stays whole; the
                // scale then makes it fit.
                if (next.Letter == ' ')
                    untilSpace = line;
                line = new Line(start, line.End + 1, line.Width + Advance(next), MathF.Max(line.Size, next.Size));
                if (label.Wraps && line.Width > room && untilSpace is { } broken)
                {
                    line = broken;
                    break;
                }
            }
            lines.Add(line);
            block = new Vector2(MathF.Max(block.X, line.Width), block.Y + line.Size * LineSpacing);
        }
        return block;
    }

    private float Advance(StyledLetter letter) =>
        (font[letter.Letter].Advance + (letter.Bold ? BoldSpacing : 0)) * letter.Size;

    /// <summary>
    /// End is exclusive. Size is that of the largest letter, but at least the label's font size.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Size);
}
