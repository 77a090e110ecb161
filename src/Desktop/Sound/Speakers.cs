using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Platform.Audio;
using Raylib_cs;

namespace Desktop.Sound;

/// <summary>Feeds the sound device with what the game's camera hears. Without a device it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    // The device calls back through a bare function pointer, and a process has one device.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream? _stream;

    /// <param name="batches">Synthesised in the background while the game loads, a batch at a time.</param>
    public Speakers(params IEnumerable<AudioClip>[] batches)
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }

        AudioClip.RenderAhead(batches);
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    public void Play(Engine engine)
    {
        if (_stream is not null)
        {
            Mixer.Listen(engine);
        }
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));

    /// <summary>On a Linux machine without a sound card, ALSA would print pages of complaints.</summary>
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }
}
