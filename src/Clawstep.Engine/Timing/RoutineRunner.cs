/*
 * Keeps the running routines and resumes each in the phase its wait names: after a physics step,
 * after the frame steps or at the end of the frame. Start runs the first steps at once, and
 * Advance then carries a routine to its next wait. Each step goes through Attempt, which stops a
 * routine whose step fails.
 */
namespace Clawstep.Engine.Timing;

/// <summary>Resumes routines, in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly LiveList<Routine> Running = new();
    /// <summary>
    /// Lets StopAll return without a scan when the owner has no running routine.
    /// </summary>
    private static readonly Dictionary<Component, int> CountByOwner = [];

    /// <summary>On an inactive object the routine does not run at all.</summary>
    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
            return routine;
        // Registered before its first steps run, because these may already stop it or end it.
        routine.IsRunning = true;
        Running.Add(routine);
        CountByOwner[owner] = CountByOwner.GetValueOrDefault(owner) + 1;
        Attempt(routine, static started => started.Advance());
        return routine;
    }

    public static void Stop(Routine routine)
    {
        // A second Stop must not lower the owner's count again.
        if (!routine.IsRunning)
            return;
        routine.IsRunning = false;
        Running.Remove(routine);
        if (--CountByOwner[routine.Owner] == 0)
            CountByOwner.Remove(routine.Owner);
    }

    public static void StopAll(Component owner)
    {
        if (!CountByOwner.ContainsKey(owner))
            return;
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                Stop(routine);
        }
    }

    public static void ResumeAfterPhysicsStep() => Resume(WaitKind.PhysicsStep);

    public static void ResumeAtEndOfFrame() => Resume(WaitKind.EndOfFrame);

    public static void ResumeAfterFrameSteps()
    {
        foreach (var routine in Running)
        {
            // IsDue belongs inside the guarded step because it may call the routine's own
            // condition, which can fail too.
            Attempt(
                routine,
                static waiting =>
                {
                    if (waiting.IsDue())
                        waiting.Advance();
                }
            );
        }
    }

    private static void Resume(WaitKind kind)
    {
        foreach (var routine in Running)
        {
            if (routine.WaitsFor == kind)
                Attempt(routine, static waiting => waiting.Advance());
        }
    }

    private static void Attempt(Routine routine, Action<Routine> step)
    {
        if (!Guard.Run(routine, step))
            Stop(routine);
    }
}
