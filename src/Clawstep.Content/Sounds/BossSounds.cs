/*
 * Mixes each clip from tones given as a waveform, a pitch in hertz and a length in seconds, with
 * ToHertz for the pitch a tone slides to. The fields are static, so a clip is built once and
 * shared by whoever plays it. PlayAt hands a clip to the audio manager together with a place in
 * the world.
 */
using static Clawstep.Engine.Audio.Waveform;

namespace Clawstep.Content.Sounds;

/// <summary>The bosses' voices. Each wind-up has its own, so that an attack from out of sight is heard coming.</summary>
public static class BossSounds
{
    public static readonly AudioClip Stomp = new(
        "Boss step",
        0.2f,
        new(Sine, 80, 0.22f) { ToHertz = 38 },
        new(Rumble, 350, 0.16f, 0.6f)
    );

    /// <summary>
    /// Six clicks climb from 300 to 570 hertz. Each lasts 0.06 s and starts 0.07 s after the one
    /// before, so a gap of 0.01 s keeps them apart; the sixth starts at 0.35 s.
    /// </summary>
    public static readonly AudioClip Ratchet = new(
        "Launcher wind-up",
        0.28f,
        Notes.Run(Bell, 0.07f, 0.06f, 300, 340, 390, 440, 500, 570)
    );

    /// <summary>
    /// The falling sine stops at 0.16 s and leaves the hiss to trail on alone until 0.35 s.
    /// </summary>
    public static readonly AudioClip WebShot = new(
        "Web shot",
        0.4f,
        new(Sine, 420, 0.16f) { ToHertz = 90 },
        new(Hiss, 3200, 0.35f, 0.7f) { ToHertz = 700 }
    );

    public static readonly AudioClip Grind = new(
        "Stone grinding",
        0.35f,
        new(Rumble, 250, 1)
        {
            ToHertz = 700,
            Attack = 0.2f,
            Decay = 1,
        },
        new(Saw, 55, 1, 0.4f)
        {
            Wobble = 0.12f,
            WobbleHertz = 17,
            Decay = 1,
        }
    );

    public static readonly AudioClip Wind = new(
        "Tornado",
        0.25f,
        new Tone(Hiss, 350, 2.6f)
        {
            ToHertz = 1100,
            Attack = 0.6f,
            Decay = 1,
            Wobble = 0.3f,
            WobbleHertz = 4,
        }
    );

    public static readonly AudioClip Roar = new(
        "Roar",
        0.42f,
        new(Saw, 105, 0.9f)
        {
            ToHertz = 62,
            Attack = 0.08f,
            Decay = 1.5f,
            Wobble = 0.1f,
            WobbleHertz = 28,
        },
        new(Rumble, 800, 0.9f, 0.9f)
        {
            ToHertz = 250,
            Attack = 0.08f,
            Decay = 2,
        }
    );

    public static readonly AudioClip Charge = new(
        "Coils charging",
        0.24f,
        new Tone(Saw, 90, 1.2f)
        {
            ToHertz = 620,
            Attack = 0.3f,
            Decay = 0.5f,
            Wobble = 0.04f,
            WobbleHertz = 30,
        }
    );

    public static readonly AudioClip Zap = new(
        "Discharge",
        0.38f,
        new(Saw, 120, 1)
        {
            Decay = 2,
            Wobble = 0.35f,
            WobbleHertz = 47,
        },
        new(Hiss, 4200, 0.9f, 0.8f) { Decay = 2.5f }
    );

    /// <summary>
    /// Reads the position once, at the call, and goes through AudioManager.Instance, so the scene's
    /// sounds have to be built first.
    /// </summary>
    public static void PlayAt(this AudioClip clip, Transform place) =>
        AudioManager.Instance.PlayOnPoint(clip, place.Position);
}
