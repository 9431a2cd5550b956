namespace Clawstep.Engine.Animation;

/// <summary>The playback of one layer of one animator. A cross-fade starts from the pose that was last shown.</summary>
internal sealed class AnimatorLayer(int boneCount)
{
    private readonly BoneSample[] shown = AtRest(boneCount);
    private readonly BoneSample[] fadeFrom = AtRest(boneCount);
    private readonly BoneSample[] goal = new BoneSample[boneCount];
    private float fadeLength;
    private float fadeElapsed;
    private bool hasShown;

    public AnimatorState? State { get; private set; }

    /// <summary>Clip seconds since the state was entered; it runs on past the clip's length.</summary>
    public float Time { get; set; }

    /// <summary>Counts entries, so that a caller can tell that an event handler changed the state.</summary>
    public int Entries { get; private set; }

    public float Weight { get; set; } = 1f;

    public bool HasEnded => State is { Clip.Loops: false } && Time >= State.Clip.Length;

    public void Enter(AnimatorState? state, float fadeSeconds)
    {
        shown.CopyTo(fadeFrom, 0);
        State = state;
        Time = 0f;
        Entries++;
        fadeLength = hasShown ? fadeSeconds : 0f;
        fadeElapsed = 0f;
    }

    public void Reset(AnimatorState? state)
    {
        hasShown = false;
        Enter(state, 0f);
    }

    /// <summary>Lays this layer over <paramref name="pose"/>, which holds the layers below it.</summary>
    public void Apply(BoneSample[] pose, float delta)
    {
        pose.CopyTo(goal, 0);
        if (State is not null)
        {
            var clip = State.Clip;
            var time = clip.Loops ? Time % clip.Length : MathF.Min(Time, clip.Length);
            foreach (var (bone, track) in State.Tracks)
                goal[bone] = track.Sample(time);
        }

        fadeElapsed += delta;
        var share = fadeLength > 0f ? fadeElapsed / fadeLength : 1f;
        for (var bone = 0; bone < pose.Length; bone++)
        {
            shown[bone] = BoneSample.Blend(fadeFrom[bone], goal[bone], share);
            pose[bone] = BoneSample.Blend(pose[bone], shown[bone], Weight);
        }
        hasShown = true;
    }

    private static BoneSample[] AtRest(int count) => [.. Enumerable.Repeat(BoneSample.Rest, count)];
}
