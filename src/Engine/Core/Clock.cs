/*
 * Static properties read the current runtime's FrameTime, whose Advance moves every counter on by
 * one frame's real seconds. The running totals are doubles, narrowed to float only when read, so
 * that small steps still add up after long play.
 */
namespace Pelmarino.Engine;

/// <summary>The game's time, in seconds. Game time follows the time scale; real time doesn't.</summary>
public static class Clock
{
    public const float FixedStep = .02f;

    public static float Time => (float)Runtime.Current.Time.Game;

    public static float RealTime => (float)Runtime.Current.Time.Real;

    public static float Delta => Runtime.Current.Time.Delta;

    public static float RealDelta => Runtime.Current.Time.RealDelta;

    /// <summary><see cref="Delta"/> evened out over the last few frames.</summary>
    public static float SmoothDelta => Runtime.Current.Time.SmoothDelta;

    public static int Frame => Runtime.Current.Time.Frame;

    public static DateTime Now => Runtime.Current.Host.Now;

    public static float TimeScale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }
}

sealed class FrameTime
{
    const float LongestFrame = .1f;

    public double Game,
        Real;
    public float Delta,
        RealDelta,
        SmoothDelta,
        Scale = 1;
    public int Frame;

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        // The cap comes before the scale: a frame of 0.5 s at scale 2 gives a Delta of 0.2, while
        // RealDelta stays 0.5.
        Delta = MathF.Min(seconds, LongestFrame) * Scale;
        SmoothDelta = float.Lerp(SmoothDelta, Delta, .2f);
        Real += RealDelta;
        Game += Delta;
    }
}
