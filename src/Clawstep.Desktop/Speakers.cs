using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Clawstep.Desktop;

/// <summary>Plays the game's mix on the default sound device. Without one, the game runs silent.</summary>
internal sealed class Speakers : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private static readonly Mixdown Mix = new();

    private readonly AudioStream? stream;

    public unsafe Speakers()
    {
        Raylib.InitAudioDevice();
        // Every other audio call crashes the process when there is no device.
        if (!Raylib.IsAudioDeviceReady())
            return;
        var opened = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        // The device pulls from its own thread, so a slow picture leaves no gap in the sound.
        Raylib.SetAudioStreamCallback(opened, &Fill);
        Raylib.PlayAudioStream(opened);
        stream = opened;
        AudioWorld.Output = Mix;
    }

    public void Dispose()
    {
        if (stream is not { } opened)
            return;
        AudioWorld.Output = null;
        Raylib.UnloadAudioStream(opened);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) =>
        Mix.Render(new Span<float>(buffer, (int)frames * Channels));
}
