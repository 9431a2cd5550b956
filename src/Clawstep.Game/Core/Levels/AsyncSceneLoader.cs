/*
 * Starts an additive load in the constructor and holds the scene's activation back until the
 * Completed handler allows it. That handler then passes the scene's id to onSceneLoaded, which the
 * creator sets on the returned loader. LoadScene skips all this and loads the laboratory without
 * the additive flag.
 */
namespace Clawstep.Game.Core.Levels;

/// <summary>Adds a scene to the running one, and reports when it is ready.</summary>
public sealed class AsyncSceneLoader
{
    public Action<string>? onSceneLoaded;

    private readonly string sceneId;

    public AsyncSceneLoader(string sceneId)
    {
        this.sceneId = sceneId;
        var asyncOp = SceneDirector.Load(sceneId, additive: true);
        asyncOp.AllowActivation = false;
        asyncOp.Completed += OnSceneLoaded;
    }

    public static void LoadScene() => SceneDirector.Load(SceneNames.Laboratory);

    public static AsyncSceneLoader LoadMyScene() => new("my_next_scene");

    public static AsyncSceneLoader LoadSCent() => new(SceneNames.Laboratory);

    private void OnSceneLoaded(SceneLoad operation)
    {
        Log.Info("!LOADED");
        operation.AllowActivation = true;
        onSceneLoaded?.Invoke(sceneId);
    }
}
