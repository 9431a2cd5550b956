/*
 * Checks debugging aids one at a time in an engine without a player: keys that change the time
 * scale, a label that turns with the camera, and collider outlines. Key changes are reported first
 * and take effect in the frames stepped after them.
 */
namespace Clawstep.Tests.Game.Core;

public class DebugToolTests : EngineTest
{
    [Fact]
    public void KeysChangeTheTimeScaleButNeverStopTheGame()
    {
        Place(new DebugTool());
        Keys.Report(Key.LeftShift, true);
        Step();
        Assert.Equal(3, GameTime.Scale);
        Keys.Report(Key.LeftShift, false);
        Step(2);
        Assert.Equal(1, GameTime.Scale);
        Assert.DoesNotContain("TimeScale", TextOverlay.Text);

        // Fifteen taps down from scale 1 end at 0.1, so the scale has a floor above zero. Each tap
        // is already released when its frames run and must still count.
        for (int i = 0; i < 15; i++)
        {
            Keys.Report(Key.DownArrow, true);
            Keys.Report(Key.DownArrow, false);
            Step(2);
        }
        Assert.Equal(0.1f, GameTime.Scale, 1e-4f);
        Assert.Contains("TimeScale : 0.1", TextOverlay.Text);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(100, false)]
    public void ALabelFollowsItsParentAndTheCameraOnlyNearby(float distance, bool follows)
    {
        Place(new Camera()).Transform.Forward = Vec.Right;
        var post = new SceneObject("Post");
        post.Transform.Position = Vec.Right * distance;
        Transform label = post.Child("Label", Vec.Up).Add(new LookCamera()).Transform;
        Step();
        // The label is a child of the post, yet at distance 100 it is expected to stay at z = 0
        // and keep its own facing.
        post.Transform.Position += Vec.Forward;
        StepSeconds(0.2f);

        AssertNear(new Vector3(distance, 1, follows ? 1 : 0), label.Position);
        AssertNear(follows ? Vec.Right : Vec.Forward, label.Forward);
    }

    [Fact]
    public void GizmosAreDrawnAnewEachFrameAndOnlyWhenAskedFor()
    {
        Place(new ColliderGizmo { debug = true });
        Step();
        Assert.Empty(DebugLines.All);

        DebugLines.Enabled = true;
        Step();
        int lines = DebugLines.All.Count;
        Step(5);
        // Twelve is the number of edges of a box. The same count five frames later shows that old
        // lines are cleared and do not pile up.
        Assert.True(lines >= 12);
        Assert.Equal(lines, DebugLines.All.Count);
    }
}
