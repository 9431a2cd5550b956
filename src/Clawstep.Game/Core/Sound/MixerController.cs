namespace Clawstep.Game.Core.Sound;

/// <summary>Routes sources to the mixer's groups and switches its master volume.</summary>
public sealed class MixerController : Component
{
    public required AudioMixer masterMixer;

    public enum SoundType
    {
        effect,
        ambient,
    }

    public void SetMixer(SoundType soundType, AudioSource source)
    {
        // The master itself comes first, then its effect and ambient groups.
        var groups = masterMixer.FindGroups("Master");
        var index = (int)soundType + 1;
        if (Enum.IsDefined(soundType) && index < groups.Length)
            source.Output = groups[index];
    }

    /// <summary>True is full volume, false is silence.</summary>
    public void RestrictMaster(bool active) =>
        masterMixer.SetParameter(AudioMixer.VolumeParameter, active ? 0 : AudioMixerGroup.SilentDecibels);
}
