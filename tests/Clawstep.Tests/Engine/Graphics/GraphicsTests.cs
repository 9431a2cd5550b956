/*
 * Each test covers one part of drawing on its own: camera projection, the list of live renderers,
 * per-renderer materials, trails and line geometry. They work on the engine's data, such as
 * points, lists and vertices, and compare no pictures.
 */
namespace Clawstep.Tests.Engine.Graphics;

public class GraphicsTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsAndRaysAgree(bool orthographic)
    {
        var camera = Place(
            new Camera
            {
                Orthographic = orthographic,
                OrthographicSize = 10,
                FieldOfView = 90,
            },
            new Vector3(3, 10, 0)
        );
        camera.Transform.EulerAngles = new Vector3(90, 90, 0);

        // Looking down with +x up the screen, -z is to the right; ten units below, both kinds see ten units each way.
        var point = new Vector3(8, 0, -10);
        Vector3 onScreen = camera.WorldToScreenPoint(point);
        // The point lies ten units right and five up from the centre. Ten units fill the half
        // height of 540 pixels, so one unit is 54 pixels: 10 * 54 = 540 and 5 * 54 = 270. Z is the
        // distance from the camera.
        AssertNear(new Vector3(960 + 540, 540 + 270, 10), onScreen, 0.05f);

        Ray ray = camera.ScreenPointToRay(onScreen.AsVector2());
        // The factor stretches the ray until it meets the ground at y = 0, where the point lies.
        AssertNear(point, ray.Origin + ray.Direction * (ray.Origin.Y / -ray.Direction.Y), 0.01f);
        Assert.False(camera.Sees(new Vector3(3, 20, 0)));
    }

    [Fact]
    public void OnlyLiveRenderersAreListed()
    {
        MeshRenderer[] all = [.. Enumerable.Range(0, 5).Select(_ => Place(new MeshRenderer()))];
        all[0].Enabled = false;
        all[4].Owner.SetActive(false);
        all[2].Owner.Destroy();
        // Destruction takes effect at the end of a frame, so the list is read after a step.
        // Enabling the first renderer afterwards must put it back without another step.
        Step();
        all[0].Enabled = true;

        Assert.Equal([all[0], all[1], all[3]], Renderer.Live.ToArray().OrderBy(renderer => renderer.Serial));
    }

    [Fact]
    public void ARenderersOwnMaterialLeavesTheSharedOneAlone()
    {
        var shared = Material.Lit(Color.Red);
        var renderer = Place(new MeshRenderer { Material = shared });
        renderer.OwnMaterial.Opacity = 0.5f;
        // The second access must return the same copy as the first, or the opacity set above would
        // be lost.
        renderer.OwnMaterial.SetFloat(ShaderProperty.Saturation, 2);

        Assert.Equal(Color.Red, shared.Color);
        Assert.Equal(Color.Red.WithAlpha(0.5f), renderer.Material.Color);
    }

    [Fact]
    public void ATrailFollowsItsObjectAndRunsOut()
    {
        var trail = Place(new TrailRenderer { Time = 0.2f });
        for (int x = 1; x <= 60; x++)
        {
            trail.Transform.Position = new Vector3(x, 0, 0);
            Step();
        }
        Assert.Equal(60, trail.Points[0].X);
        // Points run from newest to oldest. At one unit a frame, 0.2 seconds is 12 frames, which
        // puts the tail near 60 - 12 = 48.
        Assert.InRange(trail.Points[^1].X, 47, 49);

        trail.Emitting = false;
        StepSeconds(0.3f);
        Assert.Empty(trail.Points);
    }

    [Fact]
    public void ALineWithRepeatedPointsOrSeenEndOnStaysFinite()
    {
        var line = Place(
            new LineRenderer { Points = [Vec.Forward, Vec.Forward, Vec.Forward * 2, new Vector3(1, 0, 2)] }
        );
        var stream = new TriangleStream();
        line.Write(stream, Viewpoint.Of(Place(new Camera())));

        // Four points make three segments of six vertices each, so the segment of zero length is
        // written as well.
        Assert.Equal(18, stream.Count);
        Assert.All(stream.Vertices.ToArray(), vertex => Assert.True(vertex.Position.IsFinite()));
    }
}
