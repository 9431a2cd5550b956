namespace Clawstep.Engine.Graphics.Lines;

/// <summary>A flickering, jagged bolt with a white core between two objects. Without both it draws nothing.</summary>
public sealed class LightningBolt() : ShapeRenderer(Soft)
{
    private const float PieceLength = 0.7f;
    private const int MaxPieces = 48;
    private const float CoreShare = 0.3f;

    private static readonly Material Soft = Material.Transparent(texture: Texture.SoftBand);

    public SceneObject? Source { get; set; }
    public SceneObject? Destination { get; set; }
    public Color Color { get; set; } = new(0.3f, 0.8f, 1, 1);

    /// <summary>Of the glow, in world units.</summary>
    public float Width { get; set; } = 0.45f;

    /// <summary>How far it strays from the straight line, in world units. 0 gives a straight beam.</summary>
    public float Jaggedness { get; set; } = 0.35f;

    /// <summary>How many new shapes it takes in a second.</summary>
    public float FlickerRate { get; set; } = 20;

    public override void Write(TriangleStream stream, in Viewpoint eye)
    {
        if (!Source.IsAlive() || !Destination.IsAlive())
            return;
        Vector3 from = Source.Transform.Position;
        Vector3 to = Destination.Transform.Position;
        int pieces = Math.Clamp((int)(Vector3.Distance(from, to) / PieceLength), 3, MaxPieces);

        // Its own dice, so that drawing a bolt never changes the game's.
        uint dice =
            (uint)(GameTime.Now * FlickerRate) * 7919 + (uint)(int)(Vector3.Dot(from + to, new Vector3(3, 17, 5)));
        Span<PolylinePoint> ribbon = stackalloc PolylinePoint[pieces + 1];
        for (int i = 0; i <= pieces; i++)
        {
            float stray = i == 0 || i == pieces ? 0 : Jaggedness;
            Vector3 offset = new Vector3(Roll(ref dice), Roll(ref dice), Roll(ref dice)) * stray;
            ribbon[i] = new PolylinePoint(Vector3.Lerp(from, to, (float)i / pieces) + offset, Color, Width);
        }
        stream.Ribbon(ribbon, eye);

        foreach (ref PolylinePoint point in ribbon)
            point = point with { Color = new Color(1, 1, 1, Color.A), Thickness = Width * CoreShare };
        stream.Ribbon(ribbon, eye);
    }

    /// <summary>A number in -1..1.</summary>
    private static float Roll(ref uint dice)
    {
        dice = (dice ^ (dice >> 15)) * 2246822519 + 374761393;
        return (dice >> 8) / (float)(1 << 23) - 1;
    }
}
