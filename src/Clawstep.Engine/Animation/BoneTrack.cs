namespace Clawstep.Engine.Animation;

/// <summary>What one clip does to one bone: eased keys with sine waves on top.</summary>
internal sealed class BoneTrack(float[] times, BoneOffset[] keys, BoneTrack.Wave[] waves)
{
    /// <param name="Rate">Cycles a second.</param>
    /// <param name="Phase">The share of a cycle that has passed at time 0.</param>
    public readonly record struct Wave(BoneOffset Reach, float Rate, float Phase);

    public BoneSample Sample(float time)
    {
        var offset = Keyed(time);
        foreach (var wave in waves)
            offset += wave.Reach * MathF.Sin((time * wave.Rate + wave.Phase) * MathF.Tau);
        return BoneSample.From(offset);
    }

    private BoneOffset Keyed(float time)
    {
        if (keys.Length == 0)
            return default;
        if (time <= times[0])
            return keys[0];
        for (var next = 1; next < keys.Length; next++)
        {
            if (time >= times[next])
                continue;
            var share = (time - times[next - 1]) / (times[next] - times[next - 1]);
            share = share * share * (3f - 2f * share);
            return keys[next - 1] * (1f - share) + keys[next] * share;
        }
        return keys[^1];
    }
}
