namespace Clawstep.Engine.Graphics.Lines;

/// <summary>A disc, a ring or a slice of either, in its object's x-y plane: turn the object 90° about x to lay it on the ground.</summary>
public sealed class ArcDisc() : ShapeRenderer(Plain)
{
    private const int PiecesInACircle = 48;

    public float Radius { get; set; } = 1;

    /// <summary>The radius of the hole; 0 for a full disc.</summary>
    public float InnerRadius { get; set; }

    /// <summary>Radians from +x toward +y.</summary>
    public float StartAngle { get; set; }

    /// <summary>Radians from +x toward +y.</summary>
    public float EndAngle { get; set; } = MathF.Tau;

    public Color Color { get; set; } = Color.White;

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        float sweep = Math.Clamp(EndAngle - StartAngle, -MathF.Tau, MathF.Tau);
        int pieces = (int)MathF.Ceiling(MathF.Abs(sweep) / MathF.Tau * PiecesInACircle);
        for (int i = 0; i < pieces; i++)
            stream.Band(RungAt(StartAngle + sweep * i / pieces), RungAt(StartAngle + sweep * (i + 1) / pieces));
    }

    private TriangleStream.Rung RungAt(float angle)
    {
        var direction = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
        Vector3 inner = Transform.TransformPoint(direction * InnerRadius);
        Vector3 outer = Transform.TransformPoint(direction * Radius);
        return new TriangleStream.Rung((inner + outer) / 2, (outer - inner) / 2, Color, angle / MathF.Tau);
    }
}
