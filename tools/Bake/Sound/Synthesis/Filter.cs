/*
 * Splits a signal into low, band and high parts with one Step, which carries two state values from
 * sample to sample. Each output call advances that state, so an instance serves one signal and is
 * asked for one output per sample.
 */
namespace Pelmarino.Bake.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
public struct Filter
{
    double gain,
        damping,
        scale,
        first,
        second;

    public Filter(double hertz, double q = 0.707) => Tune(hertz, q);

    public void Tune(double hertz, double q)
    {
        // The cap keeps the tangent finite and positive; at a ratio of 0.5 it would run off to
        // infinity.
        gain = Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.45));
        damping = 1 / q;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public double Low(double input) => Step(input).Low;

    /// <summary>Passes its own frequency unchanged.</summary>
    public double Band(double input) => Step(input).Band * damping;

    public double High(double input)
    {
        var (low, band) = Step(input);
        return input - damping * band - low;
    }

    (double Low, double Band) Step(double input)
    {
        double band = scale * (first + gain * (input - second));
        double low = second + gain * band;
        first = 2 * band - first;
        second = 2 * low - second;
        return (low, band);
    }
}
