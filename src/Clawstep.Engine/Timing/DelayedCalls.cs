/*
 * Holds calls in one shared list, each with a due time on the scaled game clock, so they stand
 * still while the time scale is 0. Run makes those that are due and drops those whose owner is
 * destroyed.
 */
namespace Clawstep.Engine.Timing;

/// <summary>Delayed and repeating calls in game time. They outlive deactivation and end with their component.</summary>
internal static class DelayedCalls
{
    private static readonly LiveList<PendingCall> Pending = new();

    static DelayedCalls() => GameStatics.ClearOnEnd(Pending.Clear);

    public static void Add(Component owner, Action call, float delay, float? interval) =>
        Pending.Add(new PendingCall(owner, call, interval) { Due = GameTime.Elapsed + delay });

    /// <summary>
    /// A null call cancels everything of this owner. Otherwise delegates are compared by method and
    /// target.
    /// </summary>
    public static void Cancel(Component owner, Action? call)
    {
        foreach (var pending in Pending)
        {
            if (pending.Owner == owner && (call is null || pending.Call == call))
                Pending.Remove(pending);
        }
    }

    public static bool IsPending(Component owner, Action call)
    {
        foreach (var pending in Pending)
        {
            if (pending.Owner == owner && pending.Call == call)
                return true;
        }
        return false;
    }

    public static void Run()
    {
        foreach (var pending in Pending)
        {
            if (pending.Owner.IsDestroyed)
                Pending.Remove(pending);
            else if (GameTime.HasReached(pending.Due))
            {
                // Counting from the last due time avoids drift: due at 1.0 with interval 0.5 gives
                // 1.5, even if run at 1.01. The list is settled before the call, which may
                // therefore cancel or add itself again.
                if (pending.Interval is { } interval)
                    pending.Due += interval;
                else
                    Pending.Remove(pending);
                Guard.Run(pending.Call);
            }
        }
    }

    private sealed record PendingCall(Component Owner, Action Call, float? Interval)
    {
        public double Due { get; set; }
    }
}
