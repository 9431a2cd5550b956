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
    /// Counts the buffers it has been kept in. Its name cannot tell them apart: many drivers give a freed name out again
    /// at once, while a vertex array that pointed at the old buffer goes on reading it.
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
