/*
 * Chooses a way of painting by the kind of graphic and hands quads, fans or single corners to the
 * shared batch, each with a brush. Boxes and sprites both end in Fill, which cuts the shape to its
 * filled part; a label is first arranged by the layout, then drawn letter by letter. A picture
 * must be chosen in the batch before its corners are added, because a picture brush does not say
 * which texture it reads.
 */
namespace Clawstep.Desktop.Interface;

/// <summary>Turns one graphic into triangles, in the graphic's own space.</summary>
internal sealed class GraphicPainter(UiBatch batch, FontAtlas font, TextureCache textures)
{
    private const float ShadowAlpha = 0.4f;
    /// <summary>
    /// Added to the spread of every box quad, so that even a box without blur gets pixels outside
    /// its edge.
    /// </summary>
    private const float EdgeRoom = 2;

    // Measures of letters, in ems.
    private const float PlainWeight = 0.006f;
    private const float BoldWeight = 0.022f;
    private const float RimWidth = 0.075f;
    /// <summary>
    /// The rim is thickened by 0.075 + 0.0175 ems and lowered by 0.0175, so it reaches 0.075 above
    /// the letter and 0.11 below it.
    /// </summary>
    private const float RimDrop = 0.035f;

    // Textures are stored from the top down.
    private static readonly Rect WholePicture = new(0, 1, 1, -1);

    private readonly TextLayout layout = new(font);
    private readonly List<UiVertex> corners = [];

    public void Paint(Graphic graphic, in GraphicLook look)
    {
        var area = new Rect(graphic.Rect.LocalMin, graphic.Rect.Size);
        switch (graphic)
        {
            // This must come before the other image cases: a box at 0 would still paint its
            // shadow. The sprite case must likewise precede the plain one, which matches any
            // image.
            case UiImage { FillAmount: 0 }:
                break;
            case UiImage { Sprite: { } sprite } image:
                var brush = UsePicture(sprite.Texture, image.Color, look);
                Fill(brush, Fitted(sprite, area), WholePicture, image.FillMethod, image.FillAmount);
                break;
            case UiImage image:
                PaintBox(image, area, look.Apply(image.Color));
                break;
            case Label label:
                PaintLabel(label, area, look);
                break;
            case MeshGraphic mesh:
                PaintMesh(mesh, look);
                break;
        }
    }

    private static Rect Fitted(Sprite sprite, Rect area)
    {
        // The largest size that keeps the sprite's shape: in an area of 100 by 100, an aspect of 2
        // gives a height of 50 and a width of 100.
        var height = MathF.Min(area.Height, area.Width / sprite.Aspect);
        return Rect.FromCenter(area.Center, new Vector2(height * sprite.Aspect, height));
    }

    private UiBrush UsePicture(Texture texture, Color color, in GraphicLook look)
    {
        batch.UsePicture(textures.Get(texture));
        return UiBrush.Picture(look.Apply(color), look.Greyness);
    }

    private void PaintBox(UiImage box, Rect area, Color color)
    {
        // A bar is shortened rather than cut, so that its end stays round.
        area = box.FillMethod switch
        {
            FillMethod.Horizontal => area with { Width = area.Width * box.FillAmount },
            FillMethod.Vertical => area with { Height = area.Height * box.FillAmount },
            _ => area,
        };
        // Bars were already shortened above, so only a radial box still has a part to cut away.
        var sweep = box.FillMethod == FillMethod.Radial ? box.FillAmount : 1;
        if (box.Shadow > 0)
        {
            // The shade takes on the box's own alpha, so the shadow fades along with it.
            var shade = Color.Black.WithAlpha(ShadowAlpha * color.A);
            var shadow = UiBrush.Box(shade, area.Size, box.CornerRadius, box.Stroke, 2 * box.Shadow, 0);
            FillBox(shadow, area with { Y = area.Y - box.Shadow / 3 }, box.Shadow, sweep);
        }

        // With nothing to round, blur or hollow out, a flat brush will do. It reads no texture, so
        // the area can stand in for texture coordinates.
        if (box is { CornerRadius: 0, Stroke: 0, Blur: 0, Lip: 0 })
            Fill(UiBrush.Flat(color), area, area, FillMethod.Radial, sweep);
        else
            FillBox(
                UiBrush.Box(color, area.Size, box.CornerRadius, box.Stroke, box.Blur, box.Lip),
                area,
                box.Blur / 2,
                sweep
            );
    }

