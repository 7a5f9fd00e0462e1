namespace Pelmarino.Bake.Sound;

/// <summary>Evenly spaced values joined by a smooth line, written <c>a>b>c</c>.</summary>
public readonly struct Curve(double[] points)
{
    /// <param name="progress">From 0 at the first value to 1 at the last.</param>
    public double At(double progress)
    {
        int last = points.Length - 1;
        if (last == 0 || progress >= 1)
            return points[last];
        int index = (int)(progress * last);
        double t = progress * last - index;
        double rise = points[index + 1] - points[index];
        double bulge = (1 - t) * (Slope(index) - rise) - t * (Slope(index + 1) - rise);
        return points[index] + t * rise + t * (1 - t) * bulge;
    }

    /// <summary>Eases from 0 to 1 as <paramref name="t"/> does, and stays there.</summary>
    public static double Ease(double t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    // The harmonic mean of the two sides never overshoots, so a level stays above 0 and a glide within its notes.
    double Slope(int index)
    {
        if (index == 0)
            return points[1] - points[0];
        double before = points[index] - points[index - 1];
        if (index == points.Length - 1)
            return before;
        double after = points[index + 1] - points[index];
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
