namespace Clawstep.Desktop.Gpu;

/// <summary>The graphics card's copies of things: made on first use, and dropped when they go unused for long.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload, Action<TCopy> release) : IDisposable
    where TKey : class
{
    private const int PicturesBetweenSweeps = 7200;

    private readonly Dictionary<TKey, (TCopy Copy, bool Used)> copies = new(ReferenceEqualityComparer.Instance);
    private int pictures;

    public TCopy Get(TKey key)
    {
        if (!copies.TryGetValue(key, out var entry))
            entry.Copy = upload(key);
        if (!entry.Used)
            copies[key] = (entry.Copy, true);
        return entry.Copy;
    }

    /// <summary>Like <see cref="Get"/>, but uploads nothing.</summary>
    public bool TryGet(TKey key, out TCopy copy)
    {
        bool found = copies.ContainsKey(key);
        copy = found ? Get(key) : default!;
        return found;
    }

    /// <summary>Call once between pictures.</summary>
    public void Age()
    {
        if (++pictures % PicturesBetweenSweeps != 0)
            return;
        foreach ((TKey key, (TCopy copy, bool used)) in copies.ToArray())
        {
            if (used)
            {
                copies[key] = (copy, false);
                continue;
            }
            release(copy);
            copies.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach ((TCopy copy, _) in copies.Values)
            release(copy);
        copies.Clear();
    }
}
