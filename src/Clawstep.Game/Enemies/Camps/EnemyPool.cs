namespace Clawstep.Game.Enemies.Camps;

/// <summary>Free lists for three enemy templates, for callers that keep enemies outside the shared pool.</summary>
public sealed class EnemyPool : Singleton<EnemyPool>
{
    public PoolManager policePool = null!;
    public PoolManager militaryPool = null!;
    public PoolManager WildPool = null!;

    /// <summary>Hands out an inactive enemy of one of the three templates.</summary>
    public Transform Get(Template template)
    {
        var pool =
            Array.Find([policePool, militaryPool, WildPool], candidate => candidate.template == template)
            ?? throw new ArgumentException("No pool holds this enemy.", nameof(template));
        var enemy = pool.Get();
        enemy.Owner.SetActive(false);
        return enemy;
    }

    public void Release(EnemyPolice enemy) => policePool.Release(enemy.Transform);

    public void Release(ExploderEnemy enemy) => WildPool.Release(enemy.Transform);

    public void Release(EnemyMilitary enemy) => militaryPool.Release(enemy.Transform);
}
