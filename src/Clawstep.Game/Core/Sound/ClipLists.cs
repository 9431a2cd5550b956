namespace Clawstep.Game.Core.Sound;

internal static class ClipLists
{
    /// <summary>Any of the clips with equal chance; null when there is none.</summary>
    public static AudioClip? RandomClip(this IReadOnlyList<AudioClip> clips) =>
        clips.Count == 0 ? null : Rng.Pick(clips);
}
