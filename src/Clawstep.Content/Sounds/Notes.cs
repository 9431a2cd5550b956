namespace Clawstep.Content.Sounds;

/// <summary>Pitches in hertz. Every tune in the game is in C major, so that sounds which overlap agree.</summary>
internal static class Notes
{
    public const float C3 = 130.81f;
    public const float G3 = 196;
    public const float C4 = 261.63f;
    public const float E4 = 329.63f;
    public const float G4 = 392;
    public const float C5 = 523.25f;
    public const float D5 = 587.33f;
    public const float E5 = 659.26f;
    public const float G5 = 783.99f;
    public const float A5 = 880;
    public const float C6 = 1046.5f;
    public const float E6 = 1318.5f;
    public const float G6 = 1568;

    /// <summary>One tone for each pitch, starting <paramref name="gap"/> seconds apart.</summary>
    public static Tone[] Run(Waveform wave, float gap, float seconds, params float[] pitches) =>
        [.. pitches.Select((hertz, i) => new Tone(wave, hertz, seconds) { Start = i * gap })];

    /// <summary>Takes of one sound, each made at a slightly different pitch factor.</summary>
    public static AudioClip[] Variants(string name, float peak, Func<float, Tone[]> take) =>
        [.. new[] { 1, 0.88f, 1.12f, 0.95f }.Select((pitch, i) => new AudioClip($"{name} {i + 1}", peak, take(pitch)))];
}
