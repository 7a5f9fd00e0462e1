namespace Pelmarino.Bake.Sound;

/// <summary>Sources that are set going once and die away by themselves.</summary>
public static class Struck
{
    /// <summary>Decay times are written for this pitch; higher notes die sooner, as on a real instrument.</summary>
    const double ReferenceHertz = 523;

    /// <summary>A bar, bell or block: a few partials, each with its own level and decay.</summary>
    public static float[] Ring(Line line, Note note, Chance chance)
    {
        double[] partials = line.Numbers("partials", 1);
        double[] levels = line.Numbers("levels", 1);
        double[] decays = [.. line.Numbers("decays", 1).Select(seconds => Decay(seconds, note))];
        if (levels.Length != partials.Length || decays.Length != partials.Length)
            throw line.Error("Each partial needs a level and a decay.");

        var samples = new float[Signal.Samples(decays.Max())];
        foreach (var (partial, level, decay) in partials.Zip(levels, decays))
        {
            double hertz = partial * note.Hertz;
            if (hertz > Signal.HighestPartial)
                continue;
            Complex turn = Complex.FromPolarCoordinates(Signal.Falloff(decay), Math.Tau * hertz / Signal.Rate);
            Complex phasor = level;
            int count = Math.Min(samples.Length, Signal.Samples(decay * 1.5));
            for (int i = 0; i < count; i++, phasor *= turn)
                samples[i] += (float)phasor.Imaginary;
        }
        return samples;
    }

    /// <summary>A plucked string: a wave that runs round a delay line, and is damped when the note ends.</summary>
    public static float[] String(Line line, Note note, Chance chance)
    {
        // The averaging delays by half a sample, and an all-pass supplies the fraction that keeps it in tune.
        double period = Signal.Rate / note.Hertz - 0.5;
        float[] wave = Pluck((int)(period - 0.1), line.Number("bright", 0.3), chance);
        double fraction = period - wave.Length;
        double allPass = (1 - fraction) / (1 + fraction);
        double loss = Math.Pow(Signal.Falloff(Decay(line.Number("decay", 1), note)), period);

        var samples = new float[Signal.Samples(note.Length + line.Number("release", 0))];
        var body = new Filter(2200 + 2 * note.Hertz);
        var (previous, lastIn, lastOut) = (0.0, 0.0, 0.0);
        for (int i = 0; i < samples.Length; i++)
        {
            ref float cell = ref wave[i % wave.Length];
            double averaged = loss * (cell + previous) / 2;
            previous = cell;
            lastOut = allPass * (averaged - lastOut) + lastIn;
            lastIn = averaged;
            samples[i] = (float)body.Low(cell);
            cell = (float)lastOut;
        }
        return samples;
    }

    // The string pulled aside near one end, with a little of the finger's scrape.
    static float[] Pluck(int length, double bright, Chance chance)
    {
        const double Finger = 0.18;
        double[] shape =
        [
            .. from i in Enumerable.Range(0, length)
            let along = (double)i / length
            select Math.Min(along / Finger, (1 - along) / (1 - Finger)) + bright * chance.Signed(),
        ];
        double mean = shape.Average();
        return shape.Select(value => (float)(value - mean)).ToArray().Levelled();
    }

    static double Decay(double seconds, Note note) => seconds * Math.Pow(ReferenceHertz / note.Hertz, 0.35);
}
