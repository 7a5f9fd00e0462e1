namespace Pelmarino.Bake.Sound;

/// <summary>Sources that sound for as long as their note is held.</summary>
public static class Sustained
{
    /// <summary>Harmonics over a gliding pitch: pipes, whistles, bubbles and drums.</summary>
    public static float[] Tone(Line line, Note note, Chance chance)
    {
        double[] levels = line.Numbers("levels", 1);
        var glide = new Glide(line, note);
        var samples = new float[Signal.Samples(note.Length)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            phase += Math.Tau * glide.Hertz(i) / Signal.Rate;
            samples[i] = (float)Harmonics(phase, levels);
        }
        return samples;
    }

    /// <summary>A band of noise about the note's pitch: air, water, cloth and crumbs.</summary>
    public static float[] Noise(Line line, Note note, Chance chance)
    {
        double q = line.Number("q", 1);
        var glide = new Glide(line, note);
        var samples = new float[Signal.Samples(note.Length)];
        var (band, top) = (new Filter(), new Filter());
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Signal.SweepStep == 0)
            {
                band.Tune(glide.Hertz(i), q);
                // A band-pass alone lets so much hiss by that everything would sound like steam.
                top.Tune(glide.Hertz(i) * 1.8, 0.707);
            }
            samples[i] = (float)top.Low(band.Band(chance.Signed()));
        }
        return samples.Levelled();
    }

    /// <summary>Sums sines at 1, 2, 3… times the phase, each worked out from the two before it.</summary>
    public static double Harmonics(double phase, ReadOnlySpan<double> levels)
    {
        var (sine, cosine) = Math.SinCos(phase);
        var (sum, below) = (0.0, 0.0);
        foreach (double level in levels)
        {
            sum += level * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
        }
        return sum;
    }
}
