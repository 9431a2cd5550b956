using Raylib_cs;

namespace Clawstep.Desktop.Gpu;

/// <summary>
/// Writes into buffers, in pieces where the driver is Mesa's. When it makes its calls on a thread of its own, it copies a
/// small write into its queue and goes on, but waits until it has drawn everything asked for before it takes a large
/// one. Other drivers take a write whole, and the pieces would only be more calls.
/// </summary>
internal static unsafe class BufferWrites
{
    // Well inside the largest write that Mesa's call thread copies into its queue. Whether the driver is Mesa's is read
    // from the first context that writes: the game has one at a time, and all of them come from the same driver.
    private static readonly int Piece = Gl.IsMesa ? 4096 : int.MaxValue;

    /// <param name="indices">Into an index buffer, which is then that of the bound vertex array.</param>
    public static void Write(uint buffer, void* data, int size, int offset, bool indices = false)
    {
        for (int done = 0; done < size; done += Piece)
        {
            byte* from = (byte*)data + done;
            int length = Math.Min(Piece, size - done);
            if (indices)
                Rlgl.UpdateVertexBufferElements(buffer, from, length, offset + done);
            else
                Rlgl.UpdateVertexBuffer(buffer, from, length, offset + done);
        }
    }
}
