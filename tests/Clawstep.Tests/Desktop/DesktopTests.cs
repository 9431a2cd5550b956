/*
 * Tests the desktop shell's parts without opening a window: command line, mouse mapping, frame
 * pacing, culling, draw order and the crash log. Each test builds the small object it needs and
 * feeds it plain numbers, so none depends on another. The camera tests go through CameraView,
 * which is made after the camera has been placed and turned.
 */
using Clawstep.Desktop;
using Clawstep.Desktop.Rendering;
using Clawstep.Desktop.Window;

namespace Clawstep.Tests.Desktop;

public class DesktopTests : EngineTest
{
    [Theory]
    [InlineData("--fast")]
    [InlineData("--seed many")]
    [InlineData("--save")]
    [InlineData("--save --gizmos")]
    public void AWrongCommandLineIsRefused(string line) =>
        Assert.Throws<FormatException>(() => Options.Parse(line.Split(' ')));

    /// <summary>
    /// The screen is 1920 x 1080 with y upwards, while the mouse counts y downwards. In a 2000 x
    /// 540 window the picture is 960 wide, leaving bars of (2000 - 960) / 2 = 520, so the mouse at
    /// (520, 540) is the lower left corner, (0, 0).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 1080)]
    [InlineData(2000, 540, 520, 540, 0, 0)]
    [InlineData(960, 1000, 960, 230, 1920, 1080)]
    public void TheMouseIsMappedThroughTheLetterbox(
        int width,
        int height,
        float mouseX,
        float mouseY,
        float x,
        float y
    ) => Assert.Equal(new Vector2(x, y), Letterbox.In(width, height).ToScreen(new Vector2(mouseX, mouseY)));

    [Theory]
    [InlineData(25)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(144)]
    public void TheGameKeepsItsSpeedAtAnyPictureRate(int rate)
    {
        var pacer = new FramePacer();
        // Ten seconds of pictures must give about 600 game frames, within one percent: 2.4 a
        // picture at 25 Hz, and fewer than one at 144 Hz.
        Assert.InRange(Enumerable.Range(0, rate * 10).Sum(_ => pacer.FramesAfter(1.0 / rate)), 594, 606);
    }

    [Fact]
    public void AnUnevenSixtyHertzGetsOneFrameAPictureAndAStallIsNotMadeUp()
    {
        var pacer = new FramePacer();
        // These pictures last 6000 / 59.94 = 100.1 seconds, which is 6006 game frames. The pacer
        // must let the six spare frames go, for making them up would give some picture two.
        for (int i = 0; i < 6000; i++)
            Assert.Equal(1, pacer.FramesAfter(1 / 59.94 + (i % 2 == 0 ? 0.001 : -0.001)));

        // Three seconds are worth 180 frames, but the cap holds, and the next picture shows that
        // the rest is not carried over.
        Assert.Equal(FramePacer.MostFramesForAPicture, pacer.FramesAfter(3));
        Assert.InRange(pacer.FramesAfter(1 / 60.0), 1, 2);
    }

    /// <summary>
    /// The boxes are 2 wide. Centred at a height of 12.5 one still reaches down to 11.5 and into
    /// view, while at 14 its lowest point is 13 and it is culled.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20, true)]
    [InlineData(0, 0, -20, false)]
    [InlineData(0, 12.5f, 20, true)]
    [InlineData(0, 14, 20, false)]
    [InlineData(30, 0, 20, false)]
    [InlineData(0, 0, 300, false)]
    public void OnlyBoxesWhollyOutOfViewOrInTheFogAreCulled(float x, float y, float z, bool seen) =>
        Assert.Equal(
            seen,
            new CameraView(Place(new Camera())).Frustum.MaySee(Bounds.FromCenter(new Vector3(x, y, z), new Vector3(2)))
        );

    // The map's stand-ins show only what is seen from straight above, so any other view must keep the detailed scenery.
    [Theory]
    [InlineData(true, 90, true)]
    [InlineData(true, 88, false)]
    [InlineData(false, 90, false)]
    public void OnlyAParallelViewStraightDownIsFromAbove(bool orthographic, float pitch, bool fromAbove)
    {
        Camera camera = Place(new Camera { Orthographic = orthographic }, Vec.Up * MapTuning.CameraHeight);
        camera.Transform.Rotation = Rot.Euler(pitch, 90, 0);
        Assert.Equal(fromAbove, new CameraView(camera).IsFromAbove);
    }

    /// <summary>
    /// Order outranks depth, so the shape at 40 comes last although it is farthest. The sorted
    /// textures are 0, 0, 7, 0, 7, and only the first two neighbours match. As each shape is a
    /// single vertex, the calls count 2, 1, 1, 1.
    /// </summary>
    [Fact]
    public void SeeThroughThingsGoFromBackToFrontAndNeighboursShareACall()
    {
        var list = new DrawList();
        foreach (
            (float depth, uint texture, int order) in new[]
            {
                (5f, 0u, 0),
                (40, 7u, 1),
                (30, 0u, 0),
                (10, 7u, 0),
                (20, 0u, 0),
            }
        )
        {
            int first = list.Shapes.Count;
            list.Shapes.Vertex(Vec.Forward * depth, Color.White);
            list.AddShape(DrawStage.SeeThrough, texture, first, order, depth);
        }
        list.Finish();

        Assert.Equal([30, 20, 10, 5, 40], list.Vertices.ToArray().Select(vertex => vertex.Position.Z));
        Assert.Equal([2, 1, 1, 1], list.Calls.ToArray().Select(call => call.Count));
    }

    [Fact]
    public void ACrashLogIsWrittenBesideTheSaveAndNamed()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        var told = new StringWriter();
        CrashLog.Write(new InvalidOperationException("no claws"), folder.FullName, seed: 7, told);

        string path = Assert.Single(folder.GetFiles()).FullName;
        Assert.Contains("no claws", File.ReadAllText(path));
        Assert.Contains(path, told.ToString());
        folder.Delete(recursive: true);
    }
}
