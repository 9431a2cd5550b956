/*
 * Renders a mesh in software into a colour buffer and a depth buffer that belong to one portrait.
 * Paint wraps the work in a callback for the texture; there Draw scales and lights the triangles,
 * and Fill keeps the nearest surface at each texel. ColorAt then reads the finished buffers and
 * adds an ink outline, so Draw must be complete before it is called.
 */
namespace Clawstep.Content.Screens.Pictures;

/// <summary>Paints a picture of a model, seen along +z, so that a card shows the very thing that it sells.</summary>
public sealed class ModelPortrait
{
    /// <summary>Drawn larger than any card shows it: shrinking smooths the edges.</summary>
    private const int Size = 448;
    private const int OutlineTexels = 5;
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.6f, -0.65f));

    private readonly Color[] paint = new Color[Size * Size];
    private readonly float[] depth = new float[Size * Size];

    /// <summary>
    /// The largest float marks a texel that no triangle has reached. IsCovered relies on this mark,
    /// and any ordinary depth is smaller, so the first surface wins.
    /// </summary>
    private ModelPortrait() => Array.Fill(depth, float.MaxValue);

    /// <param name="centre">The point of the model that is in the middle of the picture.</param>
    /// <param name="span">The picture's side, in the model's units.</param>
    public static Sprite Paint(string name, Action<ModelBuilder> build, Vector2 centre, float span) =>
        new(
            name,
            new Texture(
                Size,
                Size,
                () =>
                {
                    var portrait = new ModelPortrait();
                    portrait.Draw(MeshCache.Build(build), centre, span);
                    return Texture.Paint(Size, Size, portrait.ColorAt).Pixels;
                }
            )
        );

    /// <summary>
    /// Twice the signed area in x and y; the sign tells which way the corners run.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Draw(Mesh mesh, Vector2 centre, float span)
    {
        // Moves the centre to texel 224 and scales x, y and z alike. With a span of 2, one unit is
        // 224 texels.
        Vector3 Corner(int index) =>
            (mesh.Positions[mesh.Indices[index]] - new Vector3(centre, 0)) * (Size / span)
            + new Vector3(Size / 2f, Size / 2f, 0);

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int first = mesh.Indices[i];
            // For normals of unit length the factor runs from 0.36, facing away from the light, to
            // 1.08, facing it. The first corner's normal and colour serve the whole triangle.
            float light = 0.72f + 0.36f * Vector3.Dot(mesh.Normals[first], ToLight);
            Fill(Corner(i), Corner(i + 1), Corner(i + 2), mesh.Colors[first].Shade(light));
        }
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        float area = Area(a, b, c);
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        // A triangle seen edge-on has no area and is skipped, which also avoids dividing by zero
        // below.
        for (int y = Math.Max(0, (int)min.Y); area != 0 && y <= MathF.Min(Size - 1, max.Y); y++)
        for (int x = Math.Max(0, (int)min.X); x <= MathF.Min(Size - 1, max.X); x++)
        {
            var point = new Vector3(x + 0.5f, y + 0.5f, 0);
            // Dividing by the signed area cancels the winding, so inside points get weights of
            // zero or more whichever way the triangle faces.
            var weights = new Vector3(Area(b, c, point), Area(c, a, point), Area(a, b, point)) / area;
            float z = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
            if (weights is { X: >= 0, Y: >= 0, Z: >= 0 } && z < depth[y * Size + x])
                (depth[y * Size + x], paint[y * Size + x]) = (z, color);
        }
    }

    private Color ColorAt(Vector2 uv)
    {
        var (x, y) = ((int)(uv.X * Size), (int)(uv.Y * Size));
        if (IsCovered(x, y))
            return paint[y * Size + x];
        // Tests points 5 texels away in eight directions, so the outline grows outwards and covers
        // none of the model.
        for (int dy = -OutlineTexels; dy <= OutlineTexels; dy += OutlineTexels)
        for (int dx = -OutlineTexels; dx <= OutlineTexels; dx += OutlineTexels)
        {
            if (IsCovered(x + dx, y + dy))
                return UiStyle.Ink;
        }
        // Transparent ink, not transparent black or white, keeps a foreign tint out of the edge
        // when the picture is smoothed.
        return UiStyle.Ink with { A = 0 };
    }

    private bool IsCovered(int x, int y) =>
        x is >= 0 and < Size && y is >= 0 and < Size && depth[y * Size + x] < float.MaxValue;
}
