using Raylib_cs;

namespace Clawstep.Desktop.Gpu;

/// <summary>A mesh on the graphics card, in as many pieces as 16-bit indices need.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5;

    /// <summary>In a smaller piece, sifting saves less than it costs.</summary>
    private const int LeastSiftedIndices = 3 * 32;

    private static int lastId;
    private static ushort[] sifted = [];

    private readonly List<Piece> pieces = [];

    /// <param name="normals">The mesh's own, or others in their place.</param>
    /// <param name="sifts">Whether to make it ready for a <see cref="FaceSieve"/>. A graphics card needs no such help.</param>
    public GpuMesh(Mesh mesh, Vector3[] normals, bool sifts = false)
    {
        TriangleCount = mesh.TriangleCount;
        var vertices = new List<Vertex>();
        var indices = new List<ushort>();
        var placeInPiece = new int[mesh.Positions.Length];
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            // Places count from 1, so that 0 means "not in this piece yet".
            int index = mesh.Indices[i];
            if (placeInPiece[index] == 0)
            {
                vertices.Add(VertexOf(mesh, index, normals[index]));
                placeInPiece[index] = vertices.Count;
            }
            indices.Add((ushort)(placeInPiece[index] - 1));

            if (i == mesh.Indices.Length - 1 || (i % 3 == 2 && vertices.Count > ushort.MaxValue - 3))
            {
                pieces.Add(Upload([.. vertices], [.. indices], sifts));
                vertices.Clear();
                indices.Clear();
                Array.Clear(placeInPiece);
            }
        }
    }

    /// <summary>Small and unique, for sorting.</summary>
    public int Id { get; } = ++lastId;

    public int TriangleCount { get; }

    /// <summary>A copy whose corners share one normal, so that it stays closed when it is blown up into an outline.</summary>
    public static GpuMesh Welded(Mesh mesh)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach ((Vector3 position, Vector3 normal) in mesh.Positions.Zip(mesh.Normals).Distinct())
            sums[Snap(position)] = sums.GetValueOrDefault(Snap(position)) + normal;
        return new GpuMesh(mesh, Array.ConvertAll(mesh.Positions, position => sums[Snap(position)].Normalized()));

        static Vector3 Snap(Vector3 position) => Vector3.Round(position * 500);
    }

    /// <summary>Draws a run of the instances in a buffer, and returns the number of draw calls.</summary>
    /// <param name="sight">For a single instance: leaves out the faces that cannot show in that view.</param>
    public int Draw(StreamBuffer instances, int first, int count, in MeshSight? sight)
    {
        int calls = 0;
        foreach (Piece piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            (int firstIndex, int indexCount) =
                sight is { } view && piece.Sieve is { } sieve
                    ? (piece.IndexCount, Sift(piece, sieve, view))
                    : (0, piece.IndexCount);
            if (indexCount == 0)
                continue;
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
            Rlgl.DrawVertexArrayElementsInstanced(firstIndex, indexCount, null, count);
            calls++;
        }
        return calls;
    }

    public void Dispose()
    {
        foreach (Piece piece in pieces)
        {
            Rlgl.UnloadVertexArray(piece.Array);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }
    }

    /// <summary>Puts the indices that are left behind the piece's whole list, and returns how many they are.</summary>
    private static int Sift(in Piece piece, FaceSieve sieve, in MeshSight sight)
    {
        if (sifted.Length < piece.IndexCount)
            sifted = new ushort[piece.IndexCount];
        int count = sieve.Sift(sight, sifted);
        fixed (ushort* data = sifted)
            Rlgl.UpdateVertexBufferElements(
                piece.Indices,
                data,
                count * sizeof(ushort),
                piece.IndexCount * sizeof(ushort)
            );
        return count;
    }

    private static Vertex VertexOf(Mesh mesh, int index, Vector3 normal)
    {
        const int wholeMeshZone = 3;
        return new Vertex(
            mesh.Positions[index],
            normal,
            Pack(mesh.Colors[index]),
            mesh.Glow is null ? 0 : Pack(mesh.Glow[index]),
            new Vector3(mesh.Uvs?[index] ?? default, mesh.Zones?[index] ?? wholeMeshZone)
        );
    }

    private static uint Pack(Color color)
    {
        Vector4 bytes = Vector4.Round(
            Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255
        );
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static Piece Upload(Vertex[] vertices, ushort[] indices, bool sifts)
    {
        uint array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        uint vertexBuffer,
            indexBuffer;
        fixed (Vertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 3, Gl.Float, false, sizeof(Vertex), 12);
        Rlgl.SetVertexAttribute(2, 4, Gl.UnsignedByte, true, sizeof(Vertex), 24);
        Rlgl.SetVertexAttribute(3, 4, Gl.UnsignedByte, true, sizeof(Vertex), 28);
        Rlgl.SetVertexAttribute(4, 3, Gl.Float, false, sizeof(Vertex), 32);
        for (uint attribute = 0; attribute < FirstInstanceAttribute + MeshInstance.VectorCount; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttributeDivisor(attribute, attribute < FirstInstanceAttribute ? 0 : 1);
        }
        FaceSieve? sieve =
            sifts && indices.Length >= LeastSiftedIndices
                ? new FaceSieve(Array.ConvertAll(vertices, vertex => vertex.Position), indices)
                : null;
        ushort[] stored = sieve is null ? indices : [.. indices, .. indices];
        fixed (ushort* data = stored)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, stored.Length * sizeof(ushort), sieve is not null);
        Rlgl.DisableVertexArray();
        return new Piece(array, vertexBuffer, indexBuffer, indices.Length, sieve);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, uint Glow, Vector3 UvAndZone);

    private readonly record struct Piece(uint Array, uint Vertices, uint Indices, int IndexCount, FaceSieve? Sieve);
}
