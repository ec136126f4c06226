using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varnholt.Desktop;

/// <summary>Feeds the game's mix to the sound card. Without one it does nothing, and no sound is ever synthesised.</summary>
sealed unsafe class Speakers : IDisposable
{
    const uint BitsPerSample = 32;
    const uint Channels = 2;

    // Static, because the sound card calls a bare function.
    static readonly Mixer mixer = new();
    static volatile bool hushed;

    /// <summary>Finding the device can take a good part of a second, so the game does not wait for it.</summary>
    readonly Task<AudioStream?> opening = Task.Run(Open);

    AudioStream? Stream => opening.IsCompletedSuccessfully ? opening.Result : null;

    /// <summary>Once a frame, after the game's step.</summary>
    public void Update()
    {
        hushed = false;
        if (Stream is not null)
            mixer.Follow();
    }

    /// <summary>Holds every sound where it is until the next <see cref="Update"/>.</summary>
    public void Hush() => hushed = true;

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static AudioStream? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>On Linux, the search for a device would fill the player's terminal with a line for each that is not there.</summary>
    static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames)
    {
        var buffer = new Span<Vector2>(samples, (int)frames);
        if (hushed)
            buffer.Clear();
        else
            mixer.Mix(buffer);
    }
}
