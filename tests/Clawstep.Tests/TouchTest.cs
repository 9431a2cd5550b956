/*
 * Gives tests a finger that presses, moves in five even steps with a frame after each, and lifts;
 * a tap is a swipe without distance.
 */
namespace Clawstep.Tests;

/// <summary>An engine test with a finger.</summary>
public abstract class TouchTest : EngineTest
{
    protected void Tap(Vector2 point) => Swipe(point, point);

    protected void Swipe(Vector2 from, Vector2 to)
    {
        const int Frames = 5;
        Touches.Press(0, from);
        Step();
        for (var frame = 1; frame <= Frames; frame++)
        {
            Touches.Move(0, Vector2.Lerp(from, to, (float)frame / Frames));
            Step();
        }
        Touches.Release(0, to);
        Step(2);
    }
}
