namespace Clawstep.Game.Arms.Actions;

/// <summary>The shock ring of a hard landing. It kills every enemy that its particles touch.</summary>
public sealed class PlayerJumpSlam : Component
{
    private const float PushPerDistance = 5;

    /// <summary>Those hit in the last few seconds.</summary>
    public readonly List<EnemyBase> enemiesHitBySlam = [];

    private ParticleSystem slamParticles = null!;

    public void PlaySlam(Vector3 groundPoint, float radius)
    {
        // Just clear of the surface, which would hide the flat ring.
        Transform.Position = groundPoint + Vec.Up * 0.15f;
        Transform.LocalScale = new Vector3(radius);
        slamParticles.Collision!.RadiusScale = radius;
        slamParticles.Play();
        Get<AudioSource>()?.Play();
    }

    protected override void OnCreate()
    {
        slamParticles = Require<ParticleSystem>();
        slamParticles.Collision!.Touched += OnParticleCollision;
    }

    private void OnParticleCollision(SceneObject other)
    {
        if (other.Get<EnemyBase>() is { DamageController.isDead: false } enemy && !enemiesHitBySlam.Contains(enemy))
            StartRoutine(RegisterEnemyHit(enemy));
    }

    private IEnumerator<Wait> RegisterEnemyHit(EnemyBase enemy)
    {
        enemiesHitBySlam.Add(enemy);
        Vector3 position = enemy.Transform.Position;
        DamageController health = enemy.DamageController;
        health.Damage((position - Transform.Position).Flat().Normalized(), health.health + 1, false);
        enemy.ForceToBody((position - PlayerMove.instance.Transform.Position) * PushPerDistance);
        yield return Delays.FiveSecond;
        enemiesHitBySlam.Remove(enemy);
    }
}
