namespace Clawstep.Game.World.Zones;

/// <summary>Tells the buy button on the same object how far a thing is bought.</summary>
public interface IUpgradibleItem
{
    int GetLevel();

    int GetMaxLevel();
}
