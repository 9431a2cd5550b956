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
        QuietenAlsa();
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

    /// <summary>On a Linux machine with no sound card, the search for one would print a page of errors.</summary>
    private static unsafe void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) =>
        Mix.Render(new Span<float>(buffer, (int)frames * Channels));
}
