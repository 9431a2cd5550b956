/*
 * Drives the audio classes on stepped time: AudioManager's spare sources, SfxManager's timed fade
 * and SoundManager's random clip choice. Each test places what it needs, plays through the public
 * calls and then reads the sources or clips back.
 */
namespace Clawstep.Tests.Game.Core.Sound;

public sealed class SoundTableTests : EngineTest
{
    [Fact]
    public void SpareSourcesAreHandedOutWhileSilent()
    {
        SoundCatalogue.Build();
        var sounds = AudioManager.Instance;
        // Each pass takes the next silent source and sets it looping, so after the loop none is
        // left to hand out.
        foreach (var source in sounds.AudioSources)
            sounds.PlayLoop(sounds.GetAudioSource(), sounds.Clip_Fly, true);
        StepSeconds(5);
        Assert.Null(sounds.GetAudioSource());

        // Looping a null clip silences source 2 alone, which makes it the one spare.
        sounds.PlayLoop(sounds.AudioSources[2], null, false);
        Assert.Same(sounds.AudioSources[2], sounds.GetAudioSource());
    }

    [Fact]
    public void ATimedSoundFadesForASecondAndKeepsItsVolume()
    {
        var entry = new Sounds
        {
            name = "Hum",
            Clip = MachineSounds.Flight,
            Volume = 0.6f,
            loop = true,
        };
        var table = Place(new MixerController { masterMixer = new AudioMixer("Effects") })
            .Owner.Add(new SfxManager { soundsArray = [entry] });
        table.Play("Hum", 1);
        StepSeconds(1.5f);
        // Half a second into the one-second fade that follows 1 s of play, so 0.6 * 0.5 = 0.3.
        Assert.Equal(0.3f, AudioWorld.Voices.Single().Gain.X, 0.03f);

        StepSeconds(0.6f);
        Assert.Equal((false, 0.6f), (entry.Source.IsPlaying, entry.Source.Volume));
    }

    [Fact]
    public void AnOccasionDrawsFromAllOfItsOwnClipsAndAnEmptyOneGivesNone()
    {
        AudioClip[] clips = [.. "abc".Select(name => new AudioClip($"{name}", 1, new Tone(Waveform.Sine, 440, 0.1f)))];
        Place(new SoundManager { onArmMoved = clips[..2], onEnemyDied = clips[2..] });
        SoundManager sounds = SoundManager.Instance;

        // Thirty draws make it very unlikely that one of two clips is missed.
        Assert.Equal(["a", "b"], Enumerable.Range(0, 30).Select(_ => sounds.Get_ArmMoved()!.Name).Distinct().Order());
        Assert.Same(clips[2], sounds.Get_EnemyDied());
        Assert.Null(sounds.Get_PunchKick());
    }
}
