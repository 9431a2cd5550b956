namespace Clawstep.Engine.Graphics.Lighting;

/// <summary>
/// A distant light that shines along its object's forward direction. The brightest one that casts shadows is the
/// sun; the next brightest fills in without shadows. A scene with no light at all gets a plain warm sun.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> live = [];

    static Light() => GameStatics.ClearOnEnd(live.Clear);

    public static IReadOnlyList<Light> Live => live;

    public Color Color { get; set; } = Color.Hex("#FFF0D2");

    /// <summary>At 1, over the day's ambient light, the ground under a high sun shows its colours as they were made.</summary>
    public float Intensity { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
