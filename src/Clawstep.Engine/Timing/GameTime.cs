namespace Clawstep.Engine.Timing;

/// <summary>The game's clocks, in seconds. "Real" time is unscaled frame time, never the wall clock.</summary>
public static class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, before the time scale.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    private const float DefaultPhysicsStep = 0.02f;
    private const float ShortestPhysicsStep = 0.0001f;

    // Sums of frames fall a hair short of round figures; without this a wait of 1 s would take 61 frames.
    private const double Slack = 1e-6;

    private static readonly List<object> PauseHolders = [];

    private static double unsimulated;
    private static float frameDelta = RealDelta;

    static GameTime() =>
        GameStatics.ClearOnEnd(() =>
        {
            (Scale, PhysicsStep, frameDelta) = (1, DefaultPhysicsStep, RealDelta);
            (Frame, Elapsed, unsimulated) = (0, 0, 0);
            PauseHolders.Clear();
        });

    /// <summary>
    /// How fast the game runs; it reads 0 during a <see cref="Pause"/>. A change made by a tap counts at once, any
    /// other from the next frame.
    /// </summary>
    public static float Scale
    {
        get => PauseHolders.Count > 0 ? 0 : field;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Game time between physics steps.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = Math.Max(ShortestPhysicsStep, value);
    } = DefaultPhysicsStep;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static bool InPhysicsStep { get; private set; }

    public static int Frame { get; private set; }

    /// <summary>Scaled time since the game began.</summary>
    public static float Now => (float)Elapsed;

    public static float RealNow => (float)RealElapsed;

    /// <summary>How far this frame lies between the last two physics steps, 0..1.</summary>
    public static float PhysicsBlend => Scalar.Clamp01((float)(unsimulated / PhysicsStep));

    internal static double Elapsed { get; private set; }

    internal static double RealElapsed => (double)Frame / FramesPerSecond;

    /// <summary>
    /// Stops the game until every holder has resumed it or been destroyed, so that pages and adverts may open and
    /// close in any order.
    /// </summary>
    public static void Pause(object holder)
    {
        if (!PauseHolders.Contains(holder))
            PauseHolders.Add(holder);
    }

    public static void Resume(object holder) => PauseHolders.Remove(holder);

    internal static bool HasReached(double time) => Elapsed >= time - Slack;

    internal static bool HasReachedReal(double time) => RealElapsed >= time - Slack;

    internal static void BeginFrame()
    {
        Frame++;
        PauseHolders.RemoveAll(static holder => holder is ISceneEntity { IsDestroyed: true });
    }

    /// <summary>After the taps, so that nothing more can befall the player in the frame in which a page opens.</summary>
    internal static void Advance()
    {
        frameDelta = RealDelta * Scale;
        Elapsed += (double)Scale / FramesPerSecond;
        unsimulated += (double)Scale / FramesPerSecond;
    }

    internal static bool TryBeginPhysicsStep()
    {
        InPhysicsStep = unsimulated >= PhysicsStep - Slack;
        if (InPhysicsStep)
            unsimulated -= PhysicsStep;
        return InPhysicsStep;
    }

    internal static void EndPhysicsStep() => InPhysicsStep = false;
}
