namespace Clawstep.Game.Core.Sound;

/// <summary>A table of sounds played by name, for scene events. It needs a <see cref="MixerController"/> beside it.</summary>
public sealed class SfxManager : Component
{
    private const float FadeSeconds = 1;

    public Sounds[] soundsArray = [];

    private MixerController mixerController = null!;

    public void RegisterToMixer(AudioSource source, MixerController.SoundType soundType) =>
        mixerController.SetMixer(soundType, source);

    public void RestrictSounds(bool active) => mixerController.RestrictMaster(active);

    public void Play(string clipName) => Find(clipName)?.Source.Play();

    /// <summary>Plays for the duration in game seconds, then fades out.</summary>
    public void Play(string clipName, float duration)
    {
        if (Find(clipName) is not { } sound)
            return;
        sound.Source.Play();
        StartRoutine(StopAudio(sound, duration));
    }

    public void PlayOneShot(string clipName)
    {
        if (Find(clipName) is { } sound)
            sound.Source.PlayOneShot(sound.Clip);
    }

    public void PlayOneShot(AudioSource source, int soundIndex) =>
        source.PlayOneShot(soundsArray.ElementAtOrDefault(soundIndex)?.Clip);

    protected override void OnCreate()
    {
        mixerController = Require<MixerController>();
        foreach (var sound in soundsArray)
        {
            sound.Source = Owner.Add(
                new AudioSource
                {
                    Clip = sound.Clip,
                    Volume = sound.Volume,
                    Pitch = sound.Pitch,
                    PlayOnEnable = sound.PlayOnAwake,
                    Loop = sound.loop,
                }
            );
            RegisterToMixer(sound.Source, MixerController.SoundType.effect);
        }
    }

    protected override void OnStart() => SoundSwitch.Apply();

    private static IEnumerator<Wait> StopAudio(Sounds sound, float duration)
    {
        yield return Wait.Seconds(duration);
        // The table's volume, not the source's: a second fade must not take a half-faded volume for the full one.
        for (var t = 0f; t <= FadeSeconds; t += GameTime.Delta)
        {
            sound.Source.Volume = sound.Volume * (1 - t / FadeSeconds);
            yield return Wait.Frame;
        }
        sound.Source.Stop();
        sound.Source.Volume = sound.Volume;
    }

    private Sounds? Find(string clipName) => Array.Find(soundsArray, sound => sound.name == clipName);
}
