namespace Clawstep.Engine.Audio;

public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>Hollow: the first odd harmonics only, so that high notes stay clean.</summary>
    Square,

    /// <summary>Buzzy: the first few harmonics only.</summary>
    Saw,

    /// <summary>A sine with two stretched overtones that die away sooner, like struck metal.</summary>
    Bell,

    /// <summary>Noise below the tone's frequency.</summary>
    Rumble,

    /// <summary>Noise in a band around the tone's frequency.</summary>
    Hiss,
}

/// <summary>One layer of a synthesised clip. It fades in from silence and out to silence, so it cannot click.</summary>
/// <param name="Wave">What it sounds like.</param>
/// <param name="Hertz">The pitch at the start.</param>
/// <param name="Seconds">The length.</param>
/// <param name="Level">The loudness against the clip's other layers.</param>
public sealed record Tone(Waveform Wave, float Hertz, float Seconds, float Level = 1)
{
    /// <summary>The pitch at the end, reached by an even glide; 0 holds the pitch.</summary>
    public float ToHertz { get; init; }

    /// <summary>Seconds from the start of the clip.</summary>
    public float Start { get; init; }

    /// <summary>Seconds to reach full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How steeply it dies away: 0 holds its level, 4 is a pluck, 8 a tick.</summary>
    public float Decay { get; init; } = 4;

    /// <summary>Vibrato, in swings a second.</summary>
    public float WobbleHertz { get; init; }

    /// <summary>Vibrato, as a fraction of the pitch.</summary>
    public float Wobble { get; init; }
}
