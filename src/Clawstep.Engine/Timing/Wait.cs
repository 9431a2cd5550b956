namespace Clawstep.Engine.Timing;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
}

/// <summary>What a routine yields. A wait holds no progress, so one value may serve many routines.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0, object? subject = null) =>
        (Kind, Length, Subject) = (kind, length, subject);

    /// <summary>Until the next frame, whatever the time scale.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Until the late steps, IK and cameras of a frame have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal object? Subject { get; }

    /// <summary>Game time: it stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asked at once, and then in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until a routine that runs on its own has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
