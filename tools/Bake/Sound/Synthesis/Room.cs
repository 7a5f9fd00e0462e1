namespace Pelmarino.Bake.Sound;

/// <summary>A small, soft reverberation: eight delay lines that feed one another.</summary>
public static class Room
{
    const double Brightness = 0.45;

    /// <summary>In samples, and all prime, so that no two echoes keep falling together.</summary>
    static readonly int[] Delays = [587, 743, 941, 1153, 1399, 1657, 1913, 2269];

    /// <param name="seconds">How long an echo takes to fall by 60 dB.</param>
    public static void Reverberate(float[][] channels, double amount, double seconds)
    {
        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        double[] losses = [.. Delays.Select(delay => Math.Pow(Signal.Falloff(seconds), delay))];
        var heads = new int[lines.Length];
        var echoes = new double[lines.Length];
        // Bass in the room would only muddy it.
        var lowCut = new Filter(250);
        for (int i = 0; i < channels[0].Length; i++)
        {
            // The trace of offset keeps dying echoes out of the denormal range, where arithmetic crawls.
            double input = lowCut.High((channels[0][i] + channels[^1][i]) / 2 + 1e-12) + 1e-12;
            double sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * (lines[n][heads[n]] * losses[n] - echoes[n]);
                sum += echoes[n];
            }
            for (int n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = (float)(input + echoes[(n + 3) % lines.Length] - sum * 2 / lines.Length);
                if (++heads[n] == Delays[n])
                    heads[n] = 0;
                channels[n % channels.Length][i] += (float)(amount * echoes[n] * (n % 4 < 2 ? 0.5 : -0.5));
            }
        }
    }
}
