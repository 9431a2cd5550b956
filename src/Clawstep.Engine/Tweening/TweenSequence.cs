namespace Clawstep.Engine.Tweening;

/// <summary>
/// Tweens, pauses and calls on one time line. Fill it in the frame that makes it, and set a member's
/// delay and loops before adding it. Killing the sequence kills them all.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastAppended;
    private float position;

    internal TweenSequence()
        : base(0) { }

    /// <summary>Plays after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Plays alongside the tween appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppended, tween);

    public TweenSequence AppendPause(float seconds)
    {
        lastAppended = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCall(Action action) => Append(Tweens.After(0, action));

    public TweenSequence Insert(float atSeconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("Loop the sequence, not one of its members.", nameof(tween));
        tween.IsNested = true;
        members.Add((atSeconds, tween));
        Duration = MathF.Max(Duration, atSeconds + tween.TotalDuration);
        if (Target is null && tween.Target is not null)
            For(tween.Target);
        return this;
    }

    private protected override void EndLoop(bool yoyo, bool ranBackwards)
    {
        Apply(ranBackwards ? 0 : 1);
        if (!yoyo)
            Rewind(-1);
    }

    private protected override void Apply(float time)
    {
        float seconds = time * Duration;
        if (seconds < position)
        {
            Rewind(seconds);
            return;
        }
        position = seconds;
        for (int i = 0; i < members.Count && IsRunning; i++)
        {
            if (seconds >= members[i].Start)
                members[i].Tween.Seek(seconds - members[i].Start);
        }
    }

    /// <summary>Latest first, so that members which share a value leave it as the earliest found it.</summary>
    private void Rewind(float seconds)
    {
        for (int i = members.Count - 1; i >= 0; i--)
        {
            (float start, Tween tween) = members[i];
            if (start <= position)
                tween.Seek(seconds - start);
        }
        position = seconds;
    }
}
