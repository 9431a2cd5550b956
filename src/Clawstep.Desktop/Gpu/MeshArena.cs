using Raylib_cs;

namespace Clawstep.Desktop.Gpu;

/// <summary>
/// Shared vertex and index buffers that the meshes are kept in, behind as few vertex arrays as they fill. A draw call
/// then only says where its mesh and its instances start: a driver revalidates its state after every change of vertex
/// array or attribute, and to a software renderer that costs more than drawing a small mesh.
/// </summary>
internal sealed unsafe class MeshArena : IDisposable
{
    public const uint FirstInstanceAttribute = 5;

    private const int PageVertices = 1 << 17;

    // The city's meshes take a little under three indices for each vertex, sifted ones' room included. A software
    // renderer clears all of a buffer when it is made, so room that no mesh fills costs as much as room that one does.
    private const int PageIndices = 3 * PageVertices;

    private readonly List<Page> pages = [];
    private readonly bool startsInstancesAnywhere = Gl.CanStartInstancesAnywhere;
    private (StreamBuffer? Buffer, int Generation) pointedAt;

    /// <summary>Copies a piece of a mesh in, and tells where it went.</summary>
    public Slot Add(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        foreach (Page page in pages)
        {
            if (page.TryAdd(vertices, indices) is { } slot)
                return slot;
        }
        var added = new Page(Math.Max(PageVertices, vertices.Length), Math.Max(PageIndices, indices.Length));
        pages.Add(added);
        pointedAt = default;
        return added.TryAdd(vertices, indices)!.Value;
    }

    public void Remove(in Slot slot)
    {
        slot.Page.Remove(slot);
        if (!slot.Page.IsEmpty || pages.Count == 1)
            return;
        pages.Remove(slot.Page);
        slot.Page.Dispose();
    }

    /// <summary>Call when the instances of a picture have been filled in.</summary>
    public void UseInstances(StreamBuffer instances)
    {
        // Each vertex array points at the start of the instances once, and each call says where its own begin.
        if (!startsInstancesAnywhere || pointedAt == (instances, instances.Generation))
            return;
        pointedAt = (instances, instances.Generation);
        foreach (Page page in pages)
        {
            Rlgl.EnableVertexArray(page.Array);
            PointAt(instances, 0);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws a run of the instances with the triangles from a place in a slot's page.</summary>
    public void Draw(in Slot slot, int firstIndex, int indexCount, StreamBuffer instances, int first, int count)
    {
        // Mesa leaves the vertex array be when it is bound again.
        Rlgl.EnableVertexArray(slot.Page.Array);
        if (startsInstancesAnywhere)
        {
            Gl.DrawInstances(firstIndex, indexCount, slot.FirstVertex, first, count);
            return;
        }
        PointAt(instances, first);
        Gl.DrawInstances(firstIndex, indexCount, slot.FirstVertex, count);
    }

    /// <summary>Writes over indices of a slot, from one of its places on: its page's vertex array is then bound.</summary>
    public static void Rewrite(in Slot slot, int at, ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(slot.Page.Array);
        fixed (ushort* data = indices)
            BufferWrites.Write(
                slot.Page.Indices,
                data,
                indices.Length * sizeof(ushort),
                at * sizeof(ushort),
                indices: true
            );
    }

    public void Dispose()
    {
        foreach (Page page in pages)
            page.Dispose();
        pages.Clear();
    }

    private static void PointAt(StreamBuffer instances, int first)
    {
        instances.Bind();
        for (int i = 0; i < MeshInstance.VectorCount; i++)
            Rlgl.SetVertexAttribute(
                FirstInstanceAttribute + (uint)i,
                4,
                Gl.Float,
                false,
                sizeof(MeshInstance),
                first * sizeof(MeshInstance) + i * sizeof(Vector4)
            );
    }

    /// <summary>Where a piece of a mesh is kept: its page, and the first of its vertices and of its indices there.</summary>
    public readonly record struct Slot(Page Page, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

    /// <summary>One vertex buffer and one index buffer, behind one vertex array.</summary>
    public sealed class Page : IDisposable
    {
        private readonly RangeAllocator vertexRoom;
        private readonly RangeAllocator indexRoom;

        public Page(int vertexCapacity, int indexCapacity)
        {
            (vertexRoom, indexRoom) = (new RangeAllocator(vertexCapacity), new RangeAllocator(indexCapacity));
            Array = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(Array);
            Vertices = Rlgl.LoadVertexBuffer(null, vertexCapacity * sizeof(MeshVertex), false);
            MeshVertex.Describe();
            Indices = Rlgl.LoadVertexBufferElement(null, indexCapacity * sizeof(ushort), true);
            for (uint attribute = 0; attribute < FirstInstanceAttribute + MeshInstance.VectorCount; attribute++)
            {
                Rlgl.EnableVertexAttribute(attribute);
                Rlgl.SetVertexAttributeDivisor(attribute, attribute < FirstInstanceAttribute ? 0 : 1);
            }
            Rlgl.DisableVertexArray();
        }

        public uint Array { get; }
        public uint Vertices { get; }
        public uint Indices { get; }

        public bool IsEmpty => vertexRoom.IsEmpty && indexRoom.IsEmpty;

        public Slot? TryAdd(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices)
        {
            int firstVertex = vertexRoom.Take(vertices.Length);
            if (firstVertex < 0)
                return null;
            int firstIndex = indexRoom.Take(indices.Length);
            if (firstIndex < 0)
            {
                vertexRoom.Give(firstVertex, vertices.Length);
                return null;
            }
            fixed (MeshVertex* data = vertices)
                BufferWrites.Write(
                    Vertices,
                    data,
                    vertices.Length * sizeof(MeshVertex),
                    firstVertex * sizeof(MeshVertex)
                );
            var slot = new Slot(this, firstVertex, vertices.Length, firstIndex, indices.Length);
            Rewrite(slot, firstIndex, indices);
            Rlgl.DisableVertexArray();
            return slot;
        }

        public void Remove(in Slot slot)
        {
            vertexRoom.Give(slot.FirstVertex, slot.VertexCount);
            indexRoom.Give(slot.FirstIndex, slot.IndexCount);
        }

        public void Dispose()
        {
            Rlgl.UnloadVertexArray(Array);
            Rlgl.UnloadVertexBuffer(Vertices);
            Rlgl.UnloadVertexBuffer(Indices);
        }
    }
}
