/*
 * Builds a one-scene game from a Stage and a wide floor whose top lies at y = 0, waits, then
 * presses start, so derived tests begin in play. The scene's builder sets Stage while Restart
 * runs, and Rig, Here and Surface read through it, so they follow a later Open. The joystick
 * helpers share finger 0: Push presses it when needed and leaves it down, and LetGo lifts it.
 */
namespace Clawstep.Tests.Game.Character;

/// <summary>The shipped player and cameras on an empty floor, in a running round.</summary>
public abstract class PlayerTest : EngineTest
{
    private static readonly Vector2 ThumbRest = new(620, 300);

    protected PlayerTest() => Open();

    protected Stage Stage { get; private set; } = null!;
    protected PlayerRig Rig => Stage.Player;
    protected Vector3 Here => Rig.Root.Transform.Position;
    protected PlayerSurfaceFinder Surface => Rig.Move.pMovementManager.pSurfaceFinder;

    protected static SceneObject Block(Vector3 centre, Vector3 size, string layer = "Ground")
    {
        SceneObject block = Place(new BoxCollider { Size = size }, centre).Owner;
        block.Layer = Layers.Index(layer);
        return block;
    }

    /// <summary>Starts afresh on the same store.</summary>
    protected void Open()
    {
        Restart(
            new SceneDefinition(
                "Floor",
                () =>
                {
                    Stage = new Stage(isLaboratory: false);
                    Block(Vec.Down, new Vector3(400, 2, 400));
                }
            )
        );
        StepSeconds(2.1f);
        Stage.Ui.Manager.OnStartButtonClicked();
        Step(2);
    }

    /// <summary>Holds the joystick at a tilt, and leaves the thumb there.</summary>
    protected void Push(Vector2 tilt, float seconds)
    {
        // A new touch gets one frame at the rest point before it moves, so the tilt counts as a
        // drag from there. A length of 1 is the full joystick radius.
        if (!Touches.Held)
        {
            Touches.Press(0, ThumbRest);
            Step();
        }
        Touches.Move(0, ThumbRest + tilt * Joystick.Radius);
        StepSeconds(seconds);
    }

    protected void PushUntil(Vector2 tilt, Func<bool> condition)
    {
        // The condition is tested before each push, so one that already holds sends no touch. Ten
        // seconds' worth of frames is the limit, after which the test fails with the position
        // reached.
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 10 * GameTime.FramesPerSecond, $"Still at {Here}.");
            Push(tilt, GameTime.RealDelta);
        }
    }

    protected void LetGo()
    {
        Touches.Release(0, ThumbRest);
        Step();
    }
}
