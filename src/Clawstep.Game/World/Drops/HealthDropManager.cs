namespace Clawstep.Game.World.Drops;

/// <summary>Drops health near a badly hurt player, half of the times that it is asked.</summary>
public sealed class HealthDropManager : Singleton<HealthDropManager>
{
    private const float LowShare = 0.17f;
    private const float Radius = 15;
    private const int WalkableMask = 1;

    public Template<CollectableHealth>? healthDrop;

    /// <summary>The health from which "badly hurt" is measured.</summary>
    public float playerDefaultHeath = -1;

    public bool CanIGenerate() => Rng.Value >= 0.5f;

    public void Drop(Vector3 position)
    {
        if (healthDrop is not null && CanIGenerate())
            Pool.Spawn(healthDrop, position, Quaternion.Identity).DontRespawn();
    }

    public void CheckLowHealth()
    {
        var player = Player.instance;
        if (player.damageController.health <= playerDefaultHeath * LowShare)
            Drop(WalkablePoints.Near(player.Transform.Position, Radius, WalkableMask));
    }
}
