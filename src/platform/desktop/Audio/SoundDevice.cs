using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dawdle.Desktop;

/// <summary>The sound card. Give <see cref="Queue"/> to <see cref="Mixer.Output"/>.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 256;

    /// <summary>
    /// What the sound server is handed at a time: 21 ms, which rides out a busy machine's late wake-ups where a few milliseconds broke the sound up,
    /// and is still heard as at once.
    /// </summary>
    const int DeviceSamples = 1024;

    readonly SoundQueue queue = new();
    GCHandle<SoundQueue> handle;
    SDL_AudioStream* stream;

    SoundDevice() => handle = new(queue);

    /// <summary>Nothing on a machine without a sound card.</summary>
    public static SoundDevice? TryOpen()
    {
        HushSoundLibrary();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{DeviceSamples}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var device = new SoundDevice();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundQueue>.ToIntPtr(device.handle));
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
        {
            Log.Info($"Sound through {SDL_GetCurrentAudioDriver()}");
            return device;
        }
        device.Dispose();
        return null;
    }

    public void Queue(ReadOnlySpan<float> samples) => queue.Write(samples);

    public void Dispose()
    {
        if (!handle.IsAllocated) return;
        if (stream is not null) SDL_DestroyAudioStream(stream);
        handle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Without a card, Linux's sound library would fill the console with its own complaints.</summary>
    static void HushSoundLibrary()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library) || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    /// <summary>Runs on the sound card's own thread whenever it wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint queueHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var queue = GCHandle<SoundQueue>.FromIntPtr(queueHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            queue.Read(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
