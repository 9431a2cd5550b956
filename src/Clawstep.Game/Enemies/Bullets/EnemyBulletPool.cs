/*
 * Wraps a PoolManager so that callers deal in EnemyBullet, which the pooled object must carry.
 * Release returns a bullet only after a second, and until then Get cannot hand it out.
 */
namespace Clawstep.Game.Enemies.Bullets;

/// <summary>The scene's stock of soldiers' bullets.</summary>
public sealed class EnemyBulletPool : Singleton<EnemyBulletPool>
{
    private const float RestSeconds = 1f;

    public PoolManager bullet = null!;

    public EnemyBullet Get() => bullet.Get().Owner.Require<EnemyBullet>();

    public void Release(EnemyBullet b) => StartRoutine(ReleaseLater(b));

    private IEnumerator<Wait> ReleaseLater(EnemyBullet spent)
    {
        yield return Wait.Seconds(RestSeconds);
        bullet.Release(spent.Transform);
    }
}
