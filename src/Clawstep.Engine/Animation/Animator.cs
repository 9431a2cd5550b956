namespace Clawstep.Engine.Animation;

/// <summary>
/// Plays the states of a graph on the objects below this one, which it finds by name. Their poses when it is first
/// used are the rest pose. It writes every bone that the graph names in every frame, before the late steps.
/// Deactivating the object returns it to the default state.
/// </summary>
public sealed class Animator : Component
{
    private static readonly LiveList<Animator> Running = new();

    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<string, Action> handlers = [];
    private AnimatorLayer[]? layers;
    private BoundSkeleton skeleton = null!;
    private BoneSample[] pose = [];
    private bool isStopped;
    private AnimatorState? leftThisFrame;

    static Animator() => GameStatics.ClearOnEnd(Running.Clear);

    public required AnimatorGraph Graph { get; init; }

    /// <summary>Multiplies the playback speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>While set, a clip's <see cref="AnimationClip.Travel"/> moves this object.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>Plays on while game time stands still.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The name of the state that layer 0 plays or fades to.</summary>
    public string? CurrentState => Playback[0].State?.Name;

    private AnimatorLayer[] Playback => layers ?? Bind();

    /// <summary>Starts a state from its beginning with no fade.</summary>
    public void Play(string state) => Enter(Graph.Find(state), 0f);

    /// <summary>Fades to a state. Asking for the state that is playing changes nothing, unless it has ended.</summary>
    public void CrossFade(string state, float seconds)
    {
        var wanted = Graph.Find(state);
        var layer = Playback[wanted.Layer];
        isStopped = false;
        if (layer.State != wanted || layer.HasEnded)
            Enter(wanted, seconds);
    }

    /// <summary>Holds the present pose until a state is asked for or a parameter enters one.</summary>
    public void StopPlayback() => isStopped = true;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => parameters.GetValueOrDefault(name) != 0f;

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
            return;
        parameters[name] = value ? 1f : 0f;
        foreach (var state in Graph.States)
        {
            if (state.WhileBool != name)
                continue;
            var layer = Playback[state.Layer];
            if (value)
                Resume(state);
            else if (layer.State == state)
                Leave(state);
        }
    }

    public void SetTrigger(string name)
    {
        foreach (var state in Graph.States)
        {
            if (state.OnTrigger == name)
                Enter(state, Graph.FadeSeconds);
        }
    }

    /// <summary>Sets a layer's share of the pose, 0 to 1. Layers start at 1, and those above 0 with no state.</summary>
    public void SetLayerWeight(int layer, float weight) => Playback[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>Calls <paramref name="handler"/> whenever a playing clip passes the named event.</summary>
    public Animator On(string eventName, Action handler)
    {
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + handler;
        return this;
    }

    internal static void StepAll()
    {
        foreach (var animator in Running)
            animator.Step(animator.UsesRealTime ? GameTime.RealDelta : GameTime.Delta);
    }

    protected override void OnCreate() => _ = Playback;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        if (Owner.ActiveInHierarchy)
            return;
        parameters.Clear();
        Rewind();
    }

    private AnimatorLayer[] Bind()
    {
        skeleton = new BoundSkeleton(Transform, Graph.Bones);
        pose = new BoneSample[Graph.Bones.Count];
        layers = new AnimatorLayer[Graph.LayerCount];
        for (var i = 0; i < layers.Length; i++)
            layers[i] = new AnimatorLayer(pose.Length);
        Rewind();
        return layers;
    }

    private void Rewind()
    {
        isStopped = false;
        leftThisFrame = null;
        for (var i = 0; i < Playback.Length; i++)
            Playback[i].Reset(Graph.DefaultOf(i));
    }

    private void Enter(AnimatorState state, float fadeSeconds)
    {
        isStopped = false;
        leftThisFrame = null;
        Playback[state.Layer].Enter(state, fadeSeconds);
    }

    /// <summary>Leaving waits for the next step, since callers often clear a boolean and set it again at once.</summary>
    private void Leave(AnimatorState state) => leftThisFrame = state;

    private void Resume(AnimatorState state)
    {
        if (leftThisFrame == state && state.Clip.Loops)
            leftThisFrame = null;
        else
            Enter(state, Graph.FadeSeconds);
    }

    private void Step(float delta)
    {
        if (leftThisFrame is { } left)
        {
            leftThisFrame = null;
            Playback[left.Layer].Enter(HeldState(left.Layer), Graph.FadeSeconds);
        }
        if (isStopped)
            delta = 0f;

        foreach (var layer in Playback)
            Advance(layer, delta);
        // An event handler may have switched the animator off, to hand the bones to the physics.
        if (!IsLive)
            return;

        Array.Fill(pose, BoneSample.Rest);
        foreach (var layer in Playback)
            layer.Apply(pose, delta);
        skeleton.Write(pose);
    }

    private AnimatorState? HeldState(int layer)
    {
        foreach (var state in Graph.States)
        {
            if (state.Layer == layer && state.WhileBool is { } name && GetBool(name))
                return state;
        }
        return Graph.DefaultOf(layer);
    }

    private void Advance(AnimatorLayer layer, float delta)
    {
        if (layer.State is not { } state)
            return;
        var rate = state.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1f) : 1f;
        var from = layer.Time;
        layer.Time += MathF.Max(0f, delta * Speed * state.Speed * rate);

        if (ApplyRootMotion)
            MoveRoot(state.Clip, from, layer.Time);
        var entries = layer.Entries;
        RaiseEvents(layer, state.Clip, from);
        if (layer.Entries != entries || !layer.HasEnded)
            return;
        if (state.Then is not null)
            Enter(Graph.Find(state.Then), Graph.FadeSeconds);
        else if (state.Layer > 0 && state.WhileBool is null)
            layer.Enter(null, Graph.FadeSeconds);
    }

    private void MoveRoot(AnimationClip clip, float from, float to)
    {
        var played = clip.Loops ? to - from : MathF.Min(to, clip.Length) - MathF.Min(from, clip.Length);
        Transform.Position += Transform.Rotation.Rotate(clip.RootTravel * (played / clip.Length));
    }

    private void RaiseEvents(AnimatorLayer layer, AnimationClip clip, float from)
    {
        var (to, entries) = (layer.Time, layer.Entries);
        foreach (var (time, name) in clip.Events)
        {
            var laps = clip.Loops ? MathF.Floor((to - time) / clip.Length) : 0f;
            var due = time + MathF.Max(0f, laps) * clip.Length;
            var isPassed = due <= to && (from < due || from == 0f && to > 0f);
            if (isPassed && handlers.TryGetValue(name, out var handler))
                Guard.Run(handler);
            if (layer.Entries != entries)
                return;
        }
    }
}
