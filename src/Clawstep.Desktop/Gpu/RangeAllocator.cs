namespace Clawstep.Desktop.Gpu;

/// <summary>Hands out runs of a fixed number of places, first fit, and joins the runs given back.</summary>
internal sealed class RangeAllocator(int capacity)
{
    // Free runs, in order of their starts; none touches the next.
    private readonly List<(int Start, int Length)> free = [(0, capacity)];

    public bool IsEmpty => free.Count == 1 && free[0] == (0, capacity);

    /// <returns>The first place of the run, or -1 if no run is that long.</returns>
    public int Take(int length)
    {
        for (int i = 0; i < free.Count; i++)
        {
            (int start, int room) = free[i];
            if (room < length)
                continue;
            if (room == length)
                free.RemoveAt(i);
            else
                free[i] = (start + length, room - length);
            return start;
        }
        return -1;
    }

    public void Give(int start, int length)
    {
        int next = free.FindIndex(run => run.Start > start);
        if (next < 0)
            next = free.Count;
        free.Insert(next, (start, length));
        if (next + 1 < free.Count && start + length == free[next + 1].Start)
        {
            free[next] = (start, length + free[next + 1].Length);
            free.RemoveAt(next + 1);
        }
        if (next > 0 && free[next - 1].Start + free[next - 1].Length == start)
        {
            free[next - 1] = (free[next - 1].Start, free[next - 1].Length + free[next].Length);
            free.RemoveAt(next);
        }
    }
}
