namespace Clawstep.Engine.Tweening;

/// <summary>Starts tweens of plain values, and runs all tweens. See <see cref="TransformTweens"/> for poses.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];
    private static readonly Action<Tween> Step = static tween =>
        tween.Advance(tween.UsesRealTime ? GameTime.RealDelta : GameTime.Delta);

    static Tweens() => GameStatics.ClearOnEnd(Running.Clear);

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    /// <summary>From the value that <paramref name="get"/> gives when the tween begins, after its delay.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration) =>
        Custom(duration, get, (from, t) => set(from * (1 - t) + to * t));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Custom(duration, get, (from, t) => set(from * (1 - t) + to * t));

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Custom(duration, get, (from, t) => set(from * (1 - t) + to * t));

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        Custom(duration, get, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary><paramref name="step"/> gets the value read at the beginning and the eased progress.</summary>
    public static Tween Custom<T>(float duration, Func<T> readStart, Action<T, float> step) =>
        new ValueTween<T>(duration, readStart, step);

    /// <summary>A call after a while, which can be killed like any tween.</summary>
    public static Tween After(float seconds, Action action) =>
        Custom(seconds, static () => 0, static (_, _) => { }).OnComplete(action);

    /// <summary>Jolts a value about where it starts, ever less, and puts it back.</summary>
    /// <param name="strength">The largest offset along each axis.</param>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may differ from straight back.</param>
    public static Tween Shake(
        Func<Vector3> get,
        Action<Vector3> set,
        float duration,
        Vector3 strength,
        int vibrato = 10,
        float randomness = 90
    )
    {
        int jolts = Math.Max((int)(vibrato * duration), 2);
        var offsets = new Vector3[jolts + 1];
        float angle = Rng.Range(0f, 360f);
        for (int i = 1; i < jolts; i++)
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(angle));
            offsets[i] = new Vector3(cos, sin, Rng.Range(-1f, 1f)) * strength * (1 - (i - 1f) / jolts);
        }
        return Custom(
                duration,
                get,
                (rest, t) =>
                {
                    int i = Math.Clamp((int)(t * jolts), 0, jolts - 1);
                    set(rest + Vector3.Lerp(offsets[i], offsets[i + 1], t * jolts - i));
                }
            )
            .WithEase(Ease.Linear);
    }

    /// <summary>An empty sequence. Until it is given a target, it takes that of its first member.</summary>
    public static TweenSequence Sequence() => new();

    /// <summary>Kills the tweens of a target. A scene object stands for its transform and components too.</summary>
    public static void Kill(object target, bool complete = false)
    {
        // Tweens that a completion starts are spared.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Belongs(Running[i], target))
                continue;
            if (complete)
                Running[i].Complete();
            else
                Running[i].Kill();
        }
    }

    public static bool IsTweening(object target)
    {
        foreach (Tween tween in Running)
        {
            if (Belongs(tween, target))
                return true;
        }
        return false;
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Update()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Tween tween = Running[i];
            if (tween.IsRunning && !tween.IsNested && !Guard.Run(tween, Step))
                tween.Kill();
        }
        Running.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }

    /// <summary>Ends the tweens that no object carries over into the next scene.</summary>
    internal static void EndScene()
    {
        foreach (Tween tween in Running)
        {
            if (tween.Lifetime is null)
                tween.Kill();
        }
    }

    private static bool Belongs(Tween tween, object target) =>
        tween.IsRunning && !tween.IsNested && (tween.Target == target || tween.Lifetime == target);
}
