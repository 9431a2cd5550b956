namespace Clawstep.Game.World.Pickups;

/// <summary>The part of a pickup that triggers see.</summary>
public class CollectibleView : Component
{
    public required Collider Collider;
}

/// <summary>Leads the bag's trigger from a collider to its resource.</summary>
public sealed class CollectibleView_EnemyResource : CollectibleView
{
    public CollectableEnemyResource CollectableEnemyResource = null!;
}
