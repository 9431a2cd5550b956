namespace Clawstep.Engine.Graphics.Lines;

/// <summary>A guide line with a colour and a thickness at each point. It is drawn over everything in the world.</summary>
public sealed class Polyline() : ShapeRenderer(OnTop)
{
    private static readonly Material OnTop = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        DoubleSided = true,
        AlwaysOnTop = true,
    };

    public List<PolylinePoint> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Thickness { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the last point joins the first.</summary>
    public bool Closed { get; set; }

    public void AddPoint(Vector3 position, Color color, float thickness = 1) =>
        Points.Add(new PolylinePoint(position, color, thickness));

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        Span<PolylinePoint> ribbon = stackalloc PolylinePoint[Points.Count + (Closed && Points.Count > 2 ? 1 : 0)];
        for (int i = 0; i < ribbon.Length; i++)
        {
            (Vector3 position, Color color, float thickness) = Points[i % Points.Count];
            ribbon[i] = new PolylinePoint(Transform.TransformPoint(position), color * Color, thickness * Thickness);
        }
        stream.Ribbon(ribbon, eye);
    }
}
