namespace Pelmarino.Bake.Sound;

/// <summary>Finishes a track: gives it a room, clean ends or a seamless loop, and its place in the game's loudness.</summary>
public static class Mastering
{
    public static readonly string[] Settings = ["room", "echo", "level"];

    /// <summary>In dB below full scale: an effect at its loudest moment, and a tune on average.</summary>
    const double EffectLoudness = -15,
        TuneLoudness = -26.5;

    const double Ceiling = -2;
    const double MomentSeconds = 0.2;
    const double LeadSeconds = 0.04;
    const double LimiterSeconds = 0.003;

    /// <summary>A tail is cut where it has fallen this many dB below the peak.</summary>
    const double Inaudible = -52;

    public static float[][] Effect(Track track, Line heading)
    {
        float[][] channels = Colour(track, heading);
        double loop = heading.Number("loop", 0);
        channels = loop > 0 ? Loop(channels, loop) : [Trim(channels[0])];
        return Level(channels, heading, EffectLoudness, Signal.Samples(MomentSeconds));
    }

    public static float[][] Tune(Track track, Line heading, double seconds) =>
        Level(Loop(Colour(track, heading), seconds), heading, TuneLoudness, Signal.Samples(seconds));

    static float[][] Colour(Track track, Line heading)
    {
        double echo = heading.Number("echo", 0.5);
        float[][] channels = track.Channels(silence: echo * 1.5);
        Room.Reverberate(channels, heading.Number("room", 0.1), echo);
        foreach (float[] channel in channels)
        {
            var (rumble, glare) = (new Filter(40), new Filter(8000));
            foreach (ref float sample in channel.AsSpan())
                sample = (float)glare.Low(rumble.High(sample));
        }
        return channels;
    }

    // The loop is cut at the quietest sample just before its first note, so that it also starts without a click.
    static float[][] Loop(float[][] channels, double seconds)
    {
        float[][] loops = [.. channels.Select(channel => Wrap(channel, seconds))];
        int lead = Enumerable
            .Range(1, Signal.Samples(LeadSeconds))
            .MinBy(back => loops.Max(loop => Math.Abs(loop[^back])));
        return [.. loops.Select(loop => (float[])[.. loop[^lead..], .. loop[..^lead]])];
    }

    // What rings on past the end is laid over the start, just as it would sound the second time round.
    static float[] Wrap(float[] samples, double seconds)
    {
        var loop = new float[Signal.Samples(seconds)];
        for (int i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return loop;
    }

    static float[] Trim(float[] samples)
    {
        double floor = samples.Max(Math.Abs) * Signal.Gain(Inaudible);
        float[] kept = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
        kept.Fade(0.001, 0.03);
        return kept;
    }

    static float[][] Level(float[][] channels, Line heading, double loudness, int window)
    {
        double power = channels.Average(channel => LoudestPower(channel, window));
        if (!(power > 0))
            throw heading.Error("It makes no sound.");
        foreach (float[] channel in channels)
        {
            channel.Scale(Signal.Gain(loudness + heading.Number("level", 0)) / Math.Sqrt(power));
            Limit(channel);
        }
        return channels;
    }

    // Weighted as the ear hears it: treble counts for more, and deep bass for less.
    static double LoudestPower(float[] samples, int window)
    {
        var (bass, treble) = (new Filter(80, 0.5), new Filter(1500, 0.5));
        var energy = new double[samples.Length + 1];
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double heard = bass.High(samples[i]);
            heard = 1.6 * heard - 0.6 * treble.Low(heard);
            energy[i + 1] = energy[i] + heard * heard;
            loudest = Math.Max(loudest, energy[i + 1] - energy[Math.Max(0, i + 1 - window)]);
        }
        return loudest / window;
    }

    // Dips the gain smoothly round each sample that is too high. The dip wraps round the ends, to keep a loop whole.
    static void Limit(float[] samples)
    {
        double ceiling = Signal.Gain(Ceiling);
        int reach = Signal.Samples(LimiterSeconds);
        var dips = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double excess = 1 - ceiling / Math.Abs(samples[i]);
            for (int offset = -reach; excess > 0 && offset <= reach; offset++)
            {
                ref float dip = ref dips[(i + offset + dips.Length) % dips.Length];
                dip = Math.Max(dip, (float)(excess * Curve.Ease(1 - (double)Math.Abs(offset) / reach)));
            }
        }
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= 1 - dips[i];
    }
}
