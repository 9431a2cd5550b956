/*
 * Builds the slam that ArmActions hands to the player's movement: rings, dust and debris in one
 * effect, a sound, and the PlayerJumpSlam component on top. The effect's particles collide with
 * the foe layer alone.
 */
using static Clawstep.Engine.Audio.Waveform;

namespace Clawstep.Content.Templates.Props;

/// <summary>The shock ring of a landing, at size 1. It kills as far as it is seen to spread.</summary>
public static class SlamEffect
{
    private const float Seconds = 0.45f;

    private static readonly AudioClip Boom = Notes.Variants(
        "Slam",
        0.5f,
        _ => [new(Sine, 120, 0.45f) { ToHertz = 32 }, new(Rumble, 1100, 0.35f, 0.8f) { ToHertz = 150, Decay = 4 }]
    )[0];

    public static PlayerJumpSlam Build()
    {
        // A ring is sized by its diameter, hence twice the reach. A reach of 3 would give a width
        // of 6, an inner ring of 4.2 and dust at 10.2 to 13.8 units a second.
        const float width = 2 * PropTuning.SlamReach;
        var slam = new SceneObject("Slam");
        ParticleSystem wave = slam.AddEffect([
            Fx.Ring(Palette.WaveStep, width, Seconds),
            Fx.Ring(Color.White, width * 0.7f, Seconds * 0.7f),
            Fx.DustRing(count: 26) with
            {
                Speed = (width * 1.7f, width * 2.3f),
                Size = (0.3f, 0.55f),
                Gravity = -1,
            },
            Fx.Debris(Palette.Pavement, 1, 14) with
            {
                Speed = (1.5f, 3.5f),
                Size = (0.07f, 0.16f),
                Gravity = 7,
                Floor = null,
                Lifetime = (0.5f, 0.7f),
            },
        ]);
        wave.Collision = new ParticleCollision { Mask = PropLayers.Foes };
        slam.Add(new AudioSource { Clip = Boom, SpatialBlend = 1 });
        return slam.Add(new PlayerJumpSlam());
    }
}
