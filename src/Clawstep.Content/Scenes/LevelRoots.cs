namespace Clawstep.Content.Scenes;

/// <summary>The five level roots of "Gameplay", built inactive. The level manager switches one on.</summary>
public sealed class LevelRoots
{
    private static readonly string[] ArenaNames = ["Quillon", "Graveth", "Scoria", "Thyrax"];

    public LevelRoots()
    {
        var levels = new SceneObject("Levels");
        City = levels.Child("City").Inactive();
        Arenas = [.. ArenaNames.Select(boss => levels.Child($"{boss} arena").Inactive())];

        SceneObject[] cycle = [City, .. Arenas];
        var entries = Enumerable
            .Range(0, LevelManager.LevelsInLoop)
            .Select(level => cycle[level % cycle.Length].Transform);
        levels.Add(new LevelManager { levels = [.. entries] });
    }

    public SceneObject City { get; }

    /// <summary>Of Quillon, Graveth, Scoria and Thyrax.</summary>
    public IReadOnlyList<SceneObject> Arenas { get; }
}
