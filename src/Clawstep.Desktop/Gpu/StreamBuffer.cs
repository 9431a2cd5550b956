using Raylib_cs;

namespace Clawstep.Desktop.Gpu;

/// <summary>A vertex buffer that is filled anew for each picture, and grows as needed.</summary>
internal sealed unsafe class StreamBuffer : IDisposable
{
    private uint id;
    private int capacity;

    public void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        int size = items.Length * sizeof(T);
        if (size == 0)
            return;
        if (size > capacity)
        {
            Dispose();
            capacity = size * 2;
            id = Rlgl.LoadVertexBuffer(null, capacity, true);
            Generation++;
        }
        fixed (T* data = items)
            BufferWrites.Write(id, data, size, 0);
    }

    /// <summary>
    /// Goes up by one each time the data moves to a new, larger buffer, so that a vertex array that points at the old
    /// one knows to point again. The buffer's name cannot tell: many drivers give a freed name out again at once.
    /// </summary>
    public int Generation { get; private set; }

    public void Bind() => Rlgl.EnableVertexBuffer(id);

    public void Dispose()
    {
        if (id != 0)
            Rlgl.UnloadVertexBuffer(id);
        id = 0;
    }
}
