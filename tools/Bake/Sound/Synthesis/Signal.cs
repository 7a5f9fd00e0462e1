namespace Pelmarino.Bake.Sound;

/// <summary>Units and small operations on runs of samples.</summary>
public static class Signal
{
    public const int Rate = 44100;

    /// <summary>Samples between two updates of a swept filter.</summary>
    public const int SweepStep = 16;

    /// <summary>Partials above this many hertz are left out: they would only be shrill.</summary>
    public const double HighestPartial = 11000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>What to multiply by at each sample to fall by 60 dB in that time.</summary>
    public static double Falloff(double seconds) => Gain(-60 / (seconds * Rate));

    public static void Scale(this float[] samples, double gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= (float)gain;
    }

    /// <summary>Brings samples to the power of a full sine, so that a gain means the same whatever was filtered out.</summary>
    public static float[] Levelled(this float[] samples)
    {
        samples.Scale(Math.Sqrt(0.5 / Math.Max(1e-20, samples.Average(sample => sample * sample))));
        return samples;
    }

    public static void Fade(this float[] samples, double secondsIn, double secondsOut)
    {
        int rise = Math.Min(Samples(secondsIn), samples.Length);
        int fall = Math.Min(Samples(secondsOut), samples.Length);
        for (int i = 0; i < rise; i++)
            samples[i] *= (float)Curve.Ease((double)i / rise);
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)Curve.Ease((double)i / fall);
    }
}
