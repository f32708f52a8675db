using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>Feeds the default sound device from the engine's mixer, on SDL's audio thread.</summary>
internal sealed unsafe class SdlSpeakers : IDisposable
{
    private const int BlockFrames = 256;

    private GCHandle self;
    private SDL_AudioStream* stream;
    private Mixer? mixer;

    private static bool toldOfSilence;

    /// <summary>
    /// Null on a machine without a sound device, where the game runs silent and says so once, as a note: nothing is wrong with
    /// the game, and no filter of the log's may hide it.
    /// </summary>
    public static SdlSpeakers? TryOpen()
    {
        QuietenAlsa();
        var speakers = Open();
        if (speakers == null && !toldOfSilence)
        {
            toldOfSilence = true;
            Log.Output.WriteLine("Note: no sound device was found, so the game plays without sound.");
        }

        return speakers;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    private static SdlSpeakers? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speakers = new SdlSpeakers();
        speakers.self = GCHandle.Alloc(speakers);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        speakers.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(speakers.self));
        if (speakers.stream == null)
        {
            speakers.self.Free();
            return null;
        }

        speakers.mixer = Runtime.Get<SoundSystem>().Connect();
        SDL_ResumeAudioStreamDevice(speakers.stream);
        return speakers;
    }

    /// <summary>
    /// Where SDL falls back on ALSA and there is no card, ALSA writes a screenful of its own errors to stderr; the one line above
    /// says all of it. The handler is the library's own, shared with SDL's copy of it.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsaError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint owner, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int samples = BlockFrames * Mixer.Channels, bytes = samples * sizeof(float);
        var block = stackalloc float[samples];
        var mixer = ((SdlSpeakers)GCHandle.FromIntPtr(owner).Target!).mixer!;
        for (; wantedBytes > 0; wantedBytes -= bytes)
        {
            mixer.Read(new(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, bytes);
        }
    }
}
