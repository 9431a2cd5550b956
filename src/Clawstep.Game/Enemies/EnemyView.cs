namespace Clawstep.Game.Enemies;

/// <summary>How an enemy or boss shows that it attacks, is hit and dies, and how its drops are thrown.</summary>
public class EnemyView : Component
{
    private const float HitEffectSeconds = 0.5f;
    private const float FlashSeconds = 0.2f;
    private const float DeathEffectSeconds = 1f;

    /// <summary>The mark shown over the enemy while its camp attacks.</summary>
    public SceneObject? _enemyCanvas;

    /// <summary>The two corners of the box from which a drop's impulse is drawn.</summary>
    public Vector3[] _randomThrowDirection = [new(-3f, 6f, -3f), new(3f, 8f, 3f)];

    public Template? _particleHit;
    public HitFlash? highlightEffect;
    public Action<SceneObject>? OnGerateCollectibleResource;

    public void Throw(Template throwable, Vector3 pos, Quaternion rot)
    {
        var drop = Pool.Spawn(throwable, pos, rot);
        drop.Require<CollectableEnemyResource>().Throw(GetDirection());
        OnGerateCollectibleResource?.Invoke(drop);
    }

    public Vector3 GetDirection()
    {
        var (a, b) = (_randomThrowDirection[0], _randomThrowDirection[1]);
        return new Vector3(Rng.Range(a.X, b.X), Rng.Range(a.Y, b.Y), Rng.Range(a.Z, b.Z));
    }

    public virtual void GetDamage()
    {
        if (_particleHit is not null)
        {
            var effect = FxService.Instance.vfxManager.GenerateParticleAtPos(_particleHit, Transform.Position);
            Pool.Despawn(effect, HitEffectSeconds);
        }
        if (highlightEffect is null || !Owner.ActiveInHierarchy)
            return;
        highlightEffect.Play();
        CancelCalls(Deactive);
        CallAfter(FlashSeconds, Deactive);
    }

    public void Deactive()
    {
        if (highlightEffect is not null)
            highlightEffect.Enabled = false;
    }

    public void ShowCanvas(bool state) => _enemyCanvas?.SetActive(state);

    public void EnemyDie(Template particle, Vector3 pos)
    {
        var effect = Pool.Spawn(particle, pos, Quaternion.Identity);
        effect.Get<ParticleSystem>()?.Play();
        Pool.Despawn(effect, DeathEffectSeconds);
    }

    protected override void OnDisable()
    {
        CancelCalls(Deactive);
        Deactive();
    }
}
