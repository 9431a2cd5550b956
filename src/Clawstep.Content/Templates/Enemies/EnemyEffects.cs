/*
 * Holds the templates for the effects that soldiers set off, and builds the bullet they fire. The
 * effects are static, so all enemies refer to the same template objects. AddBulletPool puts a pool
 * for the bullet under a services object, and BuildBullet supplies what that pool hands out.
 */
namespace Clawstep.Content.Templates.Enemies;

/// <summary>The pooled effects of soldiers, and their bullet.</summary>
public static class EnemyEffects
{
    /// <summary>
    /// One material shared by the bullet and the exploder's charge, so a change to it shows on
    /// both.
    /// </summary>
    internal static readonly Material Glow = Material.Unlit();

    public static readonly Template Hit = new(() =>
    {
        // It is spawned at the feet.
        var effect = new SceneObject("Enemy hit");
        effect.Child("Chest", Vec.Up * 1.2f).AddEffect(Fx.Impact(Fx.Hot, 1.6f), playsOnEnable: true);
        return effect;
    });

    /// <summary>
    /// Sized from the same BlastRadius as the exploder's damage sphere, so the picture and the harm
    /// grow together when the tuning changes.
    /// </summary>
    public static readonly Template Blast = FxBuilder.Template(
        "Exploder blast",
        Fx.Explosion(EnemyTuning.BlastRadius * 2)
    );

    public static readonly Template Burst = FxBuilder.Template(
        "Exploder burst",
        Fx.Fireball(2.6f, 8),
        Fx.Debris(Palette.Hostile),
        Fx.Debris(Palette.Markings, count: 6)
    );

    public static readonly Template<EnemyBullet> Bullet = new(BuildBullet);

    public static void AddBulletPool(SceneObject services)
    {
        var owner = services.Child("Enemy bullets");
        owner.Add(
            new EnemyBulletPool
            {
                bullet = owner.Add(new PoolManager { lastAssignedName = "EnemyBullet", template = Bullet }),
            }
        );
    }

    private static EnemyBullet BuildBullet()
    {
        var bullet = new SceneObject("Enemy bullet") { Layer = EnemyLayers.Shot };
        bullet.Show(EnemyGear.Shot, Glow, castsShadow: false);
        bullet.Add(new RigidBody { IsKinematic = true });
        // A kinematic trigger flies by its own code and reports what it touches without shoving
        // it. EnemyLayers limits the bullet's layer to the player and the shield, so it passes
        // through soldiers and walls.
        bullet.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        return bullet.Add(
            new EnemyBullet
            {
                speed = EnemyTuning.BulletSpeed,
                initParticle = bullet.Effect("Muzzle flash", Fx.Flash(Fx.Hot, 1.5f)),
                destroyParticle = bullet.Effect("Muzzle smoke", Fx.Puff(Fx.Dust, 0.7f, 3)),
                trail = bullet
                    .Child("Trail")
                    .Add(
                        new TrailRenderer
                        {
                            Time = 0.16f,
                            StartWidth = 0.34f,
                            EndWidth = 0,
                            StartColor = Palette.Hostile,
                            EndColor = Palette.Hostile with { A = 0 },
                        }
                    ),
            }
        );
    }
}
