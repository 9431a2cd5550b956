namespace Clawstep.Content;

/// <summary>The shipped game: its scenes in build order.</summary>
public static class ClawstepGame
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SceneNames.Loader, LoaderScene.Build),
        new(SceneNames.Gameplay, GameplayScene.Build),
        new(SceneNames.Laboratory, LaboratoryScene.Build),
    ];

    /// <summary>Starts the game at the loader, on whatever the store holds.</summary>
    public static GameLoop Start(int seed)
    {
        // Off from the very start, so that the loader's lines do not reach a player's terminal.
        Log.Enabled = false;
        GameEncryptionKeyInitializer.Initialize();
        SaveRepair.Run();
        return new GameLoop(Scenes, seed);
    }
}
