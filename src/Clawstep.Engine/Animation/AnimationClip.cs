namespace Clawstep.Engine.Animation;

/// <summary>
/// A movement of named bones, written as key poses with sine waves on top. Finish it before an
/// <see cref="AnimatorGraph"/> takes it; after that any number of models can share it.
/// </summary>
/// <example>
/// <code>
/// AnimationClip.Loop(0.6f, leaning).Swing("ThighL", 40).Swing("ThighR", -40).Bob("Hips", 0.05f, cycles: 2);
/// AnimationClip.Once(1f, ready).Key(0.3f, raised).Key(0.4f, struck).Key(1f, ready).Event(0.4f, "Hit");
/// </code>
/// </example>
public sealed class AnimationClip
{
    private readonly List<(float Time, AnimationPose Pose)> keys = [];
    private readonly List<(string Bone, BoneTrack.Wave Wave)> waves = [];

    private AnimationClip(float seconds, bool loops, AnimationPose? start)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Length = seconds;
        Loops = loops;
        keys.Add((0f, start ?? AnimationPose.Rest));
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal Vector3 RootTravel { get; private set; }

    internal List<(float Time, string Name)> Events { get; } = [];

    internal IEnumerable<string> Bones =>
        keys.SelectMany(key => key.Pose.Bones).Concat(waves.Select(wave => wave.Bone));

    /// <summary>A clip that repeats, easing from its last key back to <paramref name="start"/>.</summary>
    public static AnimationClip Loop(float seconds, AnimationPose? start = null) => new(seconds, true, start);

    /// <summary>A clip that plays once and holds its last key.</summary>
    public static AnimationClip Once(float seconds, AnimationPose? start = null) => new(seconds, false, start);

    /// <summary>Reaches <paramref name="pose"/> at <paramref name="time"/> seconds. Give keys in order.</summary>
    public AnimationClip Key(float time, AnimationPose pose)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(time, keys[^1].Time);
        keys.Add((time, pose));
        return this;
    }

    /// <summary>Rocks a bone by the given degrees each way, <paramref name="cycles"/> times in the clip.</summary>
    /// <param name="phase">The share of a cycle that has passed when the clip starts.</param>
    public AnimationClip Swing(string bone, float x, float y = 0f, float z = 0f, float phase = 0f, float cycles = 1f) =>
        AddWave(bone, new BoneOffset { Turn = new Vector3(x, y, z) }, phase, cycles);

    /// <summary>Moves a bone up and down by <paramref name="height"/> each way.</summary>
    public AnimationClip Bob(string bone, float height, float phase = 0f, float cycles = 1f) =>
        AddWave(bone, new BoneOffset { Move = new Vector3(0f, height, 0f) }, phase, cycles);

    /// <summary>Swells and shrinks a bone by a share of its size.</summary>
    public AnimationClip Pulse(string bone, float share, float phase = 0f, float cycles = 1f) =>
        AddWave(bone, new BoneOffset { Stretch = new Vector3(share) }, phase, cycles);

    /// <summary>Raises the named event (see <see cref="Animator.On"/>) when playback passes a time in seconds.</summary>
    public AnimationClip Event(float time, string name)
    {
        Events.Add((MathF.Min(time, Length), name));
        return this;
    }

    /// <summary>Root motion: how far the model travels, along its own axes, in one run of the clip.</summary>
    public AnimationClip Travel(float x, float y, float z)
    {
        RootTravel = new Vector3(x, y, z);
        return this;
    }

    internal BoneTrack TrackOf(string bone)
    {
        var all = keys.ToList();
        if (Loops && all.Count > 1 && all[^1].Time < Length)
            all.Add((Length, all[0].Pose));
        return new BoneTrack(
            [.. all.Select(key => key.Time)],
            [.. all.Select(key => key.Pose[bone])],
            [.. waves.Where(wave => wave.Bone == bone).Select(wave => wave.Wave)]
        );
    }

    private AnimationClip AddWave(string bone, BoneOffset reach, float phase, float cycles)
    {
        waves.Add((bone, new BoneTrack.Wave(reach, cycles / Length, phase)));
        return this;
    }
}
