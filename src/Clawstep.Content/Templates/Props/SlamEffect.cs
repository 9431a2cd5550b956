using static Clawstep.Engine.Audio.Waveform;

namespace Clawstep.Content.Templates.Props;

/// <summary>The shock ring of a landing, at size 1. Its dust is what does the harm.</summary>
public static class SlamEffect
{
    private const float Seconds = 0.45f;
    private const float PuffSize = 0.6f;

    private static readonly AudioClip Boom = Notes.Variants(
        "Slam",
        0.5f,
        _ => [new(Sine, 120, 0.45f) { ToHertz = 32 }, new(Rumble, 1100, 0.35f, 0.8f) { ToHertz = 150, Decay = 4 }]
    )[0];

    public static PlayerJumpSlam Build()
    {
        const float reach = PropTuning.SlamReach;
        ParticleStyle dust = Fx.DustRing(count: 28) with
        {
            Shape = ParticleShape.Ring(0.05f),
            Lifetime = Seconds,
            Speed = (reach - PuffSize / 2) / Seconds,
            Size = PuffSize,
            Drag = 0,
            Gravity = 0,
        };
        var slam = new SceneObject("Slam");
        slam.AddEffect([dust]).Collision = new ParticleCollision { Mask = PropLayers.Foes };
        ParticleStyle[] show =
        [
            Fx.Ring(Palette.WaveStep, 2.3f * reach, Seconds),
            Fx.Ring(Color.White, 1.6f * reach, Seconds * 0.7f),
            Fx.Debris(Palette.Pavement, 1, 14) with
            {
                Speed = (1.5f, 3.5f),
                Size = (0.07f, 0.16f),
                Gravity = 7,
                Floor = null,
                Lifetime = (0.5f, 0.7f),
            },
        ];
        slam.Effect("Shock wave", show).Transform.LocalPosition = Vec.Up * 0.04f;
        slam.Add(new AudioSource { Clip = Boom, SpatialBlend = 1 });
        return slam.Add(new PlayerJumpSlam());
    }
}
