/*
 * Mounts three shields on a folding arm and registers them with the player. Each call to Mount
 * adds a shield and its hit effect to two lists, which the constructor then copies into an
 * Arm_ShieldState. The state's action goes to the player scanner, so ArmActions.AddTo must have
 * created that scanner before.
 */
namespace Clawstep.Content.Templates.Weapons;

/// <summary>The arm over the left shoulder, with the three shields on it.</summary>
public sealed class ShieldArm
{
    public const string Layer = "Shield";

    private const float Length = 5;
    private const float Depth = 0.6f;

    /// <summary>From the player's origin: well outside the ball that bullets would hit.</summary>
    private const float HeldAt = 3;

    private readonly FoldingArm arm;
    /// <summary>
    /// Runs parallel to hitEffects: the same index means the same shield in both.
    /// </summary>
    private readonly List<ShieldCollision> shields = [];
    private readonly List<ParticleSystem> hitEffects = [];

    public ShieldArm(PlayerRig player)
    {
        arm = new FoldingArm(
            player,
            "Shield arm",
            new Vector3(-0.1f, 0.35f, -0.1f),
            new Vector3(-0.55f, 0.8f, -0.2f),
            Length
        );

        // A body of its own, or the player's would be told of everything that the shield touches.
        arm.Holder.Inactive().Add(new RigidBody { IsKinematic = true, Interpolate = false });
        // The order of these calls fixes the order of Shields and of the state's lists. They must
        // precede AddState, because a shield mounted later would appear in Shields but not in the
        // state's copies.
        Mount(
            PrefKeys.CraftType.Shield_Small,
            new Vector2(2.2f, 2.2f),
            WeaponTuning.SmallShieldPercent,
            WeaponColors.SmallShield
        );
        Mount(
            PrefKeys.CraftType.Shield_Medium,
            new Vector2(2.8f, 2.8f),
            WeaponTuning.MediumShieldPercent,
            WeaponColors.MediumShield
        );
        Mount(
            PrefKeys.CraftType.Shield_Big,
            new Vector2(4, 3.2f),
            WeaponTuning.BigShieldPercent,
            WeaponColors.BigShield
        );

        var action = new Arm_ShieldAction
        {
            actionType = Arm_State.Shield,
            maxValidDistance = WeaponTuning.ShieldReach,
        };
        player.Hub.playerScanner.shield = action;
        State = action.shieldState = arm.AddState(
            new Arm_ShieldState
            {
                shieldDistance = HeldAt,
                shieldOffset = Vec.Up * 0.4f,
                ikTarget = arm.Rig.Target,
                shieldParentModel = arm.Holder.Transform,
                shields = shields.ConvertAll(shield => shield.Transform),
                shieldsVfx = [.. hitEffects],
            },
            action
        );
    }

    public Arm_ShieldState State { get; }

    /// <summary>Small, medium and big.</summary>
    public IReadOnlyList<ShieldCollision> Shields => shields;

    /// <summary>
    /// The shield carries the player's tag but its own layer, which PlayerWeapons lets meet only
    /// enemy shots.
    /// </summary>
    private void Mount(PrefKeys.CraftType type, Vector2 cover, int percent, Color color)
    {
        SceneObject shield = arm.Holder.Part(type.Key(), Vector3.Zero, WeaponModels.Of(type)).Inactive();
        (shield.Tag, shield.Layer) = ("Player", Layers.Index(Layer));
        // Shifted forward by half its depth, the box runs from the holder to 0.6 in front of it.
        shield.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(cover, Depth),
                Center = Vec.Forward * (Depth / 2),
            }
        );
        shield.Add(new ShieldSparks());
        shields.Add(shield.Add(new ShieldCollision { weaponType = type, redeuceDamagePercentDefault = percent }));

        // The ripple is wider than the shield: a cover of 2.2 gives 2.86, and one of 4 gives 5.2.
        ParticleStyle ripple = Fx.Ring(color.Tint(0.3f), cover.X * 1.3f, 0.3f) with { Facing = ParticleFacing.Camera };
        // The effect hangs from the arm's owner, so switching the shield off does not cut it
        // short.
        hitEffects.Add(arm.Owner.Effect($"{type} hit", [ripple, .. Fx.Impact(color.Tint(0.3f), 2.4f)]));
    }
}
