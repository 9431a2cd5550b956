/*
 * Tests that TopFaces reduces meshes to upward faces without changing how they look from above.
 * SeenFromAbove acts as a slow, independent reference: it finds the colour of the highest upward
 * face at a point, and is asked about the whole mesh and the reduced one over a grid. A separate
 * test covers the area limit, which is set to 0 in the comparison so that size alone drops
 * nothing.
 */
namespace Clawstep.Tests.Content.Models;

public class TopFacesTests
{
    private const int Samples = 60;

    private static readonly Color Red = Color.Red,
        Green = Color.Green,
        Blue = Color.Blue;

    private static readonly Dictionary<string, Action<ModelBuilder>> Scenes = new()
    {
        ["turned box on a tile"] = m =>
        {
            m.Tile(new(0, 0, 0), 6, 6, Green);
            using (m.At(new(0.3f, 0.5f, 0), new Vector3(20, 35, 10)))
                m.Box(Vector3.Zero, new(2, 1, 3), Red, bevel: 0.2f);
        },
        ["tree"] = m =>
            m.Cylinder(Vector3.Zero, new(0, 2.6f, 0), 0.3f, Blue, 5)
                .Sphere(new(0, 3.5f, 0), new(1.55f, 1.35f, 1.55f), Green, 7)
                .Sphere(new(0.95f, 2.8f, 0.3f), 0.95f, Red, 5),
        ["mirrored cones"] = m =>
            m.Mirrored(m =>
            {
                using (m.At(new(1.5f, 0, 0), 30))
                    m.Cone(Vector3.Zero, new(0, 2, 0), 1, 0.2f, Red, 9);
            }),
    };

    public static TheoryData<string> Names => [.. Scenes.Keys];

    // What the map shows at a point is the colour of the highest face that is turned up there.
    [Theory]
    [MemberData(nameof(Names))]
    public void FromAboveTheKeptFacesLookLikeTheWholeAndAllTurnUp(string name)
    {
        Mesh whole = MeshCache.Build(Scenes[name]);
        Mesh top = TopFaces.Of([whole], smallestArea: 0);

        // Something must be kept and something dropped, or the comparison below would prove
        // little.
        Assert.InRange(top.TriangleCount, 1, whole.TriangleCount - 1);
        Assert.All(top.Normals, normal => Assert.True(normal.Y > 0));
        Bounds box = whole.Bounds;
        for (int i = 0; i < Samples; i++)
        {
            for (int j = 0; j < Samples; j++)
            {
                // The offsets keep samples inside the bounds, off their edges: the first x lies
                // 0.5 / 60 of the way across. Where no face lies above a point both answers are
                // null, which also counts as equal.
                var point = new Vector2(
                    float.Lerp(box.Min.X, box.Max.X, (i + 0.5f) / Samples),
                    float.Lerp(box.Min.Z, box.Max.Z, (j + 0.37f) / Samples)
                );
                Assert.Equal(SeenFromAbove(whole, point), SeenFromAbove(top, point));
            }
        }
    }

    [Fact]
    public void AFaceIsKeptOrDroppedWholeByTheGroundItCovers()
    {
        // A fan of slivers, each smaller than the least, that together cover more.
        Mesh disc = MeshCache.Build(m => m.Disc(Vector3.Zero, 1, Red, sides: 24));
        Mesh speck = MeshCache.Build(m => m.Tile(new(5, 0, 0), 0.3f, 0.3f, Green));
        Mesh roof = MeshCache.Build(m => m.Face(Blue, new(0, 0, 0), new(0, 2, 1), new(2, 2, 1), new(2, 0, 0)));

        // Seen from above, the disc covers about 3.1 and the roof 2 * 1 = 2, both over the limit
        // of 0.5, while the speck covers only 0.3 * 0.3 = 0.09. One sliver of the disc is about
        // 0.13, so judging triangles singly would lose the disc.
        Mesh top = TopFaces.Of([disc, speck, roof], smallestArea: 0.5f);

        Assert.Equal(disc.TriangleCount + roof.TriangleCount, top.TriangleCount);
        Assert.DoesNotContain(Green, top.Colors);
        Assert.Contains(Blue, top.Colors);
        // The disc's 3.1 is now below the limit, so all of it goes.
        Assert.Empty(TopFaces.Of([disc], smallestArea: 3.5f).Indices);
    }

    private static Color? SeenFromAbove(Mesh mesh, Vector2 point)
    {
        (float Height, Color Color)? highest = null;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = mesh.Indices[i];
            if (mesh.Normals[a].Y <= 0)
                continue;
            Vector2 p = Flat(mesh.Positions[a]),
                q = Flat(mesh.Positions[mesh.Indices[i + 1]]) - p,
                r = Flat(mesh.Positions[mesh.Indices[i + 2]]) - p;
            float across = Cross(q, r);
            // A triangle seen edge-on covers no ground, and dividing by its area would fail.
            if (MathF.Abs(across) < 1e-9f)
                continue;
            // Solves point = p + u * q + v * r. With q = (2, 0), r = (0, 2) and the point at (0.5,
            // 0.5) from p, across is 4 and both u and v are 0.25, which is inside; a negative
            // value or a sum above 1 is outside.
            float u = Cross(point - p, r) / across,
                v = Cross(q, point - p) / across;
            if (u < 0 || v < 0 || u + v > 1)
                continue;
            // The same weights give the height of the sloping face right at the point, so
            // overlapping faces are compared there and not by their corners.
            float height =
                mesh.Positions[a].Y
                + u * (mesh.Positions[mesh.Indices[i + 1]].Y - mesh.Positions[a].Y)
                + v * (mesh.Positions[mesh.Indices[i + 2]].Y - mesh.Positions[a].Y);
            // At equal heights the earlier triangle stays. The first corner's colour stands for
            // the whole triangle.
            if (highest is null || height > highest.Value.Height)
                highest = (height, mesh.Colors[a]);
        }
        return highest?.Color;

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
