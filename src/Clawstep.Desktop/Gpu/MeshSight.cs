namespace Clawstep.Desktop.Gpu;

/// <summary>A view, taken into the space of one copy of a mesh.</summary>
internal readonly struct MeshSight
{
    // The eye as a homogeneous point: for a parallel projection, the direction towards it.
    private readonly Vector4 eye;

    // The four side planes of the view, one in each lane.
    private readonly Vector4 sideX,
        sideY,
        sideZ,
        sideOffset;

    /// <param name="toClip">From the mesh's space to OpenGL's clip space.</param>
    public MeshSight(in Matrix4x4 toClip)
    {
        Matrix4x4.Invert(toClip, out Matrix4x4 fromClip);
        eye = -fromClip.Z;

        var signs = new Vector4(1, -1, 1, -1);
        Vector4 Sides(Vector4 row) => new Vector4(row.W) + signs * new Vector4(row.X, row.X, row.Y, row.Y);
        (Vector4 x, Vector4 y, Vector4 z) = (Sides(toClip.X), Sides(toClip.Y), Sides(toClip.Z));
        Vector4 lengths = Vector4.SquareRoot(x * x + y * y + z * z);
        (sideX, sideY, sideZ, sideOffset) = (x / lengths, y / lengths, z / lengths, Sides(toClip.W) / lengths);
    }

    /// <summary>False only for a face that is turned away or wholly beside the view. A flattened copy hides none.</summary>
    /// <param name="ball">Round the face: its centre and radius.</param>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public bool Sees(Vector4 plane, Vector4 ball) =>
        !(Vector4.Dot(plane, eye) <= 0)
        && !Vector4.LessThanAny(sideX * ball.X + sideY * ball.Y + sideZ * ball.Z + sideOffset, new Vector4(-ball.W));
}
