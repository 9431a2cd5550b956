/*
 * Enters the gameplay scene in one of two ways, chosen by manualLoad. The manual way first stores
 * its number in the save as the manual level; the automatic way relies on the level already saved.
 */
namespace Clawstep.Game.Core.Levels;

/// <summary>Leaves the loader scene for the game.</summary>
public sealed class LevelLoader : Singleton<LevelLoader>
{
    public bool manualLoad;

    public void Load()
    {
        if (manualLoad)
            LoadLevelManually(SceneNames.GameplayIndex);
        else
            LoadLevelAutomatically();
    }

    public void LoadLevelAutomatically()
    {
        int saved = SaveData.Instance.GetLevel();
        Log.Info($"level : {saved}");
        // A negative level is dealt with before the scene loads, because LevelManager reads the
        // save as soon as it is created.
        if (saved < 0)
            SaveData.Instance.SaveLevelFinished(0);
        SceneDirector.Load(SceneNames.GameplayIndex);
    }

    public void LoadLevelManually(int index)
    {
        SaveData.Instance.SetManualLevel(index);
        SceneDirector.Load(index);
    }
}
