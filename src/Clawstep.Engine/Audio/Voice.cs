namespace Clawstep.Engine.Audio;

/// <summary>One playing of a clip, from a source or else from a point in the world.</summary>
public record struct Voice(AudioClip Clip, float Volume, AudioSource? Source, bool OneShot, Vector3 Point = default)
{
    internal long Id { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Played { get; internal set; }

    public readonly bool Loops => !OneShot && Source is { Loop: true };

    /// <summary>The speed of play: 0 while the listener is paused.</summary>
    public readonly float Rate => AudioListener.Paused ? 0 : MathF.Max(0, Source?.Pitch ?? 1);

    /// <summary>How loud it is now in the left (x) and right (y) ear.</summary>
    public readonly Vector2 Gain
    {
        get
        {
            if (AudioListener.Paused)
                return Vector2.Zero;
            if (Source is null)
                return Volume * AudioListener.Hear(Point);
            var ears = Vector2.Lerp(Vector2.One, AudioListener.Hear(Source.Transform.Position), Source.SpatialBlend);
            return ears * Volume * Source.Volume * (Source.Output?.Gain ?? 1);
        }
    }
}
