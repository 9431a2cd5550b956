using System.Runtime.CompilerServices;

namespace Clawstep.Content.Screens.Pictures;

/// <summary>
/// Paints anti-aliased icons from simple shapes, back to front, on a square of 100 x 100 with y down. Angles are
/// degrees clockwise from the top. Keep 6 clear of the edges for the dark outline that every icon gets.
/// </summary>
public sealed class IconPainter
{
    /// <summary>Painting with this cuts a hole.</summary>
    public static readonly Color Hole = new(0, 0, 0, 0);

    private const float Side = 100;
    private const float OutlineWidth = 4;
    private const float ShadeAtBottom = 0.86f;

    private readonly int size;
    private readonly Vector3[] paint;
    private readonly float[] cover;
    private readonly float[] distanceToPaint;
    private Matrix3x2 placement = Matrix3x2.Identity;

    private IconPainter(int size)
    {
        this.size = size;
        paint = new Vector3[size * size];
        cover = new float[size * size];
        distanceToPaint = new float[size * size];
        Array.Fill(distanceToPaint, Side);
    }

    /// <summary>Makes a sprite, whose pixels are painted when it is first drawn. Keep it: nothing caches it here.</summary>
    public static Sprite Paint(
        Action<IconPainter> draw,
        bool outlined = true,
        int size = 192,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            new Texture(
                size,
                size,
                () =>
                {
                    var painter = new IconPainter(size);
                    draw(painter);
                    return painter.Finish(outlined);
                }
            )
        );

    /// <summary>Paints shapes turned and scaled about the middle of the square, and then moved.</summary>
    public IconPainter Placed(Action<IconPainter> draw, float turn = 0, float scale = 1, float x = 0, float y = 0)
    {
        var before = placement;
        var middle = new Vector2(Side / 2);
        placement =
            Matrix3x2.CreateRotation(float.DegreesToRadians(turn), middle)
            * Matrix3x2.CreateScale(scale, middle)
            * Matrix3x2.CreateTranslation(x, y)
            * before;
        draw(this);
        placement = before;
        return this;
    }

    /// <summary>Paints the same shapes several times, evenly turned about the middle.</summary>
    public IconPainter Around(int count, Action<IconPainter> draw)
    {
        for (var i = 0; i < count; i++)
            Placed(draw, 360f * i / count);
        return this;
    }

    public IconPainter Circle(Color color, float x, float y, float radius) =>
        Fill(color, p => Vector2.Distance(p, new(x, y)) - radius);

    public IconPainter Ellipse(Color color, float x, float y, float radiusX, float radiusY) =>
        Fill(color, p => IconShapes.Ellipse(p - new Vector2(x, y), new(radiusX, radiusY)));

    public IconPainter Ring(Color color, float x, float y, float radius, float width) =>
        Arc(color, x, y, radius, width, 0, 360);

    public IconPainter Arc(Color color, float x, float y, float radius, float width, float from, float to) =>
        Fill(color, p => IconShapes.Arc(p - new Vector2(x, y), radius, from, to) - width / 2);

    public IconPainter Box(Color color, float left, float top, float width, float height, float corner = 3)
    {
        var half = new Vector2(width, height) / 2;
        return Fill(color, p => IconShapes.Box(p - new Vector2(left, top) - half, half, corner));
    }

    /// <summary>A line with round ends through the points x0, y0, x1, y1 and so on.</summary>
    public IconPainter Line(Color color, float width, params float[] points) =>
        Fill(color, p => IconShapes.Path(p, points) - width / 2);

    /// <summary>A filled outline through the points x0, y0, x1, y1 and so on, its corners slightly rounded.</summary>
    public IconPainter Polygon(Color color, params float[] points) =>
        Fill(color, p => IconShapes.Polygon(p, points) - 2);

    public IconPainter Star(Color color, float x, float y, float outer, float inner, int tips = 5)
    {
        var points = new float[tips * 4];
        for (var i = 0; i < tips * 2; i++)
        {
            var corner = new Vector2(x, y) + IconShapes.Heading(180f * i / tips) * (i % 2 == 0 ? outer : inner);
            (points[2 * i], points[2 * i + 1]) = (corner.X, corner.Y);
        }

        return Polygon(color, points);
    }

    /// <summary>Paints any shape, given the distance from a point to its edge, negative inside.</summary>
    public IconPainter Fill(Color color, Func<Vector2, float> distanceTo)
    {
        Matrix3x2.Invert(placement, out var toShape);
        var scale = MathF.Sqrt(placement.GetDeterminant());
        var texel = Side / size;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var distance = distanceTo(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f) * texel, toShape)) * scale;
            Blend(y * size + x, color, distance);

            // Nothing within the distance found can be touched by the shape or its outline.
            x += Math.Max(0, (int)((distance - OutlineWidth) / texel) - 2);
        }

        return this;
    }

    private float Coverage(float distance) => Scalar.Clamp01(0.5f - distance * size / Side);

    private void Blend(int texel, Color color, float distance)
    {
        var isHole = color.A == 0;
        var amount = Coverage(distance) * (isHole ? 1 : color.A);
        paint[texel] = Vector3.Lerp(paint[texel], isHole ? Vector3.Zero : new(color.R, color.G, color.B), amount);
        cover[texel] = float.Lerp(cover[texel], isHole ? 0 : 1, amount);
        distanceToPaint[texel] = isHole
            ? MathF.Max(distanceToPaint[texel], -distance)
            : MathF.Min(distanceToPaint[texel], distance);
    }

    private byte[] Finish(bool outlined)
    {
        var ink = outlined ? new Vector3(UiStyle.Ink.R, UiStyle.Ink.G, UiStyle.Ink.B) : Vector3.One;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var texel = y * size + x;
            var rim = outlined ? Coverage(distanceToPaint[texel] - OutlineWidth) * (1 - cover[texel]) : 0;
            var alpha = cover[texel] + rim;
            var shade = outlined ? float.Lerp(1.05f, ShadeAtBottom, (float)y / size) : 1;
            var rgb = alpha > 0 ? Vector3.Min(Vector3.One, (paint[texel] * shade + ink * rim) / alpha) : ink;
            var rgba = new Vector4(rgb, alpha) * byte.MaxValue;
            for (var channel = 0; channel < 4; channel++)
                pixels[4 * texel + channel] = (byte)MathF.Round(rgba[channel]);
        }

        return pixels;
    }
}
