/*
 * Queues two complete taps before any frame runs and checks that each press and release gets a
 * frame of its own, in order, with its own position.
 */
namespace Clawstep.Tests.Engine.Input;

public sealed class TouchesTests : EngineTest
{
    [Fact]
    public void TwoTapsWithinOneFrameAreBothSeen()
    {
        foreach (var point in new Vector2[] { new(10, 10), new(500, 20) })
        {
            Touches.Press(0, point);
            Touches.Release(0, point);
        }

        List<(bool, bool, float)> seen = [];
        // The fifth frame shows that the queue has run dry and the position is back at zero.
        for (int frame = 0; frame < 5; frame++)
        {
            Step();
            seen.Add((Touches.Pressed, Touches.Released, Touches.Position.X));
        }

        Assert.Equal(
            [(true, false, 10), (false, true, 10), (true, false, 500), (false, true, 500), (false, false, 0)],
            seen
        );
    }
}
