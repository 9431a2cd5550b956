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
        }
        fixed (T* data = items)
            BufferWrites.Write(id, data, size, 0);
    }

    /// <summary>Changes when it grows.</summary>
    public uint Id => id;

    public void Bind() => Rlgl.EnableVertexBuffer(id);

    public void Dispose()
    {
        if (id != 0)
            Rlgl.UnloadVertexBuffer(id);
    }
}
