using static System.MathF;

namespace Pelmarino.Engine;

/// <summary>How a change is spread over its time. Each family comes as in, out and in-out, in that order.</summary>
public enum Ease
{
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
    Linear,
}

public static class Easing
{
    /// <summary>Maps a share of the time to a share of the way: exactly 0 at the start and 1 at the end.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t <= 0 || t >= 1 || ease == Ease.Linear)
            return Maths.Clamp01(t);
        int variant = (int)ease % 3;
        Ease family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < .5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => Pow(t, 4),
            Ease.InQuint => Pow(t, 5),
            Ease.InSine => 1 - Cos(t * PI / 2),
            Ease.InExpo => (Pow(1024, t) - 1) / 1023,
            Ease.InCirc => 1 - Sqrt(1 - t * t),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            Ease.InElastic => Pow(1024, t - 1) * Cos((1 - t) * Tau / .3f),
            _ => 1 - Bounce((1 - t) * 2.75f),
        };

    static float Bounce(float x) =>
        x switch
        {
            < 1 => x * x,
            < 2 => Pow(x - 1.5f, 2) + .75f,
            < 2.5f => Pow(x - 2.25f, 2) + .9375f,
            _ => Pow(x - 2.625f, 2) + .984375f,
        };
}
