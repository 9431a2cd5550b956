namespace Clawstep.Game.Enemies.Bodies;

/// <summary>A baton: it hurts the player on contact, and its owner loses it when hurt.</summary>
public sealed class EnemyBatoomCollision : Component
{
    public int damage = 100;
    public required EnemyBase parent;

    protected override void OnStart()
    {
        parent.DamageController.OnDamage += _ => Owner.SetActive(false);
        parent.OnSpawned += () => Owner.SetActive(true);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Get<Player>() is { } player)
            player.damageController.Damage(Heading.Between(parent.Transform, player.Transform), damage);
    }
}
