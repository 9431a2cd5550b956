namespace Clawstep.Game.World.Zones;

/// <summary>Knows whether the player is inside a healing area, and heals once at each entry.</summary>
public sealed class ObjectInsideAreaChecker : Component
{
    public required Collider Collider;
    public required float IncreaseHealthAmount;
    public string TargetTag = "Player";

    public bool IsInArea { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != TargetTag)
            return;
        IsInArea = true;
        Player.instance.damageController.AddHealth(IncreaseHealthAmount);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == TargetTag)
            IsInArea = false;
    }
}
