/*
 * Builds the particle systems that VfxManager holds, all as children of one "Effects" object.
 * Those made with Effect wait there until they are played, and a list of styles becomes one system
 * with layers below it. The destruction burst works differently: it is a template, so its objects
 * are made apart from this tree and its burst plays by itself on becoming active.
 */
namespace Clawstep.Content.Effects;

/// <summary>The shared effects of <see cref="VfxManager"/>.</summary>
public static class EffectCatalogue
{
    private static readonly Color Splinter = Color.Hex("#C99A5B");
    private static readonly Color Metal = Color.Hex("#AEB7C2");

    private static readonly Template Destruction = new(() =>
    {
        // A thrown car scales its burst up; this keeps the recipe's sizes in world units.
        const float CarBurstScale = 6;
        var root = new SceneObject("Destruction");
        // The burst is shrunk to a sixth, so under a parent scaled by 6 it is back at full size: 6
        // × 1/6 = 1. A parent left at scale 1 would show it at a sixth.
        root.AutoEffect("Burst", [.. Fx.Explosion(6), Fx.Debris(Metal, 6, 14)]).Transform.LocalScale /= CarBurstScale;
        root.Add(new Despawner());
        return root;
    });

    /// <summary>
    /// Call it once for each scene object that needs its own set, since each call adds a new
    /// "Effects" child.
    /// </summary>
    public static VfxManager Build(SceneObject parent)
    {
        // The manager sits on the same object that parents its effects, so they move with it.
        SceneObject owner = parent.Child("Effects");
        return owner.Add(
            new VfxManager
            {
                // Nobody bleeds in a toy city: a blow knocks stars and chips of kit out of people.
                bloodsVfx =
                [
                    owner.Effect("Stars", Fx.Sparkle(Fx.Hot, 2.2f, 5).Aimed(70)),
                    owner.Effect("Chips", Fx.Debris(Palette.Hostile, 1.5f, 6)),
                    owner.Effect("Spray", Fx.Splash(Palette.Hostile, 2, 8).Aimed(45)),
                ],
                playerBlood = owner.Effect(
                    "Player hit",
                    Fx.Sparks(Fx.Hot, 3).Aimed(60),
                    Fx.Debris(Palette.Suit, 1.5f, 5)
                ),
                collectVfx = owner.Effect("Collect", Fx.Pop(Palette.Goal)),
                explosionSmokeVfx = owner.Effect(
                    "Smoke",
                    [Fx.DustRing(26, 22) with { Lifetime = (1.6f, 2.4f) }, .. Fx.Explosion(12)]
                ),
                explosionDebrisVfx = owner.Effect(
                    "Debris",
                    Fx.Puff(Fx.Dust, 1.8f, 6),
                    Fx.Debris(Splinter),
                    Fx.Flash(Color.White, 1.6f)
                ),
                smgHitVfx = owner.Effect("Submachine-gun hit", Fx.Impact(Fx.Hot, 1.7f)),
                shotGunHitVfx = owner.Effect("Shotgun hit", [Fx.Puff(Fx.Dust, 2.2f), .. Fx.Impact(Fx.Fire, 3.2f)]),
                acidHitVfx = owner.Effect(
                    "Acid hit",
                    Fx.Ring(WeaponColors.Acid, 5.5f),
                    Fx.Puff(WeaponColors.Acid, 2.2f),
                    Fx.Splash(WeaponColors.Acid, 4, 20)
                ),
                DestructionPF = Destruction,
            }
        );
    }
}
