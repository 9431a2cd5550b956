/*
 * Weapon tests share this base: Equip stores a gun's name and level in Prefs and then queries the
 * arm's gun action, while Lost reads damage as missing health.
 */
using Clawstep.Tests.Game.Arms.Actions;

namespace Clawstep.Tests.Game.Weapons;

public abstract class FiringRange : YardTest
{
    protected Arm_GunState GunState => Stage.Weapons.GunArm.State;

    protected static float Lost(EnemyBase soldier) =>
        soldier.DamageController.maxHealth - soldier.DamageController.health;

    protected void Equip(PrefKeys.CraftType gun, int level = 1)
    {
        Prefs.SetString(PrefKeys.GUN_NAME, gun.Key().ToLowerInvariant());
        Prefs.SetInt(gun.Key(), level);
        Rig.Gait.ArmGunAction.GetMaxValidDistance();
    }
}
