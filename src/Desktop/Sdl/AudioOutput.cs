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
        QuietenLinuxSound();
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

    /// <summary>
    /// Without a sound card, Linux's sound library writes a dozen lines of complaint to the console. The one line
    /// that matters is logged above, so the rest go nowhere. The library stays loaded, so SDL gets this same copy.
    /// </summary>
    static void QuietenLinuxSound()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            (
                (delegate* unmanaged[Cdecl]<
                    delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>,
                    int>)setHandler
            )(&IgnoreSoundError);
    }

    // The library's handler takes more arguments after these, which it has no need to read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreSoundError(byte* file, int line, byte* function, int error, byte* format) { }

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
