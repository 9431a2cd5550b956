namespace Clawstep.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots, in real time. Switching it off stops them all.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. A change is heard in what already plays.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Start <see cref="Clip"/> each time the source is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes from the source's place in the world.</summary>
    public float SpatialBlend { get; set; }

    public AudioMixerGroup? Output { get; set; }

    /// <summary>True while its clip or one of its one-shots sounds.</summary>
    public bool IsPlaying => AudioWorld.IsPlaying(this);

    /// <summary>Plays a clip once from a place in the world. It needs no scene object and leaves nothing behind.</summary>
    public static void PlayAtPoint(AudioClip? clip, Vector3 position, float volume = 1)
    {
        if (clip is not null)
            AudioWorld.Start(new Voice(clip, volume, Source: null, OneShot: true, position));
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        AudioWorld.Stop(this, oneShotsToo: false);
        if (Clip is not null && IsLive)
            AudioWorld.Start(new Voice(Clip, 1, this, OneShot: false));
    }

    /// <summary>Plays a clip once, over whatever the source already plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && IsLive)
            AudioWorld.Start(new Voice(clip, volume, this, OneShot: true));
    }

    public void Stop() => AudioWorld.Stop(this, oneShotsToo: true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
