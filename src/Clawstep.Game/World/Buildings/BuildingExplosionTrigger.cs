namespace Clawstep.Game.World.Buildings;

// PENDING: the building, and exploding it on contact.
public sealed class BuildingExplosionTrigger : Component
{
    public SenseTypeEnum senseTo;

    public enum SenseTypeEnum
    {
        RPG,
        Player,
    }
}
