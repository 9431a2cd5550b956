namespace Clawstep.Engine.Timing;

/// <summary>A running sequence of steps, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitingSince;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; internal set; }

    internal Component Owner { get; }

    internal WaitKind WaitsFor => wait.Kind;

    public void Stop() => RoutineRunner.Stop(this);

    /// <summary>For the waits that end after the per-frame steps. None ends in the frame in which it began.</summary>
    internal bool IsDue() =>
        GameTime.Frame > waitingSince
        && wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => GameTime.HasReached(due),
            WaitKind.RealSeconds => GameTime.HasReachedReal(due),
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };

    /// <summary>Runs up to the next wait, or to the end.</summary>
    internal void Advance()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else if (steps.Current.Subject is not Func<bool> condition || !condition())
            {
                wait = steps.Current;
                waitingSince = GameTime.Frame;
                due = wait.Length + (wait.Kind == WaitKind.RealSeconds ? GameTime.RealElapsed : GameTime.Elapsed);
                return;
            }
        }
    }
}
