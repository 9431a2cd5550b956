namespace Clawstep.Desktop.Gpu;

/// <summary>A mesh on the graphics card, in as many pieces as 16-bit indices need.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>In a smaller piece, sifting saves less than it costs.</summary>
    private const int LeastSiftedIndices = 3 * 32;

    private static int lastId;
    private static ushort[] sifted = [];

    private readonly MeshArena arena;
    private readonly List<Piece> pieces = [];

    /// <param name="normals">The mesh's own, or others in their place.</param>
    /// <param name="sifts">Whether to make it ready for a <see cref="FaceSieve"/>. A graphics card needs no such help.</param>
    public GpuMesh(MeshArena arena, Mesh mesh, Vector3[] normals, bool sifts = false)
    {
        this.arena = arena;
        TriangleCount = mesh.TriangleCount;
        var vertices = new List<MeshVertex>();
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
    public static GpuMesh Welded(MeshArena arena, Mesh mesh)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach ((Vector3 position, Vector3 normal) in mesh.Positions.Zip(mesh.Normals).Distinct())
            sums[Snap(position)] = sums.GetValueOrDefault(Snap(position)) + normal;
        return new GpuMesh(
            arena,
            mesh,
            Array.ConvertAll(mesh.Positions, position => sums[Snap(position)].Normalized())
        );

        static Vector3 Snap(Vector3 position) => Vector3.Round(position * 500);
    }

    /// <summary>Draws a run of the instances in a buffer, and returns the number of draw calls.</summary>
    /// <param name="sights">
    /// One for each instance, or none: leaves out the faces that none of them can show in its view.
    /// </param>
    public int Draw(StreamBuffer instances, int first, int count, ReadOnlySpan<MeshSight> sights)
    {
        int calls = 0;
        foreach (Piece piece in pieces)
        {
            (int firstIndex, int indexCount) =
                !sights.IsEmpty && piece.Sieve is { } sieve
                    ? (piece.Slot.FirstIndex + piece.IndexCount, Sift(piece, sieve, sights))
                    : (piece.Slot.FirstIndex, piece.IndexCount);
            if (indexCount == 0)
                continue;
            arena.Draw(piece.Slot, firstIndex, indexCount, instances, first, count);
            calls++;
        }
        return calls;
    }

    public void Dispose()
    {
        foreach (Piece piece in pieces)
            arena.Remove(piece.Slot);
        pieces.Clear();
    }

    /// <summary>Puts the indices that are left behind the piece's whole list, and returns how many they are.</summary>
    private static int Sift(in Piece piece, FaceSieve sieve, ReadOnlySpan<MeshSight> sights)
    {
        if (sifted.Length < piece.IndexCount)
            sifted = new ushort[piece.IndexCount];
        int count = sieve.Sift(sights, sifted);
        MeshArena.Rewrite(piece.Slot, piece.Slot.FirstIndex + piece.IndexCount, sifted.AsSpan(0, count));
        return count;
    }

    private static MeshVertex VertexOf(Mesh mesh, int index, Vector3 normal)
    {
        const int wholeMeshZone = 3;
        return new MeshVertex(
            mesh.Positions[index],
            normal,
            Pack(mesh.Colors[index]),
            mesh.Glow is null ? 0 : Pack(mesh.Glow[index]),
            mesh.Uvs?[index] ?? default,
            mesh.Zones?[index] ?? wholeMeshZone
        );
    }

    private static uint Pack(Color color)
    {
        Vector4 bytes = Vector4.Round(
            Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255
        );
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private Piece Upload(MeshVertex[] vertices, ushort[] indices, bool sifts)
    {
        FaceSieve? sieve =
            sifts && indices.Length >= LeastSiftedIndices
                ? new FaceSieve(Array.ConvertAll(vertices, vertex => vertex.Position), indices)
                : null;
        // A sifted piece keeps room behind its indices for those that are left.
        ushort[] stored = sieve is null ? indices : [.. indices, .. indices];
        return new Piece(arena.Add(vertices, stored), indices.Length, sieve);
    }

    private readonly record struct Piece(MeshArena.Slot Slot, int IndexCount, FaceSieve? Sieve);
}
