/*
 * Tests boxes against the six clip planes, x, y and z each at plus and minus w.
 */
namespace Clawstep.Desktop.Rendering;

/// <summary>The space that a view-projection matrix sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    /// <summary>
    /// Transposed, each row gives one clip coordinate by its dot with a point.
    /// </summary>
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only if the box is wholly outside.</summary>
    public bool MaySee(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        return Reaches(columns.W + columns.X)
            && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y)
            && Reaches(columns.W - columns.Y)
            && Reaches(columns.W + columns.Z)
            && Reaches(columns.W - columns.Z);

        // Tests the corner furthest along the plane's normal; touching counts as inside.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
