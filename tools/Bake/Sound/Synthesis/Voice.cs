namespace Pelmarino.Bake.Sound;

/// <summary>The puppy's throat: an unsteady pitch and some breath, through the formants of a moving mouth.</summary>
public static class Voice
{
    const double FormantQ = 4;
    const double HighestHarmonic = 6000;

    /// <summary>Formants in hertz, high and far apart because the muzzle is short. "m" is the closed mouth.</summary>
    static readonly Dictionary<string, double[]> Vowels = new()
    {
        ["m"] = [380, 900, 2300],
        ["u"] = [520, 1150, 2700],
        ["o"] = [760, 1400, 3000],
        ["a"] = [1150, 1900, 3300],
        ["e"] = [850, 2350, 3500],
        ["i"] = [600, 2700, 3700],
    };

    static readonly double[] FormantLevels = [1, -0.7, 0.25];

    public static float[] Call(Line line, Note note, Chance chance)
    {
        float[] samples = Larynx(line, note, chance);
        Curve[] formants = Formants(line);
        var filters = new Filter[formants.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double sum = 0;
            for (int f = 0; f < filters.Length; f++)
            {
                if (i % Signal.SweepStep == 0)
                    filters[f].Tune(formants[f].At((double)i / samples.Length), FormantQ + f);
                sum += FormantLevels[f] * filters[f].Band(samples[i]);
            }
            samples[i] = (float)sum;
        }
        return samples.Levelled();
    }

    static float[] Larynx(Line line, Note note, Chance chance)
    {
        var glide = new Glide(line, note);
        Curve breath = line.Curve("breath", 0.1);
        Curve rough = line.Curve("rough", 0);
        // No animal holds a pitch: a slow waver and a fast jitter keep it from sounding like an organ.
        Curve waver = chance.Drift(note.Length * 22);
        Curve jitter = chance.Drift(note.Length * 320);
        Curve shimmer = chance.Drift(note.Length * 90);
        double[] harmonics = [.. Enumerable.Range(1, (int)(HighestHarmonic / note.Hertz)).Select(n => 1.0 / n)];
        var air = new Filter(3800);

        var samples = new float[Signal.Samples(note.Length)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / samples.Length;
            double roughness = rough.At(t);
            double unsteady = 1 + 0.012 * waver.At(t) + (0.006 + 0.09 * roughness) * jitter.At(t);
            phase += Math.Tau * glide.Hertz(i) * unsteady / Signal.Rate;
            // A bark's rasp is every second pulse coming weaker, which sounds the octave below.
            double pulses = 1 + roughness * Math.Sin(phase / 2) + 0.15 * shimmer.At(t);
            double noisy = breath.At(t);
            double puffs = 1 + 0.7 * (1 - noisy) * Math.Cos(phase);
            samples[i] = (float)(
                (1 - noisy) * pulses * Sustained.Harmonics(phase, harmonics)
                + noisy * puffs * 4 * air.Low(chance.Signed())
            );
        }
        return samples;
    }

    static Curve[] Formants(Line line)
    {
        double[][] mouths =
        [
            .. from vowel in line.Required("mouth").Split('>')
            select Vowels.GetValueOrDefault(vowel) ?? throw line.Error($"There is no vowel \"{vowel}\"."),
        ];
        return [.. FormantLevels.Select((_, f) => new Curve([.. mouths.Select(mouth => mouth[f])]))];
    }
}
