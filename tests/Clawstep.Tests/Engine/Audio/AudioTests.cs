/*
 * These tests render the game's sound to plain arrays and judge it by the numbers. Each test
 * instance installs its own Mixdown as the static AudioWorld.Output, and Dispose clears it again.
 * Clip data is checked straight from the samples, while playback goes through Listen, which steps
 * the engine and renders a frame of samples in turn.
 */
namespace Clawstep.Tests.Engine.Audio;

public sealed class AudioTests : EngineTest
{
    private const int SamplesPerFrame = AudioClip.SampleRate / GameTime.FramesPerSecond;

    private static readonly AudioClip Hum = AudioClip.Looping("Hum", 0.8f, new Tone(Waveform.Sine, 110, 0.75f));

    /// <summary>
    /// Field initializers run before the base constructor, so the output is already in place when
    /// EngineTest sets itself up.
    /// </summary>
    private readonly Mixdown mix = AudioWorld.Output = new Mixdown();

    public override void Dispose()
    {
        base.Dispose();
        AudioWorld.Output = null;
    }

    [Fact]
    public void EveryClipOfTheGameIsAudibleAndFreeOfClicks()
    {
        Type[] shelves = [typeof(ImpactSounds), typeof(WeaponSounds), typeof(RewardSounds), typeof(MachineSounds)];
        // A field may hold one clip or an array of them, and both are flattened into one list. A
        // public field of another type would fail the cast.
        var clips = shelves
            .SelectMany(shelf => shelf.GetFields())
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]);

        Assert.All(
            clips,
            clip =>
            {
                var samples = clip.Samples.ToArray();
                Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.7f);
                Assert.InRange(samples.Average(), -0.01f, 0.01f);
                // A loop's last sample runs into its first, so that seam may be little larger than
                // the steps within the clip. A one-shot has silence on both sides and must begin
                // and end near zero.
                var edge = clip.Loops
                    ? MathF.Abs(samples[0] - samples[^1])
                    : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]);
                Assert.True(edge <= (clip.Loops ? LargestStep(samples) * 1.1f : 0.001f), clip.Name);
            }
        );
    }

    [Fact]
    public void StartingPausingAndStoppingALoopNeverClicks()
    {
        var source = Place(new AudioSource { Clip = Hum, Loop = true });
        // The leading zero stands for the silence before Play, so a jump into the first sample
        // counts as a step too.
        List<float> heard = [0];
        foreach (
            var (change, audible) in new (Action, bool)[]
            {
                (source.Play, true),
                (() => AudioListener.Paused = true, false),
                (() => AudioListener.Paused = false, true),
                (() => source.Owner.SetActive(false), false),
            }
        )
        {
            change();
            heard.AddRange(Listen(frames: 47));
            // Only the last of the 47 frames is judged, which leaves time for a fade to finish.
            Assert.Equal(audible, heard[^SamplesPerFrame..].Max() > 0.1f);
        }
        Assert.InRange(LargestStep([.. heard]), 0, 0.03f);
    }

    [Fact]
    public void ManyLoudSoundsDoNotClipAndFarOnesAreNotPlayed()
    {
        Place(new AudioListener());
        AudioSource.PlayAtPoint(Hum, Vec.Forward * (AudioListener.SilentDistance + 1));
        Assert.Empty(AudioWorld.Voices);

        for (var i = 0; i < 12; i++)
            Place(new AudioSource { Clip = Hum }).Play();
        Assert.InRange(Listen(frames: 40).Max(MathF.Abs), 0.8f, 1);
        Assert.Empty(AudioWorld.Voices);
    }

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>The left ear.</summary>
    private List<float> Listen(int frames)
    {
        List<float> left = [];
        // Left and right samples alternate, so the even indexes are the left ear.
        var stereo = new float[SamplesPerFrame * 2];
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            mix.Render(stereo);
            left.AddRange(stereo.Where((_, i) => i % 2 == 0));
        }
        return left;
    }
}
