/*
 * Reads the stored level through the model and passes it to the IAbility on the same object, if
 * there is one. A level above zero goes out with true; otherwise 0 goes out with false.
 */
namespace Clawstep.Game.World.Zones;

/// <summary>Switches the feature on its object on or off by the feature's stored level.</summary>
public sealed class Unlocker : Component, IUpgradibleItem
{
    public required UnlockerModel Model;

    public int GetLevel() => Model.GetLevelOfBuilding();

    public int GetMaxLevel() => Model.MaxLevel;

    public void LoadAbility()
    {
        if (Model.CaIActivate())
            ActivateAbility();
        else
            DisableAbility();
    }

    public void ActivateAbility() => Get<IAbility>()?.ControlAbility(GetLevel(), true);

    public void DisableAbility() => Get<IAbility>()?.ControlAbility(0, false);

    public void UnlockAbility_Btn() => ActivateAbility();

    protected override void OnStart() => LoadAbility();
}
