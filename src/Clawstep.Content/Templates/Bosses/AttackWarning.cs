namespace Clawstep.Content.Templates.Bosses;

/// <summary>A red mark on the ground where a blow will land. It fills up until then. Build it inactive.</summary>
public sealed class AttackWarning : Component
{
    private const float GroundClearance = 0.08f;

    private static readonly Material Paint = Material.Transparent();

    public required Transform Fill { get; init; }

    /// <summary>1 for each axis along which the fill grows.</summary>
    public required Vector3 Growth { get; init; }

    /// <summary>Ends the warning early when it turns false: for a wind-up that can be interrupted.</summary>
    public Func<bool>? Holds { get; set; }

    private float duration;
    private float lifetime;
    private float elapsed;

    /// <summary>Round the parent.</summary>
    public static AttackWarning Circle(SceneObject parent, float radius) =>
        Build(
            parent,
            MeshCache.Get(
                $"warning circle {radius}",
                m =>
                    m.Ring(default, radius - 0.25f, radius, Palette.Hostile, 40)
                        .Disc(default, radius, Palette.Hostile.WithAlpha(0.2f), 40)
            ),
            MeshCache.Get($"warning disc {radius}", m => m.Disc(default, radius, Palette.Hostile.WithAlpha(0.4f), 40)),
            new(1, 0, 1)
        );

    /// <summary>Straight ahead of the parent.</summary>
    public static AttackWarning Lane(SceneObject parent, float width, float length)
    {
        Vector3 middle = Vec.Forward * length / 2;
        return Build(
            parent,
            MeshCache.Get(
                $"warning lane {width} {length}",
                m =>
                    m.Tile(middle, width, length, Palette.Hostile.WithAlpha(0.25f))
                        .Mirrored(m => m.Tile(middle + Vec.Right * width / 2, 0.22f, length, Palette.Hostile))
            ),
            MeshCache.Get(
                $"warning strip {width} {length}",
                m => m.Tile(middle, width, length, Palette.Hostile.WithAlpha(0.45f))
            ),
            new(1, 0, 0)
        );
    }

    /// <param name="linger">Seconds that the full mark stays after the blow.</param>
    public void Show(float seconds, float linger = 0)
    {
        (duration, elapsed, lifetime) = (seconds, 0, seconds + linger);
        Owner.SetActive(true);
        Grow();
    }

    protected override void OnFrame()
    {
        elapsed += GameTime.Delta;
        Grow();
        if (elapsed > lifetime || Holds?.Invoke() == false)
            Owner.SetActive(false);
    }

    private static AttackWarning Build(SceneObject parent, Mesh outline, Mesh fill, Vector3 growth)
    {
        SceneObject mark = parent.Part("Warning", Vec.Up * GroundClearance, outline, Paint).Inactive();
        return mark.Add(
            new AttackWarning { Fill = mark.Part("Fill", Vec.Up * 0.02f, fill, Paint).Transform, Growth = growth }
        );
    }

    private void Grow() => Fill.LocalScale = Vector3.One - Growth * (1 - Scalar.Clamp(elapsed / duration, 0.01f, 1));
}
