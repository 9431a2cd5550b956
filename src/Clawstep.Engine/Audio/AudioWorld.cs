using System.Runtime.InteropServices;

namespace Clawstep.Engine.Audio;

/// <summary>What is playing. It runs the same with or without speakers, so sound never changes a run.</summary>
public static class AudioWorld
{
    private const int MostOneShots = 24;

    /// <summary>Copies of a clip that start closer together than this would only sound like one louder copy.</summary>
    private const float RepeatSeconds = 0.04f;

    private static readonly List<Voice> Playing = [];
    private static long lastId;

    static AudioWorld() => GameStatics.ClearOnEnd(() => StopAll(oneShotsOnly: false));

    /// <summary>Where the sound goes; set by whoever has speakers.</summary>
    public static Mixdown? Output { get; set; }

    public static IReadOnlyList<Voice> Voices => Playing;

    /// <summary>Moves every voice on by real seconds, and passes changes of volume and place to the output.</summary>
    public static void Advance(float seconds)
    {
        if (AudioListener.Paused)
            StopAll(oneShotsOnly: true);
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            ref var voice = ref CollectionsMarshal.AsSpan(Playing)[i];
            voice.Played += seconds * voice.Rate;
            Output?.Adjust(voice);
            if (voice.Played < voice.Clip.Seconds)
                continue;
            if (voice.Loops)
                voice.Played %= voice.Clip.Seconds;
            else // The speakers lag a little, and finish the clip by themselves.
                Playing.RemoveAt(i);
        }
    }

    internal static void Start(Voice voice)
    {
        if (voice.OneShot && !HasRoomFor(voice))
            return;
        voice.Id = ++lastId;
        Playing.Add(voice);
        Output?.Start(voice);
    }

    internal static bool IsPlaying(AudioSource source)
    {
        foreach (var voice in Playing)
        {
            if (voice.Source == source)
                return true;
        }
        return false;
    }

    internal static void Stop(AudioSource source, bool oneShotsToo)
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            if (Playing[i].Source == source && (oneShotsToo || !Playing[i].OneShot))
                StopAt(i);
        }
    }

    private static bool HasRoomFor(Voice shot)
    {
        if (shot.Gain == Vector2.Zero)
            return false;
        var shots = 0;
        foreach (var voice in Playing)
        {
            if (voice.Clip == shot.Clip && voice.Played < RepeatSeconds)
                return false;
            if (voice.OneShot)
                shots++;
        }
        if (shots >= MostOneShots)
            StopAt(Playing.FindIndex(static voice => voice.OneShot));
        return true;
    }

    private static void StopAll(bool oneShotsOnly)
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            if (!oneShotsOnly || Playing[i].OneShot)
                StopAt(i);
        }
    }

    private static void StopAt(int index)
    {
        Output?.Stop(Playing[index]);
        Playing.RemoveAt(index);
    }
}
