using Raylib_cs;

namespace Clawstep.Desktop.Gpu;

/// <summary>
/// A corner of a mesh as Mesh.glsl reads it: the zone in the texture coordinates' third place. The city's vertices fill
/// much of a software renderer's memory, so all but the position are packed: the normal into ten bits a coordinate,
/// finer than the light that it gives can show, and texture coordinates and zone into half floats, which hold the
/// zones exactly.
/// </summary>
internal readonly record struct MeshVertex(Vector3 Position, uint Normal, uint Color, uint Glow, ulong UvAndZone)
{
    /// <summary>Signed and normalized, ten bits for each of x, y and z: the shader reads it as a vector.</summary>
    private const int PackedNormal = 0x8D9F;
    private const int HalfFloat = 0x140B;
    private const int NormalSteps = 511;

    public MeshVertex(Vector3 position, Vector3 normal, uint color, uint glow, Vector2 uv, float zone)
        : this(position, Pack(normal), color, glow, Pack(uv, zone)) { }

    /// <summary>Tells the bound vertex array how to read the bound vertex buffer.</summary>
    public static unsafe void Describe()
    {
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, sizeof(MeshVertex), 0);
        Rlgl.SetVertexAttribute(1, 4, PackedNormal, true, sizeof(MeshVertex), 12);
        Rlgl.SetVertexAttribute(2, 4, Gl.UnsignedByte, true, sizeof(MeshVertex), 16);
        Rlgl.SetVertexAttribute(3, 4, Gl.UnsignedByte, true, sizeof(MeshVertex), 20);
        Rlgl.SetVertexAttribute(4, 4, HalfFloat, false, sizeof(MeshVertex), 24);
    }

    /// <summary>
    /// In two's complement, x from the lowest bit up. The shader makes it a unit vector again, so only its direction is
    /// kept: stretched until its largest coordinate is 1, which rounds it the least.
    /// </summary>
    public static uint Pack(Vector3 normal)
    {
        Vector3 size = Vector3.Abs(normal);
        float largest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        if (largest == 0)
            return 0;
        Vector3 steps = Vector3.Round(normal / largest * NormalSteps);
        return Bits(steps.X) | Bits(steps.Y) << 10 | Bits(steps.Z) << 20;

        static uint Bits(float step) => (uint)(int)step & 0x3FF;
    }

    private static ulong Pack(Vector2 uv, float zone) => Bits(uv.X) | Bits(uv.Y) << 16 | Bits(zone) << 32;

    private static ulong Bits(float value) => BitConverter.HalfToUInt16Bits((Half)value);
}
