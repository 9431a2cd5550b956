namespace Clawstep.Engine.Tweening;

/// <summary>
/// A running change over time, and the handle to it. It makes its first step at the next tween update,
/// so it can be set up in the statement that starts it. It runs in scaled time with <see cref="Ease.OutQuad"/>
/// unless told otherwise, outlives deactivation, and ends when its target is destroyed.
/// One that has no target in a scene ends with the scene.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private int currentLoop;
    private float elapsed;
    private bool begun;
    private Action? started;
    private Action? updated;
    private Action? completed;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(duration, 0);
        Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; private set; }
    internal SceneObject? Lifetime { get; private set; }
    internal bool UsesRealTime { get; private set; }
    internal bool IsNested { get; set; }
    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;
    private protected Ease Shape { get; private set; } = Ease.OutQuad;

    public Tween WithEase(Ease ease)
    {
        Shape = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> legs in all, or <see cref="Forever"/>. There and back is two.</summary>
    public Tween WithLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        loops = count < 0 ? Forever : Math.Max(count, 1);
        loopKind = kind;
        return this;
    }

    /// <summary>Goes back and forth until it is killed.</summary>
    public Tween YoyoForever() => WithLoops(Forever, LoopKind.Yoyo);

    /// <summary>Ignores the time scale, so it also runs while the game is paused.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    /// <summary>
    /// Names what <see cref="Tweens.Kill"/> finds it by. A scene object, transform or component also bounds its life.
    /// </summary>
    public Tween For(object target)
    {
        Target = target;
        Lifetime = (target as ISceneEntity)?.Owner ?? Lifetime;
        return this;
    }

    /// <summary>Runs once, when the delay is over.</summary>
    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    /// <summary>Runs after every step.</summary>
    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, with no completion. Harmless on a tween that has ended.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Stops where it is, and runs its completion all the same.</summary>
    public void Interrupt()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        completed?.Invoke();
    }

    /// <summary>Jumps to its end and completes. An endless tween just stops.</summary>
    public void Complete()
    {
        if (loops == Forever)
            Kill();
        else
            Seek(TotalDuration);
    }

    /// <summary>For a routine: <c>yield return Wait.For(tween.UntilDone())</c>.</summary>
    public IEnumerator<Wait> UntilDone()
    {
        while (IsRunning)
            yield return Wait.Frame;
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Shows the state at a time counted from before the delay.</summary>
    internal void Seek(float time)
    {
        // Sixty steps of 1/60 must add up to one second.
        const float Tolerance = 1e-4f;

        if (!IsRunning || Lifetime is not null && !Lifetime.IsAlive())
        {
            IsRunning = false;
            return;
        }
        bool wasAtEnd = begun && elapsed >= TotalDuration - Tolerance;
        bool atEnd = time >= TotalDuration - Tolerance;
        elapsed = time;
        if (atEnd && wasAtEnd || !begun && !atEnd && time < delay)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
            started?.Invoke();
        }

        float legs = atEnd ? loops : MathF.Max(time - delay, 0) / MathF.Max(Duration, Tolerance);
        int loop = atEnd ? loops - 1 : (int)legs;
        if (loop > currentLoop)
            EndLoop(loopKind == LoopKind.Yoyo, RunsBackwards(currentLoop));
        currentLoop = loop;
        if (IsRunning)
            Apply(RunsBackwards(loop) ? 1 - (legs - loop) : legs - loop);
        if (IsRunning)
            updated?.Invoke();
        if (!atEnd || !IsRunning)
            return;

        // A looping sequence plays its members again, so they stay alive with it.
        IsRunning = IsNested;
        completed?.Invoke();
    }

    /// <summary>Takes the start values.</summary>
    private protected virtual void Begin() { }

    private protected virtual void EndLoop(bool yoyo, bool ranBackwards) { }

    /// <summary>Shows the state at 0..1 of one loop's time.</summary>
    private protected abstract void Apply(float time);

    private bool RunsBackwards(int loop) => loopKind == LoopKind.Yoyo && loop % 2 == 1;
}
