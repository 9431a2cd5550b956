/*
 * Builds the blows, falls and crashes. Sounds that repeat often are arrays: Notes.Variants calls
 * the lambda with the pitch factors 1, 0.88, 1.12 and 0.95 and makes one numbered clip from each
 * result. A layer varies between takes only where its pitch is multiplied by p. The rarer, bigger
 * events are single clips. SoundCatalogue.Build passes all of them to the AudioManager.
 */
using static Clawstep.Engine.Audio.Waveform;

namespace Clawstep.Content.Sounds;

/// <summary>Things that hit other things.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// The bell sounds at 760, 668.8, 851.2 and 722 hertz in the four takes, while the sine ends at
    /// 80 in each. SoundCatalogue also uses the first take alone as the plain step, so the array
    /// must not be empty.
    /// </summary>
    public static readonly AudioClip[] Steps = Notes.Variants(
        "Step",
        0.09f,
        p =>
            [
                new(Bell, 760 * p, 0.07f, 0.5f) { Decay = 7 },
                new(Sine, 170 * p, 0.08f) { ToHertz = 80, Decay = 5 },
                new(Hiss, 3000 * p, 0.03f, 0.4f) { Decay = 7 },
            ]
    );

    public static readonly AudioClip[] Punches = Notes.Variants(
        "Punch",
        0.38f,
        p => [new(Sine, 190 * p, 0.2f) { ToHertz = 45 }, new(Rumble, 1500 * p, 0.1f, 0.7f) { ToHertz = 300, Decay = 6 }]
    );

    /// <summary>
    /// The low sine has no p, so the thud stays the same while the knock above it changes.
    /// </summary>
    public static readonly AudioClip[] PropKnocks = Notes.Variants(
        "Prop knock",
        0.35f,
        p =>
            [
                new(Triangle, 280 * p, 0.14f) { ToHertz = 150 * p, Decay = 6 },
                new(Hiss, 900 * p, 0.09f, 0.8f) { Decay = 6 },
                new(Sine, 110, 0.16f, 0.7f) { ToHertz = 60 },
            ]
    );

    public static readonly AudioClip[] EnemyHits = Notes.Variants(
        "Enemy hit",
        0.24f,
        p => [new(Triangle, 260 * p, 0.13f) { ToHertz = 75 }, new(Hiss, 1700 * p, 0.06f, 0.7f) { Decay = 6 }]
    );

    /// <summary>
    /// Both ends of the square tone are scaled, so it drops exactly one octave in each take: 210 to
    /// 105, or 184.8 to 92.4 at 0.88.
    /// </summary>
    public static readonly AudioClip[] PlayerHits = Notes.Variants(
        "Player hit",
        0.28f,
        p =>
            [
                new(Square, 210 * p, 0.16f, 0.6f) { ToHertz = 105 * p },
                new(Rumble, 900, 0.09f) { Decay = 6 },
                new(Bell, 520 * p, 0.12f, 0.3f),
            ]
    );

    public static readonly AudioClip[] BodyFalls = Notes.Variants(
        "Body fall",
        0.24f,
        p => [new(Sine, 120 * p, 0.18f) { ToHertz = 50 }, new(Rumble, 450 * p, 0.16f, 0.7f) { Decay = 5 }]
    );

    public static readonly AudioClip[] EnemyDeaths = Notes.Variants(
        "Enemy down",
        0.24f,
        p =>
            [
                new(Triangle, 520 * p, 0.34f)
                {
                    // Scaled like the start, so the fall keeps its proportions: 520 to 150, or
                    // 457.6 to 132 at 0.88.
                    ToHertz = 150 * p,
                    Decay = 2,
                    Attack = 0.015f,
                    Wobble = 0.05f,
                    WobbleHertz = 24,
                },
                new(Hiss, 700, 0.1f, 0.4f),
            ]
    );

    /// <summary>
    /// Both bells take the same factor, which keeps the interval between them, about 1.51 to 1, in
    /// each take.
    /// </summary>
    public static readonly AudioClip[] MetalHits = Notes.Variants(
        "Metal hit",
        0.32f,
        p =>
            [
                new(Bell, 230 * p, 0.4f) { Decay = 6 },
                new(Bell, 347 * p, 0.3f, 0.6f) { Decay = 6 },
                new(Hiss, 2200, 0.07f, 0.8f) { Decay = 6 },
            ]
    );

    /// <summary>
    /// The two high bells start late, at 0.12 and 0.21 s, and are over by 0.41 s, so they tinkle
    /// inside the 0.6 s rumble.
    /// </summary>
    public static readonly AudioClip CarCrash = new(
        "Car crash",
        0.55f,
        new(Rumble, 2200, 0.6f) { ToHertz = 200 },
        new(Sine, 110, 0.35f) { ToHertz = 40 },
        new(Bell, 185, 0.5f, 0.6f),
        new(Bell, 2100, 0.2f, 0.15f) { Start = 0.12f },
        new(Bell, 2700, 0.2f, 0.12f) { Start = 0.21f }
    );

    public static readonly AudioClip Explosion = new(
        "Explosion",
        0.52f,
        new(Rumble, 1400, 1.3f) { ToHertz = 70 },
        new(Sine, 95, 0.8f, 1.2f) { ToHertz = 30 },
        new(Hiss, 2400, 0.2f, 0.4f) { Decay = 6 }
    );

    /// <summary>
    /// Two rising blips over the hiss: the first ends at 0.1 s and the second starts at 0.11 s, so
    /// they are heard apart.
    /// </summary>
    public static readonly AudioClip Splash = new(
        "Splash",
        0.3f,
        new(Hiss, 900, 0.45f) { ToHertz = 3200, Attack = 0.03f },
        new(Sine, 300, 0.1f, 0.6f) { ToHertz = 800 },
        new(Sine, 420, 0.1f, 0.4f) { ToHertz = 1100, Start = 0.11f }
    );
}
