/*
 * Plays the game's sound by having Raylib call Fill whenever the stream needs samples. TryOpen
 * silences ALSA, opens the device and only then builds a Speaker, whose constructor publishes the
 * shared mixer as AudioMixer.Current. Dispose withdraws the mixer, then closes the stream before
 * its device.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace DariVor.Desktop;

/// <summary>Streams the engine's mixer to the sound device, on the device's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Raylib takes 32-bit samples as floats, which is what Fill hands to the mixer.
    /// </summary>
    private const int BitsPerSample = 32;
    private const int BufferSamples = 1024;

    /// <summary>
    /// Static because Fill, an unmanaged callback, has no instance to reach it through.
    /// </summary>
    private static readonly AudioMixer Mixer = new();

    private readonly AudioStream stream;

    private Speaker()
    {
        // Counts only for streams loaded afterwards, so it comes before LoadAudioStream.
        Raylib.SetAudioStreamBufferSizeDefault(BufferSamples);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        AudioMixer.Current = Mixer;
    }

    public static Speaker? TryOpen()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speaker();
        Log.Info("There is no sound device, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        AudioMixer.Current = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // On a machine without a sound card it prints dozens of lines about every device that it tried.
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    /// <summary>
    /// With one channel a frame is one float, so count is also the span's length.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => Mixer.Mix(new Span<float>(samples, (int)count));
}
