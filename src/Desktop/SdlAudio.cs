/*
 * Opens the default playback device as an SDL stream and lets SDL pull sound from a mixer. Open
 * gives the object or null, Play hands over the mixer and starts the device, and from then on SDL
 * calls Feed whenever it wants data. The mixer reaches that static callback as a GCHandle, which
 * must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanterndeep.Desktop;

/// <summary>The default audio device, fed from the mixer on SDL's audio thread.</summary>
internal sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private SdlAudio(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no device.</summary>
    public static SdlAudio? Open()
    {
        // Comes before SDL starts its audio, as that is when ALSA would first complain.
        SilenceAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        return stream == null ? null : new SdlAudio(stream);
    }

    public void Play(Mixer mixer)
    {
        // Native code cannot hold a managed reference, so the handle also keeps the mixer from
        // being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixerHandle));
        // The device opens paused, so no sound is asked for until the callback is in place.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still look up the freed handle.
        SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated)
        {
            mixerHandle.Free();
        }
    }

    /// <summary>On a machine without a sound card ALSA would print a page of complaints of its own.</summary>
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are put: with two channels a chunk is 4096 bytes, so a request for
        // 5000 gets 8192, and the stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
