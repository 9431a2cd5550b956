namespace Clawstep.Game.World.Buildings;

/// <summary>Blows its building up when a rocket, or the player, enters it.</summary>
public sealed class BuildingExplosionTrigger : Component
{
    public SenseTypeEnum senseTo;
    public BuildingControl? building;

    public enum SenseTypeEnum
    {
        RPG,
        Player,
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (senseTo == SenseTypeEnum.Player ? other.Owner.Tag == "Player" : other.Get<RPG_Missile>() is not null)
            building?.ExplodeBuilding();
    }
}
