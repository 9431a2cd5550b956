namespace Clawstep.Engine.Graphics;

/// <summary>Unlit triangles in world space that are made anew for each picture. They are seen from both sides.</summary>
public sealed class TriangleStream
{
    private ShapeVertex[] vertices = new ShapeVertex[4096];

    /// <summary>Multiplies the colour of what is added from now on.</summary>
    public Vector4 Tint { get; set; } = Vector4.One;

    /// <summary>Whether what is added from now on adds its light rather than covers.</summary>
    public bool Additive { get; set; }

    /// <summary>The number of vertices, three for each triangle.</summary>
    public int Count { get; private set; }

    public ReadOnlySpan<ShapeVertex> Vertices => vertices.AsSpan(0, Count);

    /// <summary>Drops the vertices from an index on.</summary>
    public void Truncate(int count) => Count = count;

    public void Vertex(Vector3 position, Color color, Vector2 uv = default)
    {
        if (Count == vertices.Length)
            Array.Resize(ref vertices, Count * 2);
        Vector4 tinted = color.ToVector() * Tint;
        float alpha = Scalar.Clamp01(tinted.W);
        vertices[Count++] = new ShapeVertex
        {
            Position = position,
            Uv = uv,
            Color = new Vector4(tinted.AsVector3() * alpha, Additive ? 0 : alpha),
        };
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        Vertex(a, color);
        Vertex(b, color);
        Vertex(c, color);
    }

    /// <summary>A rectangle that shows the whole texture; <paramref name="right"/> and <paramref name="up"/> reach its edges.</summary>
    public void Quad(Vector3 center, Vector3 right, Vector3 up, Color color) =>
        Band(new Rung(center - right, up, color, 0), new Rung(center + right, up, color, 1));

    /// <summary>The piece of a strip between two of its rungs.</summary>
    public void Band(in Rung from, in Rung to)
    {
        Vertex(from.Center - from.Side, from.Color, new Vector2(from.U, 0));
        Vertex(from.Center + from.Side, from.Color, new Vector2(from.U, 1));
        Vertex(to.Center + to.Side, to.Color, new Vector2(to.U, 1));
        Vertex(from.Center - from.Side, from.Color, new Vector2(from.U, 0));
        Vertex(to.Center + to.Side, to.Color, new Vector2(to.U, 1));
        Vertex(to.Center - to.Side, to.Color, new Vector2(to.U, 0));
    }

    /// <summary>A strip through world points, turned toward the eye. Each point's thickness is its width.</summary>
    public void Ribbon(ReadOnlySpan<PolylinePoint> points, in Viewpoint eye)
    {
        Rung previous = default;
        Vector3 across = Vector3.Zero;
        for (int i = 0; i < points.Length && points.Length > 1; i++)
        {
            (Vector3 position, Color color, float width) = points[i];
            Vector3 along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            Vector3 side = Vector3.Cross(eye.SightTo(position), along);
            // Where the line stands still or points at the eye, it keeps the direction it had.
            if (side.LengthSquared() > 1e-12f)
                across = Vector3.Normalize(side);
            var rung = new Rung(position, across * (width / 2), color, (float)i / (points.Length - 1));
            if (i > 0)
                Band(previous, rung);
            previous = rung;
        }
    }

    /// <summary>A cut across a strip: <paramref name="Side"/> reaches from its centre to one edge.</summary>
    public readonly record struct Rung(Vector3 Center, Vector3 Side, Color Color, float U);
}
