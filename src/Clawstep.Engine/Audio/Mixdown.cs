using System.Runtime.InteropServices;

namespace Clawstep.Engine.Audio;

/// <summary>
/// Mixes the voices into stereo samples for a sound device, which may pull them from its own thread.
/// Changes of volume glide, so that nothing clicks, and a limiter keeps the sum from clipping.
/// </summary>
public sealed class Mixdown
{
    private const float Ceiling = 0.9f;
    private const float GlidePerSample = 1 / (0.004f * AudioClip.SampleRate);
    private const float RecoveryPerSample = 1 / (0.3f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private float limiter = 1;

    /// <summary>Fills the buffer with left and right samples in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (gate)
        {
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(channels)[i].AddTo(frames))
                    channels.RemoveAt(i);
            }
        }
        foreach (ref var frame in frames)
        {
            var loudest = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter = MathF.Min(limiter + (1 - limiter) * RecoveryPerSample, Ceiling / loudest);
            frame *= limiter;
        }
    }

    internal void Start(in Voice voice)
    {
        // A one-shot fades in by itself; a loop begins at full level and has to glide in.
        var channel = new Channel
        {
            Id = voice.Id,
            Samples = voice.Clip.Samples,
            Gain = voice.Clip.Loops ? Vector2.Zero : voice.Gain,
        };
        channel.Follow(voice);
        lock (gate)
            channels.Add(channel);
    }

    internal void Adjust(in Voice voice) => Change(voice, stop: false);

    internal void Stop(in Voice voice) => Change(voice, stop: true);

    private void Change(in Voice voice, bool stop)
    {
        lock (gate)
        {
            foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
            {
                if (channel.Id != voice.Id)
                    continue;
                if (stop)
                    channel.Stopping = true;
                else
                    channel.Follow(voice);
            }
        }
    }

    private struct Channel
    {
        public long Id;
        public ReadOnlyMemory<float> Samples;
        public Vector2 Gain;
        public bool Stopping;
        private Vector2 wantedGain;
        private double position;
        private float rate;
        private bool loops;

        public void Follow(in Voice voice) => (wantedGain, rate, loops) = (voice.Gain, voice.Rate, voice.Loops);

        /// <summary>False once it has nothing more to give.</summary>
        public bool AddTo(Span<Vector2> frames)
        {
            var samples = Samples.Span;
            var wanted = Stopping ? Vector2.Zero : wantedGain;
            foreach (ref var frame in frames)
            {
                if (position >= samples.Length && !loops)
                    return false;
                position %= samples.Length;
                var index = (int)position;
                var sample = float.Lerp(
                    samples[index],
                    samples[(index + 1) % samples.Length],
                    (float)(position - index)
                );
                Gain += (wanted - Gain) * GlidePerSample;
                frame += Gain * sample;
                position += rate;
            }
            if (Vector2.Distance(Gain, wanted) < Inaudible)
                Gain = wanted;
            return !Stopping || Gain != Vector2.Zero;
        }
    }
}
