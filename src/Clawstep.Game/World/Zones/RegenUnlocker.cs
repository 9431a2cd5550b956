/*
 * Passes an ability switch on to the healing area, which saves the level.
 */
namespace Clawstep.Game.World.Zones;

public sealed class RegenUnlocker : Component, IAbility
{
    public required RegenHelath RegenHealth;

    public void ControlAbility(int lvl, bool state) => RegenHealth.UnlockThisItem(lvl, state);
}
