namespace Clawstep.Game.World.Zones;

/// <summary>Shows either the pad that sells some buildings, or the buildings.</summary>
public sealed class BuildingUnlocker : Component, IAbility
{
    public required SceneObject DiscOnGround;
    public required SceneObject[] TargetBuilding;

    public void ControlAbility(int lvl, bool state) => UnlockBuilding(state);

    public void UnlockBuilding(bool state)
    {
        foreach (var building in TargetBuilding)
            building.SetActive(state);
        DiscOnGround.SetActive(!state);
    }
}
