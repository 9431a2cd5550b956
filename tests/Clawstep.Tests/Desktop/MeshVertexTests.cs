/*
 * Packs normals with MeshVertex.Pack, unpacks them here and allows 0.2 degrees of error; the
 * inputs need not have length one.
 */
using Clawstep.Desktop.Gpu;

namespace Clawstep.Tests.Desktop;

public class MeshVertexTests
{
    /// <summary>As the graphics card reads a signed, normalized ten-bit coordinate.</summary>
    private static Vector3 Unpack(uint packed)
    {
        // The left shift puts the sign bit on top, so the right shift extends it. The lowest
        // value, -512, gives just under -1 and is clamped.
        float Coordinate(int shift) => MathF.Max(((int)(packed << (22 - shift)) >> 22) / 511f, -1);
        return new Vector3(Coordinate(0), Coordinate(10), Coordinate(20));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(-0.6f, 0.64f, -0.48f)]
    [InlineData(0.02f, -0.3f, 2.5f)]
    [InlineData(-1, -1, -1)]
    public void ANormalKeepsItsDirectionWhenPacked(float x, float y, float z)
    {
        var normal = new Vector3(x, y, z);
        float cosine = Vector3.Dot(Vector3.Normalize(Unpack(MeshVertex.Pack(normal))), Vector3.Normalize(normal));
        Assert.True(cosine > MathF.Cos(0.2f * MathF.PI / 180), $"off by {MathF.Acos(cosine) * 180 / MathF.PI} degrees");
    }
}
