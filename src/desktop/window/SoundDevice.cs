/*
 * Lets SDL pull sound from the mixer. The constructor opens the default playback stream and hands
 * it a handle to the mixer. While the stream runs, SDL calls Feed, which finds the mixer through
 * that handle and queues freshly mixed samples.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LastSeen.Desktop;

/// <summary>Feeds the mixer's samples to the default sound device. Without one the game plays silently.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// An ordinary handle, so it also keeps the mixer alive while native code holds only its
    /// number.
    /// </summary>
    private GCHandle mixerHandle;

    public SoundDevice(Mixer mixer)
    {
        QuietenAlsa();
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)mixerHandle);

        // SDL opens such a stream paused, so a failed resume counts as having no device too.
        mixer.HasListener = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasListener)
            Log.Warning($"No sound device: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes first, because Feed may still look up the handle until the stream is
        // destroyed.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    // Where there is no sound card, ALSA would say so in eight lines on the error output.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[ChunkSamples];
        // Only whole chunks are mixed, so a request for a single byte still queues a full one; the
        // stream keeps the surplus.
        for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)samples, ChunkSamples * sizeof(float));
        }
    }
}
