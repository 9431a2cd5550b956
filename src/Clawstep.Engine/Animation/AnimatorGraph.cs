namespace Clawstep.Engine.Animation;

/// <summary>
/// The named states of a kind of model and the rules that move between them. Build it once and share it.
/// The first state of layer 0 is the default: it plays at the start and when no boolean holds another.
/// </summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> states = [];
    private readonly List<string> bones = [];

    /// <summary>Seconds of a cross-fade that the graph's own rules start.</summary>
    public float FadeSeconds { get; init; } = 0.12f;

    internal List<AnimatorState> States => states;

    internal List<string> Bones => bones;

    internal int LayerCount { get; private set; } = 1;

    /// <summary>Adds a state.</summary>
    /// <param name="then">The state that follows when a clip that plays once has ended.</param>
    /// <param name="whileBool">
    /// A boolean parameter: the state is entered when it is set and left when it is cleared. Clearing and setting
    /// it again starts a clip that plays once afresh.
    /// </param>
    /// <param name="onTrigger">A trigger that enters the state from any other.</param>
    /// <param name="speedParameter">A float parameter (1 until set) that multiplies the playback speed.</param>
    /// <param name="layer">A layer above 0 overrides the bones that its clip names, by the layer's weight.</param>
    public AnimatorGraph State(
        string name,
        AnimationClip clip,
        string? then = null,
        string? whileBool = null,
        string? onTrigger = null,
        string? speedParameter = null,
        float speed = 1f,
        int layer = 0
    )
    {
        LayerCount = Math.Max(LayerCount, layer + 1);
        states.Add(
            new AnimatorState
            {
                Name = name,
                Clip = clip,
                Layer = layer,
                Then = then,
                WhileBool = whileBool,
                OnTrigger = onTrigger,
                SpeedParameter = speedParameter,
                Speed = speed,
                Tracks = [.. clip.Bones.Distinct().Select(bone => (IndexOf(bone), clip.TrackOf(bone)))],
            }
        );
        return this;
    }

    internal AnimatorState Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        throw new ArgumentException($"The animator has no state \"{name}\".", nameof(name));
    }

    internal AnimatorState? DefaultOf(int layer) => layer == 0 && states.Count > 0 ? FirstOfBaseLayer() : null;

    private AnimatorState? FirstOfBaseLayer() => states.Find(static state => state.Layer == 0);

    private int IndexOf(string bone)
    {
        if (!bones.Contains(bone))
            bones.Add(bone);
        return bones.IndexOf(bone);
    }
}
