namespace Clawstep.Game.Enemies.Camps;

/// <summary>A camp's living enemies. This is the one place where a death becomes progress.</summary>
public sealed class EnemyGroup : Component
{
    /// <summary>Raised for every death in any camp.</summary>
    public static Action<EnemyType>? OnEnemyDied;

    public EnemySpawner EnemySpawner = null!;
    public int remainEnemyCount;

    /// <summary>Every enemy ever added, over all waves.</summary>
    public int maxEnemyCount;

    /// <summary>True once the camp has been cleared, also after it has respawned.</summary>
    public bool lastEnemyDied;

    public readonly List<EnemyBase> enemiesInGroup = [];
    public Action? OnEnemyAdded;
    public Action? OnLastEnemyDied;

    private int waveSize;

    static EnemyGroup() => GameStatics.ClearOnEnd(() => OnEnemyDied = null);

    /// <summary>The stored key that marks the camp of this name as cleared.</summary>
    public static string PassedKey(string campName) => campName + "_passed";

    public void AddEnemy(EnemyBase enemy)
    {
        remainEnemyCount++;
        maxEnemyCount++;
        waveSize++;
        enemiesInGroup.Add(enemy);
        OnEnemyAdded?.Invoke();
    }

    public void ReceiveDeathReport(EnemyBase diedEnemy)
    {
        OnEnemyDied?.Invoke(diedEnemy.EnemyType);
        enemiesInGroup.Remove(diedEnemy);
        remainEnemyCount = enemiesInGroup.Count;
        if (remainEnemyCount > 0)
            return;

        var cleared = waveSize;
        waveSize = 0;
        lastEnemyDied = true;
        OnLastEnemyDied?.Invoke();
        Prefs.SetInt(PrefKeys.ALL_KILLED_ENEMIES, Prefs.GetInt(PrefKeys.ALL_KILLED_ENEMIES) + cleared);
        Prefs.SetInt(PassedKey(Owner.Name), 1);
    }

    /// <summary>Shows (true) or hides the living enemies. They come back at full health.</summary>
    public void DeactiveEnemies(bool state)
    {
        foreach (var enemy in enemiesInGroup)
            enemy.Owner.SetActive(state);
    }

    public void Restart()
    {
        remainEnemyCount = maxEnemyCount = waveSize = 0;
        enemiesInGroup.Clear();
    }
}
