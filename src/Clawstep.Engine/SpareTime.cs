using System.Collections.Concurrent;

namespace Clawstep.Engine;

/// <summary>Pictures and sounds are made on first use. With a window, another thread tries to get there first.</summary>
public static class SpareTime
{
    private static readonly Lazy<BlockingCollection<Action>> Jobs = new(StartWorker);

    /// <summary>From now on, and for the rest of the process, what is deferred is made in the background.</summary>
    public static void Begin() => _ = Jobs.Value;

    /// <param name="make">Runs once, on any thread: it must not touch the running game.</param>
    public static Lazy<T> Defer<T>(Func<T> make)
    {
        var made = new Lazy<T>(make);
        if (Jobs.IsValueCreated)
            Jobs.Value.Add(() => _ = made.Value);
        return made;
    }

    private static BlockingCollection<Action> StartWorker()
    {
        BlockingCollection<Action> jobs = [];
        new Thread(Work) { IsBackground = true, Name = "Spare time" }.Start();
        return jobs;

        void Work()
        {
            foreach (Action job in jobs.GetConsumingEnumerable())
                job();
        }
    }
}
