namespace Pelmarino.Engine;

/// <summary>One playing of a sound.</summary>
public sealed class Voice(Sound sound)
{
    // The audio thread's own.
    internal SoundReader? Reader;
    internal float Gain = -1;

    public Sound Sound => sound;

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Once set, it fades out within a few milliseconds.</summary>
    public bool IsStopped { get; set; }

    internal double StartedAt { get; init; }

    /// <summary>Goes by the game's clock, so that a game plays the same with and without a sound card.</summary>
    internal bool IsPlaying => !IsStopped && (Loops || Runtime.Current.Time.Real - StartedAt < sound.Length);
}

/// <summary>Sums the playing sounds for the host's audio thread, so that a slow frame can't make it crackle.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const float Ceiling = .97f;
    const float FadePerFrame = 1 / (.012f * SampleRate);
    const float RecoveryPerFrame = 1 / (.4f * SampleRate);
    const int MostVoices = 32;
    const int BlockFrames = 1024;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();
    float limiter = 1;

    /// <summary>Fades everything out and holds it where it is.</summary>
    public bool IsPaused { get; set; }

    public void Add(Voice voice)
    {
        lock (gate)
            if (voices.Count < MostVoices || voice.Loops)
                voices.Add(voice);
    }

    /// <summary>Fills a buffer with interleaved stereo.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
            for (int i = voices.Count - 1; i >= 0; i--)
                if (!TryMixIn(voices[i], output))
                {
                    voices[i].Reader?.Dispose();
                    voices.RemoveAt(i);
                }

        // Many loud sounds at once turn everything down for a moment, rather than clipping.
        for (int i = 0; i < output.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            limiter = MathF.Min(MathF.Min(1, limiter * (1 + RecoveryPerFrame)), Ceiling / MathF.Max(peak, 1e-6f));
            output[i] *= limiter;
            output[i + 1] *= limiter;
        }
    }

    /// <returns>Whether there is more of it. A sound whose file has gone just ends.</returns>
    bool TryMixIn(Voice voice, Span<float> output)
    {
        try
        {
            return MixIn(voice, voice.Reader ??= voice.Sound.Open(), output);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return false;
        }
    }

    bool MixIn(Voice voice, SoundReader reader, Span<float> output)
    {
        int channels = voice.Sound.Channels;
        bool falls = voice.IsStopped || IsPaused;
        float wanted = falls ? 0 : voice.Volume;
        if (voice.Gain < 0)
            voice.Gain = wanted;
        Span<short> room = stackalloc short[BlockFrames * channels];
        for (int i = 0; i < output.Length; )
        {
            if (falls && voice.Gain == 0)
                return !voice.IsStopped;
            if (voice.Loops && reader.Position == voice.Sound.Frames)
                reader.Position = 0;
            Span<short> samples = reader.Read(room[..Math.Min(room.Length, (output.Length - i) / 2 * channels)]);
            if (samples.IsEmpty)
                return false;
            for (int at = 0; at < samples.Length; at += channels, i += 2)
            {
                voice.Gain += Math.Clamp(wanted - voice.Gain, -FadePerFrame, FadePerFrame);
                output[i] += samples[at] * voice.Gain / 32768;
                output[i + 1] += samples[at + channels - 1] * voice.Gain / 32768;
            }
        }
        return true;
    }
}
