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

    /// <summary>Null on a machine without a sound device, where the game runs silent.</summary>
    public static SdlSpeakers? TryOpen()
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

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        self.Free();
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
