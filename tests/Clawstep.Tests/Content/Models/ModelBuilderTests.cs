/*
 * Builds each solid with the model builder and compares the volume its triangles enclose with the
 * known one. Each solid is moved, turned and mirrored first, so errors in winding after a mirror
 * show up too. Adding a solid to the table is enough to have it tested, as the test's names come
 * from its keys.
 */
namespace Clawstep.Tests.Content.Models;

public class ModelBuilderTests
{
    private static readonly Color White = Color.White;

    /// <summary>
    /// Each volume is for a single solid. The beam is 5 long, from (0, 3, 4), so 1 * 2 * 5 = 10;
    /// the concave outline covers 3 and is 2 deep, which gives 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.Zero, new(1, 2, 3), White), 6),
        ["bevelled box"] = (m => m.Block(Vector3.Zero, new(2, 2, 2), White, 0.2f), 7.56f),
        ["beam"] = (m => m.Beam(Vector3.Zero, new(0, 3, 4), 1, 2, White), 10),
        ["pyramid"] = (m => m.Taper(Vector3.Zero, new(2, 3), new(0, 0), 2, White), 4),
        ["cone"] = (m => m.Cone(Vector3.Zero, new(0, -3, 0), 1, 0, White, 64), MathF.PI),
        ["sphere"] = (m => m.Sphere(Vector3.Zero, new(1, 1, 3), White, 64), 4 * MathF.PI),
        ["dome"] = (m => m.Dome(Vector3.Zero, new(1, 3, 1), White, 64), 2 * MathF.PI),
        ["capsule"] = (m => m.Capsule(Vector3.Zero, new(9, 0, 0), 1, White, 64), 31.8f),
        ["torus"] = (m => m.Torus(Vector3.Zero, Vec.Right, 2, 1, White, 64, 64), 4 * MathF.PI * MathF.PI),
        ["tube"] = (m => m.Tube([Vector3.Zero, new(0, 0, 5), new(0, 1, 10)], 1, White, 64), 31.6f),
        ["concave outline"] = (
            m => m.Extrude([new(1, 1), new(1, 2), new(0, 2), new(0, 0), new(2, 0), new(2, 1)], 2, White),
            6
        ),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A face that is missing or turned inwards changes the volume, the more so far from the origin.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardsAlsoWhenMirrored(string name)
    {
        Mesh mesh = MeshCache.Build(m =>
            m.Mirrored(m =>
            {
                using (m.At(new(20, 10, 30), new(10, 20, 30)))
                    Solids[name].Build(m);
            })
        );

        float volume = 0;
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            Vector3 area = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the origin and the triangle; over
            // a closed surface the parts outside the solid cancel.
            volume += Vector3.Dot(a, area) / 6;
            Assert.True(Vector3.Dot(area, mesh.Normals[triangle[0]]) >= -1e-5f);
        }
        // Halved because the mesh holds the solid and its mirror image. The 2% leaves room for
        // curves made of flat faces.
        Assert.InRange(volume / 2 / Solids[name].Volume, 0.98f, 1.02f);
    }
}
