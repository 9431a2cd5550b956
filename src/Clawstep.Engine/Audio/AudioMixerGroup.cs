namespace Clawstep.Engine.Audio;

/// <summary>A volume control for the sources routed to it, and for the groups below it.</summary>
public sealed class AudioMixerGroup(string name, AudioMixerGroup? parent = null)
{
    /// <summary>At or below this a group is silent.</summary>
    public const float SilentDecibels = -80;

    public string Path { get; } = parent is null ? name : $"{parent.Path}/{name}";

    /// <summary>0 leaves the loudness as it is.</summary>
    public float Decibels { get; set; }

    /// <summary>The factor on a sample that this group and those above it come to.</summary>
    public float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
