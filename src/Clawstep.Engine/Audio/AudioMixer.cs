namespace Clawstep.Engine.Audio;

/// <summary>A group named "Master" with named groups below it.</summary>
public sealed class AudioMixer
{
    /// <summary>The exposed parameter that is the master group's volume in decibels.</summary>
    public const string VolumeParameter = "Volume";

    private readonly AudioMixerGroup[] groups;

    public AudioMixer(params string[] groupNames) =>
        groups = [Master, .. groupNames.Select(name => new AudioMixerGroup(name, Master))];

    public AudioMixerGroup Master { get; } = new("Master");

    /// <summary>The groups whose path holds the text: the master first, then in the order given.</summary>
    public AudioMixerGroup[] FindGroups(string path) =>
        Array.FindAll(groups, group => group.Path.Contains(path, StringComparison.Ordinal));

    /// <summary>False when no such parameter is exposed.</summary>
    public bool SetParameter(string name, float decibels)
    {
        if (name != VolumeParameter)
            return false;
        Master.Decibels = decibels;
        return true;
    }
}
