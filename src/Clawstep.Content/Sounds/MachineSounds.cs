/*
 * Builds one-shot clips for the interface, portals, gates and laboratory, and three clips through
 * AudioClip.Looping for sounds that go on. Pitches come from Notes where a sound should agree with
 * the game's tunes, and are plain hertz elsewhere. Run supplies evenly spaced notes, which a
 * collection expression can join with single tones.
 */
using static Clawstep.Content.Sounds.Notes;
using static Clawstep.Engine.Audio.Waveform;

namespace Clawstep.Content.Sounds;

/// <summary>Portals, gates, the laboratory, the interface, and the loops.</summary>
public static class MachineSounds
{
    public static readonly AudioClip Button = new(
        "Button",
        0.2f,
        new(Triangle, E5, 0.07f) { ToHertz = A5 },
        new(Sine, E4, 0.06f, 0.5f)
    );
    /// <summary>
    /// The notes start at 0 and 0.07 s and overlap, since each lasts 0.18 s; the last ends at 0.25
    /// s, just after the hiss.
    /// </summary>
    public static readonly AudioClip OpenPanel = new(
        "Open panel",
        0.2f,
        [.. Run(Sine, 0.07f, 0.18f, C5, G5), new(Hiss, 700, 0.2f, 0.3f) { ToHertz = 2400, Attack = 0.06f }]
    );

    /// <summary>
    /// The sine climbs three octaves, 196 to 1568 hertz, while the triangle climbs two, so the
    /// layers spread apart as they rise.
    /// </summary>
    public static readonly AudioClip Teleport = new(
        "Teleport",
        0.3f,
        new(Sine, G3, 0.7f)
        {
            ToHertz = G6,
            Attack = 0.05f,
            Decay = 2,
            Wobble = 0.06f,
            WobbleHertz = 18,
        },
        new(Triangle, C4, 0.6f, 0.4f)
        {
            ToHertz = C6,
            Attack = 0.05f,
            Decay = 2,
        },
        new(Hiss, 600, 0.7f, 0.3f)
        {
            ToHertz = 4000,
            Attack = 0.2f,
            Decay = 2,
        }
    );

    /// <summary>
    /// Both sweeps rise one octave and stay a fifth apart. The bell enters at 0.6 s and rings until
    /// 1.1 s, just past their end.
    /// </summary>
    public static readonly AudioClip PortalRise = new(
        "Portal rise",
        0.3f,
        new(Triangle, C3, 1)
        {
            ToHertz = C4,
            Attack = 0.25f,
            Decay = 1.5f,
            Wobble = 0.03f,
            WobbleHertz = 9,
        },
        new(Sine, G3, 1, 0.7f)
        {
            ToHertz = G4,
            Attack = 0.3f,
            Decay = 1.5f,
        },
        new(Bell, C6, 0.5f, 0.3f) { Start = 0.6f }
    );

    /// <summary>
    /// The bell strikes at 0.48 s, before the rumble and saw stop, so no silence splits the
    /// movement from the clang.
    /// </summary>
    public static readonly AudioClip Gate = new(
        "Gate",
        0.42f,
        new(Rumble, 260, 0.6f) { Attack = 0.06f, Decay = 1 },
        new(Saw, 65, 0.55f, 0.3f)
        {
            ToHertz = 98,
            Attack = 0.05f,
            Decay = 1,
        },
        new(Bell, 150, 0.5f) { Start = 0.48f, Decay = 6 }
    );

    /// <summary>
    /// Run has no parameter for level, so each note is copied with a lower one; the copy keeps its
    /// start time, and the four notes still enter 0.08 s apart.
    /// </summary>
    public static readonly AudioClip SunBurst = new(
        "Sun burst",
        0.48f,
        [
            new(Rumble, 900, 1.2f) { ToHertz = 90 },
            new(Sine, C3, 0.9f) { ToHertz = 45 },
            .. Run(Sine, 0.08f, 0.9f, C5, G5, C6, E6).Select(tone => tone with { Level = 0.3f }),
        ]
    );

    public static readonly AudioClip Flight = AudioClip.Looping(
        "Flight",
        // Both rotors play it at once.
        0.1f,
        new(Rumble, 520, 2.25f) { Wobble = 0.7f, WobbleHertz = 19 },
        new(Saw, 114, 2.25f, 0.25f)
    );

    // Whole numbers of hertz fit a two-second loop exactly, so the seam does not beat.
    public static readonly AudioClip LaboratoryHum = AudioClip.Looping(
        "Laboratory hum",
        0.07f,
        new(Sine, 131, 2.25f),
        new(Sine, 196, 2.25f, 0.5f),
        new(Sine, 197, 2.25f, 0.3f),
        new(Sine, 330, 2.25f, 0.15f)
    );

    /// <summary>
    /// The wobbles also come out whole over two seconds, 14 and 10 turns, as do the pitches, with
    /// 524 and 784 cycles.
    /// </summary>
    public static readonly AudioClip SunPull = AudioClip.Looping(
        "Sun pull",
        0.16f,
        new(Triangle, 262, 2.25f) { Wobble = 0.02f, WobbleHertz = 7 },
        new(Sine, 392, 2.25f, 0.6f) { Wobble = 0.02f, WobbleHertz = 5 },
        new(Hiss, 2000, 2.25f, 0.12f)
    );
}
