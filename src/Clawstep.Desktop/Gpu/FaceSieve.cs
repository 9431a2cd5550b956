namespace Clawstep.Desktop.Gpu;

/// <summary>
/// Picks the faces of a mesh that can show in a picture. A software renderer shades the vertices of a face before it
/// finds it turned away or out of view, which takes far longer than this does; in merged scenery that is most faces.
/// </summary>
internal sealed class FaceSieve
{
    private readonly ushort[] indices;
    private readonly Face[] faces;

    public FaceSieve(ReadOnlySpan<Vector3> positions, ushort[] triangles)
    {
        indices = triangles;
        List<Face> found = [];
        for (int first = 0, end; first < indices.Length; first = end)
        {
            (Vector3 min, Vector3 max) = (positions[indices[first]], positions[indices[first]]);
            Vector3 normal = NormalOf(positions, first);
            // A face is a flat fan of triangles about one corner.
            for (end = first; end == first || ContinuesFan(positions, first, end, normal); end += 3)
            {
                (Vector3 b, Vector3 c) = (positions[indices[end + 1]], positions[indices[end + 2]]);
                (min, max) = (Vector3.Min(min, Vector3.Min(b, c)), Vector3.Max(max, Vector3.Max(b, c)));
            }
            var plane = new Vector4(normal, -Vector3.Dot(normal, positions[indices[first]]));
            found.Add(new Face(plane, new Vector4((min + max) / 2, Vector3.Distance(min, max) / 2), first, end));
        }
        faces = [.. found];
    }

    /// <summary>
    /// Writes the indices of the faces that may be seen by any of the sights, one for each copy of the mesh, in their
    /// order, and returns how many there are.
    /// </summary>
    public int Sift(ReadOnlySpan<MeshSight> sights, Span<ushort> kept)
    {
        int count = 0;
        foreach (ref readonly Face face in faces.AsSpan())
        {
            if (!AnySees(sights, face))
                continue;
            for (int i = face.First; i < face.End; i++)
                kept[count++] = indices[i];
        }
        return count;
    }

    private static bool AnySees(ReadOnlySpan<MeshSight> sights, in Face face)
    {
        foreach (ref readonly MeshSight sight in sights)
            if (sight.Sees(face.Plane, face.Ball))
                return true;
        return false;
    }

    private bool ContinuesFan(ReadOnlySpan<Vector3> positions, int first, int next, Vector3 normal) =>
        next < indices.Length
        && indices[next] == indices[first]
        && Vector3.Dot(NormalOf(positions, next), normal) > 0.99999f;

    private Vector3 NormalOf(ReadOnlySpan<Vector3> positions, int first)
    {
        Vector3 corner = positions[indices[first]];
        Vector3 area = Vector3.Cross(positions[indices[first + 1]] - corner, positions[indices[first + 2]] - corner);
        return area / MathF.Max(area.Length(), 1e-20f);
    }

    private readonly record struct Face(Vector4 Plane, Vector4 Ball, int First, int End);
}
