using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Pelmarino.Desktop;

/// <summary>Feeds the sound card from the mixer, on SDL's audio thread.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle = new(new Mixer());

    public AudioOutput(ILogger log)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Fill,
                GCHandle<Mixer>.ToIntPtr(handle)
            );
        if (stream is null)
            log.LogWarning("There is no sound device, so the game plays silently: {Reason}", SDL_GetError());
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null without a sound device.</summary>
    public Mixer? Mixer => stream is null ? null : handle.Target;

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int Samples = 512;
        float* buffer = stackalloc float[Samples];
        for (; neededBytes > 0; neededBytes -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}
