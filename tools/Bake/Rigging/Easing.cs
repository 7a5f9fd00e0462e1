namespace Pelmarino.Bake.Models;

/// <summary>How a motion arrives at a key: In speeds up, Out slows down, Pop overshoots a little.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,
    Pop,
}

/// <summary>What a clip does at its end.</summary>
public enum Wrap
{
    Once,
    Loop,
    ClampForever,
}

/// <summary>Finds the way between timed keys.</summary>
public static class Easing
{
    public const int FramesPerSecond = 30;

    /// <summary>The keys on either side of a time, and how far it has come from the first to the second.</summary>
    public static (T From, T To, float Amount) Between<T>(
        IReadOnlyList<(float Time, Ease Ease, T Value)> keys,
        float time
    )
    {
        int next = 0;
        while (next < keys.Count - 1 && keys[next].Time <= time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        float t = to.Time > from.Time ? Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1) : 1;
        return (from.Value, to.Value, to.Ease.Apply(t));
    }

    /// <summary>The times at which a clip is sampled, both ends included.</summary>
    public static float[] Frames(float length)
    {
        int steps = Math.Max(1, (int)MathF.Round(length * FramesPerSecond));
        return [.. Enumerable.Range(0, steps + 1).Select(i => length * i / steps)];
    }

    static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.Linear => t,
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Pop => 1 + (t - 1) * (t - 1) * (2.7f * t - 1),
            _ => Maths.Smooth(0, 1, t),
        };
}
