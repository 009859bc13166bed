/*
 * Opens an SDL audio stream whose callback, Feed, has the mixer render chunks until the device's
 * request is met. Native code cannot hold a managed reference, so the mixer travels as a GCHandle,
 * which has to outlive the stream. When no device opens, a silent driver takes its place.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Thurible.Desktop.Shell;

/// <summary>Feeds the mixer to the default audio device, on the device's own thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int ChunkFrames = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public Speaker(Mixer source)
    {
        mixer = new(source);
        stream = Open();
        if (stream is null)
        {
            Log.Info($"There is no audio device, so the game is silent: {SDL_GetError()}");
            // The driver that plays nothing still keeps time, so sounds end and free their voices.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            // The override priority beats a driver named in the environment.
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }
        // SDL opens a device stream paused.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Feed can no longer reach for the handle
        // freed next.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkFrames * Channels * sizeof(float);
        var chunk = stackalloc float[ChunkFrames * Channels];
        // Chunks are whole, 4096 bytes each: a request for 5000 gets 8192, and the stream keeps
        // the rest for later.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new(chunk, ChunkFrames * Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }

    SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
    }
}
