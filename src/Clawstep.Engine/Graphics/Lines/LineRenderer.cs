namespace Clawstep.Engine.Graphics.Lines;

/// <summary>A ribbon through a list of points, turned toward the camera. Its texture's u runs from start to end.</summary>
public class LineRenderer() : ShapeRenderer(Plain)
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>False when the points are in the object's own space.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The width at both ends, in world units.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    /// <summary>The colour at both ends.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    /// <summary>Sets a point, lengthening the line if it has none at that index yet.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        while (Points.Count <= index)
            Points.Add(position);
        Points[index] = position;
    }

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        Span<PolylinePoint> ribbon = stackalloc PolylinePoint[Points.Count];
        for (int i = 0; i < ribbon.Length; i++)
        {
            float along = (float)i / Math.Max(1, ribbon.Length - 1);
            ribbon[i] = new PolylinePoint(
                InWorldSpace ? Points[i] : Transform.TransformPoint(Points[i]),
                Color.Lerp(StartColor, EndColor, along),
                Scalar.Lerp(StartWidth, EndWidth, along)
            );
        }
        stream.Ribbon(ribbon, eye);
    }
}
