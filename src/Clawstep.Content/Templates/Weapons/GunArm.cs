/*
 * Mounts the guns on a folding arm and connects them to the player. The constructor builds the
 * arm, then an Arm_GunState whose initialiser mounts each gun through Craftable or Mount, and
 * finally registers state and action with the hub, the gait and the player scanner. That scanner
 * comes from ArmActions.AddTo, which therefore has to run first. The guns start inactive, and the
 * state starts disabled.
 */
namespace Clawstep.Content.Templates.Weapons;

/// <summary>The arm over the right shoulder, with all five guns on it.</summary>
public sealed class GunArm
{
    private const float Length = 5.6f;
    private const float GunScale = 1.35f;
    private const float ShotVolume = 0.45f;

    /// <summary>In the player's space: above the front arms and beside the health and bag gauges.</summary>
    private static readonly Vector3 AimingPoint = new(2.8f, 3.4f, -0.3f);

    private readonly FoldingArm arm;

    public GunArm(PlayerRig player)
    {
        // Must be assigned before the state is built, since Craftable and Mount read this field
        // while the initialiser runs.
        arm = new FoldingArm(
            player,
            "Gun arm",
            new Vector3(0.1f, 0.35f, -0.1f),
            new Vector3(0.25f, 0.6f, -0.75f),
            Length
        );
        // The scale also reaches the muzzles, which are children of the guns, so shots still leave
        // from the end of the enlarged barrel.
        arm.Holder.Transform.LocalScale = new Vector3(GunScale);

        // Action and state refer to each other, so the action is made first. AddState then sets it
        // as the state's scanner and gives it enemies and bosses as targets.
        var action = new Arm_GunAction { actionType = Arm_State.Gun };
        State = action.gunState = arm.AddState(
            new Arm_GunState
            {
                gunAimingPosition = player.Root.Child("Gun aiming point", AimingPoint).Transform,
                ikTarget = arm.Rig.Target,
                gunParentModel = arm.Holder.Transform,
                shotgun = Craftable<Gun_Shotgun>(
                    PrefKeys.CraftType.Shotgun,
                    WeaponTuning.Shotgun,
                    ShotTemplates.Shotgun,
                    MuzzleEffects.Shotgun
                ),
                smg = Craftable<Gun_SMG>(
                    PrefKeys.CraftType.SMG,
                    WeaponTuning.SubmachineGun,
                    ShotTemplates.SubmachineGun,
                    MuzzleEffects.SubmachineGun
                ),
                acid = Craftable<Gun_Acid>(
                    PrefKeys.CraftType.Acid,
                    WeaponTuning.Acid,
                    ShotTemplates.Acid,
                    MuzzleEffects.Acid
                ),
                electric = Craftable<Gun_Electric>(
                    PrefKeys.CraftType.Electric,
                    WeaponTuning.Electric,
                    ShotTemplates.Electric,
                    null
                ),
                rpg = Mount(
                    new RPG_Gun { weaponType = PrefKeys.CraftType.None, bulletSpeed = WeaponTuning.RocketSpeed },
                    GunModels.Launcher,
                    WeaponTuning.Launcher,
                    ShotTemplates.Rocket,
                    MuzzleEffects.Launcher
                ),
            },
            action
        );
        // The launcher has the craft type None and is left out of this list, but it still needs
        // the link to the state below. That link has to wait until here, because the guns are made
        // before the state.
        Guns = [State.shotgun, State.smg, State.acid, State.electric];
        foreach (BaseGun gun in Guns.Append(State.rpg))
            gun.gunState = State;

        player.Hub.GunState = State;
        player.Gait.ArmGunAction = action;
        player.Hub.playerScanner.gun = action;
    }

    public Arm_GunState State { get; }

    /// <summary>The four that can be bought and equipped.</summary>
    public IReadOnlyList<BaseGun> Guns { get; }

    private T Craftable<T>(PrefKeys.CraftType type, GunStats stats, Template bullet, ParticleStyle[]? muzzleEffect)
        where T : BaseGun, new()
    {
        T gun = Mount(new T { weaponType = type }, WeaponModels.Of(type), stats, bullet, muzzleEffect);

        // The catalogue sounds only the start of a burst; the later shots should be heard too.
        AudioSource voice = gun.Owner.Add(new AudioSource { Volume = ShotVolume });
        // This assignment replaces any earlier handler. The clip is read from the gun at each
        // shot, not once here.
        gun.onGunFired = () => voice.PlayOneShot(gun.FireClip);
        return gun;
    }

    /// <summary>
    /// Sets the starting and the current value of damage, interval and range from the same stats. T
    /// also names the scene object, so it should be the concrete gun type. The gun is added after
    /// its fields are filled.
    /// </summary>
    private T Mount<T>(T gun, Mesh model, GunStats stats, Template bullet, ParticleStyle[]? muzzleEffect)
        where T : BaseGun
    {
        SceneObject owner = arm.Holder.Part(typeof(T).Name, Vector3.Zero, model).Inactive();
        SceneObject muzzle = owner.Child("Muzzle", GunModels.Muzzle);
        (gun._initValueDamageRate, gun._damageRate) = stats.Damage;
        (gun._initValueFireRate, gun._fireRate) = stats.Interval;
        (gun._initvalueRangeRate, gun._rangeRate) = stats.Range;
        gun.recoilMagnitude = stats.Recoil;
        gun.gunIkSolver = arm.Rig.Ik;
        gun.bulletTemplate = bullet;
        gun._firePosition = muzzle.Transform;
        // A gun without a muzzle effect, such as the electric one, keeps a null fireParticle.
        gun.fireParticle = muzzleEffect is null ? null : muzzle.AddEffect(muzzleEffect);
        return owner.Add(gun);
    }
}
