/*
 * Checks which faces of a plain cube FaceSieve keeps for a set of sights. Each test builds
 * matrices from the cube to a view, wraps them in MeshSight and passes them to Kept, which runs
 * the sieve and turns the kept indices back into distinct face normals. Counting normals counts
 * faces, because the cube has no bevel.
 */
using Clawstep.Desktop.Gpu;
using Clawstep.Desktop.Rendering;

namespace Clawstep.Tests.Desktop;

public class FaceSieveTests : EngineTest
{
    private static readonly Mesh Cube = MeshCache.Build(m => m.Box(Vector3.Zero, Vector3.One, Color.White, bevel: 0));

    /// <summary>
    /// Off to the side at x = 3 a perspective eye sees the front and one flank, but parallel rays
    /// see the front alone. A mirror of -1 reverses the winding of the triangles and must not
    /// change the count.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 1)]
    [InlineData(false, 3, 1, 2)]
    [InlineData(false, 3, -1, 2)]
    [InlineData(false, 40, 1, 0)]
    [InlineData(true, 3, 1, 1)]
    [InlineData(true, 40, 1, 0)]
    public void OnlyTheFacesThatAreInViewAndTurnedToTheEyeAreKept(bool orthographic, float x, float mirror, int faces)
    {
        var camera = new SceneObject("Eye").Add(new Camera { Orthographic = orthographic, OrthographicSize = 5 });
        var view = new CameraView(camera);
        Matrix4x4 world = Matrix4x4.CreateScale(mirror, 1, 1) * Matrix4x4.CreateTranslation(x, 0, 10);

        List<Vector3> normals = Kept(new MeshSight(world * view.View * view.Projection));

        Assert.Equal(faces, normals.Count);
        // The eye is at the origin, so the cube's position is also the direction of sight, and a
        // negative product means the face looks back at the eye.
        Assert.All(
            normals,
            normal => Assert.True(Vector3.Dot(Vector3.TransformNormal(normal, world), world.Translation) < 0)
        );
    }

    /// <summary>
    /// The camera sees 5 to either side and has the cube at 20. A shadow of -40 ends at -20 and
    /// crosses the view on its way; one of 40 ends at 60, farther off.
    /// </summary>
    [Theory]
    [InlineData(-40, true)]
    [InlineData(40, false)]
    public void AFaceOutOfViewIsKeptForTheSunOnlyIfItsShadowReachesTheView(float shadowLength, bool isKept)
    {
        Matrix4x4 sun = Matrix4x4.CreateOrthographicLeftHanded(100, 100, -50, 50);
        Matrix4x4 camera =
            Matrix4x4.CreateTranslation(20, 0, 0) * Matrix4x4.CreateOrthographicLeftHanded(10, 10, -50, 50);

        Assert.Equal(
            isKept,
            Kept(new MeshSight(sun, camera, Matrix4x4.CreateTranslation(shadowLength, 0, 0) * camera)).Count > 0
        );
    }

    /// <summary>
    /// Cubes at 3 and -3 share the front and add one flank each, making three.
    /// </summary>
    [Theory]
    [InlineData(3, -3, 3)]
    [InlineData(3, 40, 2)]
    [InlineData(40, -40, 0)]
    public void CopiesSideBySideKeepTheFacesThatAnyOfThemShows(float x, float otherX, int faces)
    {
        var view = new CameraView(new SceneObject("Eye").Add(new Camera()));
        MeshSight SightAt(float at) => new(Matrix4x4.CreateTranslation(at, 0, 10) * view.View * view.Projection);

        Assert.Equal(faces, Kept(SightAt(x), SightAt(otherX)).Count);
    }

    private static List<Vector3> Kept(params MeshSight[] sights)
    {
        var kept = new ushort[Cube.Indices.Length];
        int count = new FaceSieve(Cube.Positions, [.. Cube.Indices.Select(index => (ushort)index)]).Sift(sights, kept);
        return [.. kept[..count].Select(index => Cube.Normals[index]).Distinct()];
    }
}
