namespace Pelmarino.Engine;

/// <summary>A value over time that eases from key to key, and rests before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        return keys[^1].Value;
    }
}
