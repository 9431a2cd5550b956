namespace Clawstep.Engine.Audio;

/// <summary>The ears, normally on the main camera. Without one, positional sounds are heard as if close by.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Units within which a sound is at full volume: the camera stays about this far from the action.</summary>
    public const float FullVolumeDistance = 32;

    /// <summary>Units beyond which nothing is heard.</summary>
    public const float SilentDistance = 80;

    private const float WidestPan = 0.6f;

    private static AudioListener? current;

    static AudioListener() =>
        GameStatics.ClearOnEnd(() =>
        {
            current = null;
            Paused = false;
        });

    /// <summary>Silences everything. A source's own clip holds its place meanwhile; one-shots are lost.</summary>
    public static bool Paused { get; set; }

    /// <summary>The gain in the left (x) and right (y) ear of a sound made at a world position.</summary>
    internal static Vector2 Hear(Vector3 position)
    {
        if (current is null)
            return Vector2.One;
        var offset = position - current.Transform.Position;
        var distance = offset.Length();
        var near = Scalar.Clamp01((SilentDistance - distance) / (SilentDistance - FullVolumeDistance));
        var pan = WidestPan * Vector3.Dot(offset, current.Transform.Right) / MathF.Max(distance, 1);
        return near * near * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this)
            current = null;
    }
}
