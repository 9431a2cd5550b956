/*
 * Reads an ability's level from the save at each call; above zero counts as active.
 */
namespace Clawstep.Game.World.Zones;

public sealed class UnlockerModel : Component
{
    public int MaxLevel = 1;
    public required PrefKeys.AbilityType AbilityType;

    public int GetLevelOfBuilding() => SaveData.Instance.GetValue(AbilityType.Key());

    public bool CaIActivate() => GetLevelOfBuilding() > 0;
}
