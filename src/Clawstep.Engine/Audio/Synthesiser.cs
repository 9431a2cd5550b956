/*
 * Builds a clip's samples by adding up its tones, then scales the sum so that its loudest sample
 * equals the wanted peak. Each tone runs through an oscillator or filtered noise, and in a
 * one-shot also through an envelope. A loop skips the envelope, is rendered LoopOverlap longer
 * than asked, and has that surplus blended into its start. Nothing is shared between calls, so the
 * same tones give the same samples.
 */
namespace Clawstep.Engine.Audio;

/// <summary>Turns tones into mono samples. It draws no number from the game's random source.</summary>
internal static class Synthesiser
{
    /// <summary>The seconds at the end of a loop's tones that are blended into its beginning.</summary>
    public const float LoopOverlap = 0.25f;

    private const float ReleaseShare = 0.25f;
    private const float LongestRelease = 0.08f;
    private const float HissWidth = 0.6f;

    public static float[] Render(IReadOnlyList<Tone> tones, float seconds, float peak, bool loops)
    {
        var samples = new float[Count(seconds) + (loops ? Count(LoopOverlap) : 0)];
        foreach (var tone in tones)
            Add(tone, samples, loops);
        if (loops)
            samples = Join(samples);

        // Measured after the join, since the blend changes the levels. Silence stays as it is,
        // without a division by zero.
        var loudest = samples.Max(MathF.Abs);
        for (var i = 0; loudest > 0 && i < samples.Length; i++)
            samples[i] *= peak / loudest;
        return samples;
    }

    private static int Count(float seconds) => (int)MathF.Ceiling(seconds * AudioClip.SampleRate);

    private static void Add(Tone tone, float[] samples, bool sustained)
    {
        var first = Count(tone.Start);
        var length = Math.Min(Count(tone.Seconds), samples.Length - first);
        // The pitch glides by equal ratios: from 440 to 880 Hz, halfway is 440 * exp(0.693 / 2),
        // about 622 Hz.
        var glide = tone.ToHertz > 0 ? MathF.Log(tone.ToHertz / tone.Hertz) : 0;
        var noise = new Noise(BitConverter.SingleToUInt32Bits(tone.Hertz + tone.Start));
        var turns = 0.0;
        for (var i = 0; i < length; i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            var progress = (float)i / (length - 1);
            var hertz = tone.Hertz * MathF.Exp(glide * progress);
            hertz *= 1 + tone.Wobble * MathF.Sin(MathF.Tau * tone.WobbleHertz * time);
            // Summing the turns sample by sample keeps the wave unbroken while the pitch moves.
            turns += (double)hertz / AudioClip.SampleRate;
            var value = tone.Wave switch
            {
                Waveform.Rumble => noise.Next(hertz, band: false),
                Waveform.Hiss => noise.Next(hertz, band: true),
                _ => Oscillate(tone.Wave, turns, progress),
            };
            samples[first + i] += value * tone.Level * (sustained ? 1 : Envelope(tone, time, progress));
        }
    }

    private static float Envelope(Tone tone, float time, float progress)
    {
        // A 0.1 s tone fades out over 0.025 s; from 0.32 s on, the cap of 0.08 s holds.
        var release = MathF.Min(tone.Seconds * ReleaseShare, LongestRelease);
        var fadeIn = MathF.Min(1, time / tone.Attack);
        var fadeOut = MathF.Min(1, (1 - progress) * tone.Seconds / release);
        return fadeIn * fadeOut * MathF.Exp(-tone.Decay * progress);
    }

    private static float Oscillate(Waveform wave, double turns, float progress)
    {
        // Only the product is wrapped, because wrapping turns itself would make Bell's fractional
        // multiples jump. Wrapping before the cast keeps precision in long clips.
        float Harmonic(double number) => MathF.Sin(MathF.Tau * (float)(turns * number % 1));

        return wave switch
        {
            Waveform.Triangle => Harmonic(1) - Harmonic(3) / 9 + Harmonic(5) / 25,
            Waveform.Square => Harmonic(1) + Harmonic(3) / 3 + Harmonic(5) / 5 + Harmonic(7) / 7,
            Waveform.Saw => Harmonic(1) + Harmonic(2) / 2 + Harmonic(3) / 3 + Harmonic(4) / 4 + Harmonic(5) / 5,
            Waveform.Bell => Harmonic(1) + (Harmonic(2.76) * 0.35f + Harmonic(5.4) * 0.12f) * MathF.Exp(-5 * progress),
            _ => Harmonic(1),
        };
    }

    private static float[] Join(float[] samples)
    {
        var overlap = Count(LoopOverlap);
        var loop = samples[..^overlap];
        // The first sample becomes the one that would have followed the loop's last, so the seam
        // is continuous; the loop's own start then takes over. The loop must be at least as long
        // as the overlap.
        for (var i = 0; i < overlap; i++)
            loop[i] = float.Lerp(samples[loop.Length + i], loop[i], (float)i / overlap);
        return loop;
    }

    /// <summary>White noise through a state-variable filter, about as loud as a sine at any cut-off.</summary>
    private struct Noise(uint seed)
    {
        /// <summary>
        /// The shifts below would stay at zero for ever from a zero state, so the lowest bit is
        /// set.
        /// </summary>
        private uint state = seed | 1;
        private float low;
        private float middle;

        public float Next(float hertz, bool band)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = (float)state / uint.MaxValue * 2 - 1;
            // Above this step the filter would ring out of bounds.
            var step = MathF.Min(0.9f, MathF.Tau * hertz / AudioClip.SampleRate);
            low += step * middle;
            middle += step * (white - low - middle * (band ? HissWidth : 1));
            // A lower cut-off lets less of the noise through, which the division by the root of
            // the step makes up for.
            return (band ? middle * HissWidth : low) / MathF.Sqrt(step);
        }
    }
}
