namespace Clawstep.Engine.Audio;

/// <summary>A mono sound, synthesised when speakers first need it. It never changes, so it can be shared.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;

    /// <param name="name">For tests and logs.</param>
    /// <param name="peak">The loudest sample, up to 1: the clip's place in the mix.</param>
    /// <param name="tones">The layers.</param>
    public AudioClip(string name, float peak, params Tone[] tones)
        : this(name, peak, tones, loops: false) { }

    private AudioClip(string name, float peak, Tone[] tones, bool loops)
    {
        Name = name;
        Loops = loops;
        Seconds = tones.Max(tone => tone.Start + tone.Seconds) - (loops ? Synthesiser.LoopOverlap : 0);
        samples = SpareTime.Defer(() => Synthesiser.Render(tones, Seconds, peak, loops));
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>True when the end runs into the beginning in place of fading out.</summary>
    public bool Loops { get; }

    public ReadOnlyMemory<float> Samples => samples.Value;

    /// <summary>A clip that repeats without a seam. Its tones hold their level, and should all be equally long.</summary>
    public static AudioClip Looping(string name, float peak, params Tone[] tones) =>
        new(name, peak, tones, loops: true);
}
