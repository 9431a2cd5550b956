/*
 * Lists the particle layers for each gun's muzzle, made by narrowing recipes of Fx to a cone about
 * the forward axis and replacing their speeds. Each property builds a new array when read. The
 * first style in an array becomes the root system once FxBuilder adds it, and the later ones are
 * drawn in order above it.
 */
namespace Clawstep.Content.Effects;

/// <summary>What leaves each gun's muzzle besides the bullet, along +z.</summary>
public static class MuzzleEffects
{
    /// <summary>
    /// One chip of fixed size. It is not aimed, so it keeps the upward fountain of Debris; the
    /// shotgun raises its burst to two.
    /// </summary>
    private static readonly ParticleStyle Casing = Fx.Debris(Fx.Hot, 0.5f, 1) with { Size = 0.28f };

    public static ParticleStyle[] Shotgun =>
        [
            Fx.Puff(Fx.Dust, 1.6f, 6).Aimed(30) with
            {
                Speed = (4, 10),
            },
            Fx.Fireball(1.8f, 7).Aimed(16) with
            {
                Speed = (6, 18),
                Lifetime = (0.15f, 0.28f),
            },
            Fx.Sparks(Fx.Hot, 5, 12).Aimed(14) with
            {
                Speed = (28, 55),
                StreakTime = 0.025f,
            },
            Fx.Flash(Fx.Hot, 2.4f),
            Casing with
            {
                Burst = 2,
            },
        ];

    public static ParticleStyle[] SubmachineGun =>
        [
            Fx.Flash(WeaponColors.SubmachineGun, 1.6f, 0.09f),
            Fx.Flash(Color.White, 0.9f, 0.09f),
            Fx.Sparks(Fx.Hot, 3, 3).Aimed(25),
            Casing,
        ];

    public static ParticleStyle[] Acid =>
        [
            Fx.Puff(WeaponColors.Acid, 1.3f, 6).Aimed(35) with
            {
                Speed = (3, 8),
            },
            Fx.Splash(WeaponColors.Acid, 2, 8).Aimed(30),
        ];

    /// <summary>
    /// The dust has negative speeds, so it blows out backwards along -z while the fire goes
    /// forwards.
    /// </summary>
    public static ParticleStyle[] Launcher =>
        [
            Fx.Puff(Fx.Dust, 3, 10).Aimed(25) with
            {
                Speed = (-22, -10),
            },
            Fx.Fireball(2.2f, 8).Aimed(40),
            Fx.Flash(Fx.Hot, 3),
        ];
}
