using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PocketClinic.Desktop;

/// <summary>Plays the running game's sounds on the default sound device.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int ChunkSamples = 512;

    readonly Playback playback = new();
    readonly SDL_AudioStream* stream;
    GCHandle<Playback> playbackHandle;

    SoundOutput()
    {
        playbackHandle = new(playback);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = SoundClip.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Playback>.ToIntPtr(playbackHandle)
        );
    }

    /// <summary>Null when there is no device to play on; the game then runs silent.</summary>
    public static SoundOutput? Open()
    {
        HushAlsa();
        var output = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SoundOutput() : null;
        if (output is not null && output.stream is not null)
        {
            output.Pause(false);
            return output;
        }
        Log.Info($"No sound device, so the game runs silent: {SDL_GetError()}");
        output?.Dispose();
        return null;
    }

    /// <summary>Call once a frame, after the game has run.</summary>
    public void Update() => playback.Follow();

    public void Pause(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream waits for a running Feed, so the handle is free to go after it.
        SDL_DestroyAudioStream(stream);
        playbackHandle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>On Linux, ALSA would fill the console with complaints while it looks for a missing device.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    /// <summary>Runs on the device's thread whenever it wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var playback = GCHandle<Playback>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            playback.Fill(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
