/*
 * Moves between scenes through static services: the menu goes by way of SceneDirector, while
 * restart and next level both reload the active scene through UiManager and differ in what they
 * store or reset first.
 */
namespace Clawstep.Game.Core.Round;

/// <summary>Restarts the level, moves on to the next, and knows whether the map shows.</summary>
public sealed class GameplayManager : Component
{
    public bool isMinimapActive;

    /// <summary>
    /// Set by the first restart and not cleared here, so repeated calls load the scene once.
    /// </summary>
    private bool restarting;

    static GameplayManager() => GameStatics.ClearOnEnd(() => Instance = null!);

    /// <summary>The one created last.</summary>
    public static GameplayManager Instance { get; private set; } = null!;

    public void LoadScenesMenu()
    {
        Prefs.SetInt(PrefKeys.LEVEL_MANUAL_SETTING, 1);
        SceneDirector.Load(SceneNames.LoaderIndex);
    }

    public void RestartLevel()
    {
        if (restarting)
            return;
        restarting = true;
        GameTime.Scale = 1;
        ReloadScene();
    }

    public void LoadNextLevel()
    {
        // Must precede the reload: the scene loaded is the same by name, so the stored level is
        // what carries progress over.
        SaveData.Instance.SaveLevelFinished(LevelManager.Instance.realLevel);
        ReloadScene();
    }

    protected override void OnCreate()
    {
        Log.Enabled = false;
        Instance = this;
    }

    private static void ReloadScene() => UiManager.Instance.LoadScene(SceneDirector.ActiveName);
}
