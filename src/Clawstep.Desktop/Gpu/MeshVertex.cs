using Raylib_cs;

namespace Clawstep.Desktop.Gpu;

/// <summary>A corner of a mesh as Mesh.glsl reads it: the zone in the texture coordinates' third place.</summary>
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, uint Glow, Vector3 UvAndZone)
{
    /// <summary>Tells the bound vertex array how to read the bound vertex buffer.</summary>
    public static unsafe void Describe()
    {
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, sizeof(MeshVertex), 0);
        Rlgl.SetVertexAttribute(1, 3, Gl.Float, false, sizeof(MeshVertex), 12);
        Rlgl.SetVertexAttribute(2, 4, Gl.UnsignedByte, true, sizeof(MeshVertex), 24);
        Rlgl.SetVertexAttribute(3, 4, Gl.UnsignedByte, true, sizeof(MeshVertex), 28);
        Rlgl.SetVertexAttribute(4, 3, Gl.Float, false, sizeof(MeshVertex), 32);
    }
}
