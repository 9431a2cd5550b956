/*
 * Holds the gun and strike sounds as synthesised clips, built from layered waveforms with pitch
 * slides and fades instead of recordings. The fields are independent of one another, are built
 * once when the class is first used, and are then shared by whatever plays them.
 */
using static Clawstep.Engine.Audio.Waveform;

namespace Clawstep.Content.Sounds;

/// <summary>A voice for each gun.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// The two quiet hisses start 0.1 apart, after the blast. Keep their Start values under the
    /// clip's 0.48, or they would begin after its end.
    /// </summary>
    public static readonly AudioClip Shotgun = new(
        "Shotgun",
        0.48f,
        new(Rumble, 3600, 0.34f) { ToHertz = 250, Decay = 5 },
        new(Sine, 150, 0.22f) { ToHertz = 42 },
        new(Hiss, 2000, 0.04f, 0.25f) { Start = 0.32f },
        new(Hiss, 1400, 0.05f, 0.25f) { Start = 0.42f }
    );

    public static readonly AudioClip SubmachineGun = new(
        "Submachine gun",
        0.2f,
        new(Hiss, 2200, 0.08f) { ToHertz = 800, Decay = 5 },
        new(Square, 320, 0.07f, 0.5f) { ToHertz = 110 }
    );

    /// <summary>
    /// The wobble rates 55 and 37 share no factor, so their combined pattern repeats just once a
    /// second, and a clip of 0.26 does not reach a repeat.
    /// </summary>
    public static readonly AudioClip Electric = new(
        "Electric gun",
        0.26f,
        new(Saw, 880, 0.34f, 0.6f)
        {
            ToHertz = 220,
            Wobble = 0.3f,
            WobbleHertz = 55,
            Decay = 2.5f,
        },
        new(Hiss, 4200, 0.28f, 0.6f) { Wobble = 0.5f, WobbleHertz = 37 },
        new(Square, 110, 0.3f, 0.3f)
    );

    public static readonly AudioClip Acid = new(
        "Acid gun",
        0.3f,
        new(Sine, 170, 0.16f)
        {
            ToHertz = 620,
            Decay = 2,
            Wobble = 0.15f,
            WobbleHertz = 32,
        },
        new(Sine, 280, 0.1f, 0.5f) { ToHertz = 800, Start = 0.1f },
        new(Hiss, 3400, 0.36f, 0.2f) { Attack = 0.06f }
    );

    /// <summary>
    /// The hiss climbs from 400 to 1900 while the sine sinks from 130 to 45, so the layers part as
    /// it plays.
    /// </summary>
    public static readonly AudioClip Rocket = new(
        "Rocket",
        0.48f,
        new(Hiss, 400, 0.8f)
        {
            ToHertz = 1900,
            Attack = 0.04f,
            Decay = 3,
        },
        new(Sine, 130, 0.3f) { ToHertz = 45 },
        new(Rumble, 300, 0.7f, 0.6f)
    );

    public static readonly AudioClip Rage = new(
        "Rage strike",
        0.42f,
        new(Saw, 110, 0.6f, 0.35f)
        {
            ToHertz = 440,
            Attack = 0.05f,
            Decay = 2,
        },
        new(Hiss, 500, 0.9f)
        {
            ToHertz = 2600,
            Attack = 0.1f,
            Decay = 3,
        },
        new(Sine, 100, 0.3f) { ToHertz = 45 }
    );

    public static readonly AudioClip EnemyShot = new(
        "Enemy shot",
        0.14f,
        new(Triangle, 950, 0.12f) { ToHertz = 200 },
        new(Hiss, 1800, 0.05f, 0.7f) { Decay = 6 }
    );
}
