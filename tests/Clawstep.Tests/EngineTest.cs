// A process holds one running game.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Clawstep.Tests;

/// <summary>Runs a game with an empty scene round each test, and fails the test if any callback threw.</summary>
public abstract class EngineTest : IDisposable
{
    private static readonly SceneDefinition[] EmptyScene = [new("Empty", () => { })];

    protected EngineTest()
    {
        Log.Output = TextWriter.Null;
        Log.ExceptionLogged += Exceptions.Add;
        Loop = new GameLoop(EmptyScene, seed: 1);
    }

    protected GameLoop Loop { get; private set; }

    /// <summary>A test that provokes an exception takes it out of here.</summary>
    protected List<Exception> Exceptions { get; } = [];

    public virtual void Dispose()
    {
        Loop.Dispose();
        Log.ExceptionLogged -= Exceptions.Add;
        Assert.True(Exceptions.Count == 0, string.Join('\n', Exceptions));
    }

    /// <summary>A component on a new object of its own.</summary>
    protected static T Place<T>(T component, Vector3 position = default)
        where T : Component
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Transform.Position = position;
        return owner.Add(component);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>Ends the game and starts another with these scenes, on the same store.</summary>
    protected void Restart(params IReadOnlyList<SceneDefinition> scenes)
    {
        Loop.Dispose();
        Prefs.Restore(Loop.StoreAtQuit);
        Loop = new GameLoop(scenes.Count > 0 ? scenes : EmptyScene, seed: 1);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Loop.Step();
    }

    protected void StepSeconds(float seconds) => Step(Scalar.RoundToInt(seconds * GameTime.FramesPerSecond));
}
