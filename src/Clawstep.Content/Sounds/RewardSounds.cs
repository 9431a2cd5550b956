/*
 * Builds the pickup, purchase and quest jingles from the pitches in Notes, mostly with Run, which
 * staggers one tone per pitch. Where a jingle needs a closing bell or chord, extra tones are added
 * with start times that must be kept in step with the run by hand.
 */
using static Clawstep.Content.Sounds.Notes;
using static Clawstep.Engine.Audio.Waveform;

namespace Clawstep.Content.Sounds;

/// <summary>Rising notes for good things.</summary>
public static class RewardSounds
{
    public static readonly AudioClip Scrap = new("Scrap", 0.18f, Run(Bell, 0.045f, 0.14f, G5, C6));
    public static readonly AudioClip Cash = new("Cash", 0.22f, Run(Bell, 0.065f, 0.3f, C6, E6, G6));
    public static readonly AudioClip Health = new("Health", 0.26f, Run(Sine, 0.06f, 0.3f, G4, C5, E5, G5));
    /// <summary>
    /// The run starts its notes at 0, 0.07, 0.14 and 0.21 s, so the bell at 0.28 falls on the next
    /// beat. A new gap or note count needs a new start here.
    /// </summary>
    public static readonly AudioClip Chest = new(
        "Chest",
        0.34f,
        [.. Run(Triangle, 0.07f, 0.5f, C5, E5, G5, C6), new(Bell, E6, 0.6f, 0.6f) { Start = 0.28f }]
    );
    public static readonly AudioClip Delivery = new(
        "Delivery",
        0.16f,
        new(Sine, C5, 0.11f) { ToHertz = C6, Decay = 3 },
        new(Bell, G5, 0.12f, 0.3f) { Start = 0.05f }
    );
    public static readonly AudioClip Purchase = new("Purchase", 0.3f, Run(Bell, 0.08f, 0.45f, G5, E5, C6));
    public static readonly AudioClip OrbFull = new(
        "Orb full",
        0.38f,
        [.. Run(Bell, 0.06f, 0.7f, C5, D5, E5, G5, A5, C6), new(Sine, C4, 0.9f) { Attack = 0.1f }]
    );

    /// <summary>
    /// The five pitches share one start and so sound as a chord. It enters at 0.32 s, while the
    /// run's last note, from 0.2 to 0.4 s, still sounds.
    /// </summary>
    public static readonly AudioClip Quest = new(
        "Quest",
        0.42f,
        [
            .. Run(Triangle, 0.1f, 0.2f, G4, C5, E5),
            .. new[] { C4, G4, E5, G5, C6 }.Select(hertz => new Tone(Triangle, hertz, 1.2f, 0.6f)
            {
                Start = 0.32f,
                Attack = 0.015f,
                Decay = 3,
            }),
        ]
    );
}
