/*
 * Gathers the names and indexes that are handed to SceneDirector.
 */
namespace Clawstep.Game.Core.Levels;

public static class SceneNames
{
    public const int LoaderIndex = 0;
    public const int GameplayIndex = 1;

    public const string Loader = "Loader";
    public const string Gameplay = "Gameplay";
    /// <summary>
    /// The spelling must match the scene's own name.
    /// </summary>
    public const string Laboratory = "Labratoar";
}