    private void FillBox(in UiBrush brush, Rect area, float spread, float sweep)
    {
        // Only the quad grows. The brush keeps the box's true size, and the coordinates are pixels
        // from the centre, so the shape itself stays as large as before.
        area = area.Grown(spread + EdgeRoom);
        Fill(brush, area, Rect.FromCenter(Vector2.Zero, area.Size), FillMethod.Radial, sweep);
    }

    private void Fill(in UiBrush brush, Rect area, Rect uv, FillMethod method, float amount)
    {
        if (amount >= 1)
        {
            batch.Quad(brush, area, uv);
        }
        else if (method == FillMethod.Radial)
        {
            // Sine goes to X and cosine to Y, so the sweep starts at the top and runs clockwise.
            var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
            // Index of the corner that the sweep has not reached, which the end point replaces. An
            // amount of 0.3 gives 2 + (int)1.7 = 3, so the fan keeps the centre, the top and the
            // top right corner.
            var passed = 2 + (int)(amount * 4 + 0.5f);
            Span<Vector2> fan =
            [
                Anchor.Centre,
                Anchor.Top,
                Anchor.TopRight,
                Anchor.BottomRight,
                Anchor.BottomLeft,
                Anchor.TopLeft,
                default,
            ];
            // Dividing by the larger part pushes the direction out to the edge of the square: for
            // 0.3 the point is about (1, 0.34), on the right side.
            fan[passed] = Anchor.Centre + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            batch.Fan(brush, area, uv, fan[..(passed + 1)]);
        }
        else
        {
            var part = method == FillMethod.Horizontal ? new Vector2(amount, 1) : new Vector2(1, amount);
            // Area and texture are cut by the same part, so the picture is cropped and not
            // squeezed.
            batch.Quad(brush, new Rect(area.Min, area.Size * part), new Rect(uv.Min, uv.Size * part));
        }
    }

    private void PaintLabel(Label label, Rect area, in GraphicLook look)
    {
        layout.Arrange(label, area);
        if (label.Icon is { } icon)
        {
            var brush = UsePicture(icon.Texture, Color.White.WithAlpha(label.Alpha), look);
            batch.Quad(brush, Fitted(icon, layout.IconArea), WholePicture);
        }

        if (label.Outlined)
        {
            // A fading rim would show through its fading letter, so it goes first.
            var opacity = look.Apply(label.Color).A;
            // Squaring makes the rim fade faster than the letter: at an opacity of 0.5 it has
            // 0.25.
            var rim = UiStyle.Ink.WithAlpha(opacity * opacity);
            foreach (var (letter, pen) in layout.Placed)
                PaintLetter(letter, pen - new Vector2(0, RimDrop * letter.Size / 2), rim, RimWidth + RimDrop / 2);
        }
        foreach (var (letter, pen) in layout.Placed)
            PaintLetter(letter, pen, look.Apply(letter.Color), 0);
        if (label.StruckThrough && layout.Placed is [var first, .., var last])
        {
            var size = first.Style.Size;
            // The last pen stands where its letter begins, hence the extra half size. At size 24
            // the stroke lies 6 above the baseline and is 2 thick.
            var stroke = new Rect(first.Pen.X, first.Pen.Y + size / 4, last.Pen.X - first.Pen.X + size / 2, size / 12);
            batch.Quad(UiBrush.Flat(look.Apply(label.Color)), stroke, WholePicture);
        }
    }

    private void PaintLetter(StyledLetter letter, Vector2 pen, Color color, float rim)
    {
        var glyph = font[letter.Letter];
        var brush = UiBrush.Letter(color, rim + (letter.Bold ? BoldWeight : PlainWeight));
        batch.Quad(brush, new Rect(pen + glyph.Quad.Min * letter.Size, glyph.Quad.Size * letter.Size), glyph.Uv);
    }

    private void PaintMesh(MeshGraphic mesh, in GraphicLook look)
    {
        mesh.FillMesh(corners);
        // Each four corners form a quad, and an incomplete one at the end is left out. The first
        // corner's colour serves the whole quad.
        for (var first = 0; first + 3 < corners.Count; first += 4)
        {
            var brush = UsePicture(mesh.MainTexture ?? Texture.White, corners[first].Color * mesh.Color, look);
            foreach (var offset in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
            {
                var (position, uv, _) = corners[first + offset];
                batch.Corner(brush, position, uv with { Y = 1 - uv.Y });
            }
        }
    }
}
