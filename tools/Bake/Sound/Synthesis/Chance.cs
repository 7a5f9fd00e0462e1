namespace Pelmarino.Bake.Sound;

/// <summary>Random numbers that depend on a name alone, so that a sound bakes to the same bytes every time.</summary>
public sealed class Chance(string seed)
{
    ulong state = seed.Aggregate(14695981039346656037, (hash, letter) => (hash ^ letter) * 1099511628211);

    /// <summary>From -1 to 1.</summary>
    public double Signed()
    {
        state ^= state << 13;
        state ^= state >> 7;
        state ^= state << 17;
        return (long)state / (double)long.MaxValue;
    }

    public double Between(double least, double most) => least + (most - least) * (Signed() + 1) / 2;

    /// <summary>A curve that wanders between -1 and 1, turning so many times.</summary>
    public Curve Drift(double turns) => new([.. Enumerable.Range(0, 2 + (int)turns).Select(_ => Signed())]);
}
