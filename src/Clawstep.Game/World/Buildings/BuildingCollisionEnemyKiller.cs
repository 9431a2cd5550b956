namespace Clawstep.Game.World.Buildings;

/// <summary>On a building's fragment: kills the enemy that it hits.</summary>
public sealed class BuildingCollisionEnemyKiller : Component
{
    private const float Push = 2;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Get<EnemyBase>() is { DamageController: var health } enemy)
            health.Damage((enemy.Transform.Position - Transform.Position) * Push, health.maxHealth);
    }
}
