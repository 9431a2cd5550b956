namespace Clawstep.Content.Templates.Weapons;

/// <summary>Arms the player: the gun arm, the shield arm, and rage strikes with their button.</summary>
public sealed class PlayerWeapons
{
    public PlayerWeapons(Stage stage)
    {
        PhysicsWorld.Matrix.MeetOnly(Layers.Index(ShotTemplates.Layer), LayerMask.Of(EnemyLayers.Root));
        PhysicsWorld.Matrix.MeetOnly(Layers.Index(ShieldArm.Layer), LayerMask.Of(EnemyLayers.Shot));

        // In the laboratory uses are sold, and a strike would only waste one.
        stage.Ui.Slots.Rage.Owner.SetActive(!stage.IsLaboratory);

        GunArm = new GunArm(stage.Player);
        ShieldArm = new ShieldArm(stage.Player);
        stage.Flow.RageConroller = RageButton.Build(
            stage.Ui.Slots.Rage,
            stage.Services.Child("Rage"),
            AddRage(stage.Player.Root)
        );
    }

    public GunArm GunArm { get; }
    public ShieldArm ShieldArm { get; }

    private static RageManager AddRage(SceneObject player)
    {
        SceneObject owner = player.Child("Rage");
        ParticleStyle signal = Fx.Sparks(WeaponColors.Rage, 7, 20) with { Shape = ParticleShape.Fountain(12, 1) };
        return owner.Add(
            new RageManager
            {
                ChoosedLayers = LayerMask.Of(EnemyLayers.Root),
                rageMissile = ShotTemplates.RageMissile,

                // The wider ring spreads as far as the strike reaches.
                rageExplosionParticle = owner.Effect(
                    "Rage burst",
                    Fx.Ring(Fx.Fire.WithAlpha(0.75f), 20, 0.6f),
                    Fx.Ring(Fx.Hot, 11, 0.5f),
                    signal
                ),
            }
        );
    }
}
