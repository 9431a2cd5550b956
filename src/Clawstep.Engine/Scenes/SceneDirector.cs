namespace Clawstep.Engine.Scenes;

/// <summary>Loads scenes. A change takes place at the end of the frame.</summary>
public static class SceneDirector
{
    private static readonly List<SceneLoad> Pending = [];
    private static IReadOnlyList<SceneDefinition> scenes = [];

    static SceneDirector() =>
        GameStatics.ClearOnEnd(() =>
        {
            Pending.Clear();
            SceneUnloaded = null;
            SceneLoaded = null;
            LoadCount = 0;
        });

    /// <summary>Raised when the old scene's objects are gone, before the new one is built.</summary>
    public static event Action? SceneUnloaded;

    /// <summary>Raised with the scene's name after its creation steps and before its first-frame steps.</summary>
    public static event Action<string>? SceneLoaded;

    public static int ActiveIndex { get; private set; }

    public static string ActiveName => scenes[ActiveIndex].Name;

    /// <summary>Rises with every load, so that a reload of the same scene can be told.</summary>
    public static int LoadCount { get; private set; }

    public static SceneLoad Load(string name, bool additive = false)
    {
        for (int index = 0; index < scenes.Count; index++)
        {
            if (scenes[index].Name == name)
                return Load(index, additive);
        }
        throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
    }

    /// <summary>An additive load adds the scene's objects and leaves the active scene as it is.</summary>
    public static SceneLoad Load(int index, bool additive = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, scenes.Count);
        var load = new SceneLoad(index, additive);
        Pending.Add(load);
        return load;
    }

    internal static void Begin(IReadOnlyList<SceneDefinition> all)
    {
        scenes = all;
        ActiveIndex = 0;
        Build(scenes[0]);
    }

    internal static void RunPendingLoad()
    {
        for (int i = 0; i < Pending.Count; i++)
            Pending[i].Complete();
        if (Pending.Find(static load => load.AllowActivation) is not { } next)
            return;

        Pending.Remove(next);
        if (!next.Additive)
        {
            // Requests made by the old scene go with it.
            Pending.RemoveAll(static load => !load.Additive);
            Unload(keepLasting: true);
            Tweens.EndScene();
            Pool.EndScene();
            Atmosphere.Reset();
            Guard.Run(SceneUnloaded);
            ActiveIndex = next.Index;
        }
        Build(scenes[next.Index]);
    }

    internal static void UnloadEverything() => Unload(keepLasting: false);

    private static void Build(SceneDefinition scene)
    {
        Activation.Build(() => Guard.Run(scene.Build));
        LoadCount++;
        Guard.Run(() => SceneLoaded?.Invoke(scene.Name));
    }

    private static void Unload(bool keepLasting)
    {
        // Again until none is left: a disable step may make or detach objects.
        while (true)
        {
            List<SceneObject> doomed = [];
            foreach (var root in SceneQuery.Roots)
            {
                if (!keepLasting || !root.Owner.OutlivesScene)
                    doomed.Add(root.Owner);
            }
            if (doomed.Count == 0)
                return;
            Destruction.DestroyNow(doomed);
        }
    }
}
