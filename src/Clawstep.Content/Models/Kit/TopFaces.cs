namespace Clawstep.Content.Models.Kit;

/// <summary>
/// Parts meshes by what a parallel view from straight above shows of them: the faces that turn upwards and cover more
/// than a given area of the ground. The rest are walls, undersides and specks.
/// </summary>
public static class TopFaces
{
    /// <summary>The triangles of one flat face fan out from one corner, as <see cref="ModelBuilder"/> makes them.</summary>
    private const float SamePlane = 0.99999f;

    /// <summary>Joins the faces that are seen from above, or with <paramref name="seen"/> false the rest, into one mesh.</summary>
    /// <param name="smallestArea">Of the face's shadow on the ground, straight below it.</param>
    public static Mesh Of(IEnumerable<Mesh> meshes, float smallestArea, bool seen = true)
    {
        // The faces are found first, so that the copy is made at its size: a city's worth is too much to grow into.
        (int vertices, int indices) = (0, 0);
        var picks = new List<Pick>();
        foreach (Mesh mesh in meshes)
        {
            var pick = new Pick(mesh, new int[mesh.Positions.Length], []);
            Array.Fill(pick.PlaceInCopy, -1);
            foreach ((int first, int end) in FacesOf(mesh))
            {
                if (IsSeen(mesh, first, end, smallestArea) != seen)
                    continue;
                pick.Faces.Add((first, end));
                indices += end - first;
                for (int i = first; i < end; i++)
                {
                    ref int place = ref pick.PlaceInCopy[mesh.Indices[i]];
                    if (place < 0)
                        place = vertices++;
                }
            }
            picks.Add(pick);
        }
        return Copy(picks, vertices, indices);
    }

    private static IEnumerable<(int First, int End)> FacesOf(Mesh mesh)
    {
        for (int first = 0, end; first < mesh.Indices.Length; first = end)
        {
            Vector3 normal = mesh.Normals[mesh.Indices[first]];
            for (end = first + 3; ContinuesFan(mesh, first, end, normal); end += 3) { }
            yield return (first, end);
        }
    }

    private static bool ContinuesFan(Mesh mesh, int first, int next, Vector3 normal) =>
        next < mesh.Indices.Length
        && mesh.Indices[next] == mesh.Indices[first]
        && Vector3.Dot(mesh.Normals[mesh.Indices[next]], normal) > SamePlane;

    private static bool IsSeen(Mesh mesh, int first, int end, float smallestArea)
    {
        if (mesh.Normals[mesh.Indices[first]].Y <= 0)
            return false;
        float area = 0;
        for (int i = first; i < end; i += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[i]];
            area +=
                MathF.Abs(
                    Vector3.Cross(mesh.Positions[mesh.Indices[i + 1]] - a, mesh.Positions[mesh.Indices[i + 2]] - a).Y
                ) / 2;
        }
        return area >= smallestArea;
    }

    private static Mesh Copy(List<Pick> picks, int vertexCount, int indexCount)
    {
        var (positions, normals, colors) = (new Vector3[vertexCount], new Vector3[vertexCount], new Color[vertexCount]);
        Color[]? glow = picks.Any(pick => pick.Mesh.Glow is not null) ? new Color[vertexCount] : null;
        var indices = new int[indexCount];
        int next = 0;
        foreach ((Mesh mesh, int[] placeInCopy, List<(int First, int End)> faces) in picks)
        {
            for (int from = 0; from < placeInCopy.Length; from++)
            {
                int to = placeInCopy[from];
                if (to < 0)
                    continue;
                (positions[to], normals[to], colors[to]) = (
                    mesh.Positions[from],
                    mesh.Normals[from],
                    mesh.Colors[from]
                );
                glow?[to] = mesh.Glow?[from] ?? default;
            }
            foreach ((int first, int end) in faces)
            {
                for (int i = first; i < end; i++)
                    indices[next++] = placeInCopy[mesh.Indices[i]];
            }
        }
        return new Mesh
        {
            Positions = positions,
            Normals = normals,
            Colors = colors,
            Indices = indices,
            Glow = glow,
        };
    }

    private readonly record struct Pick(Mesh Mesh, int[] PlaceInCopy, List<(int First, int End)> Faces);
}
