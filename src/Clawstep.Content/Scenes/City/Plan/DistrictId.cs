namespace Clawstep.Content.Scenes.City.Plan;

/// <summary>The districts in the order of play. The value is the district's area number in the save.</summary>
public enum DistrictId
{
    Harbour,
    Market,
    Downtown,
    Works,
    Citadel,
}
