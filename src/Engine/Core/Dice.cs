namespace Pelmarino.Engine;

/// <summary>The game's seeded chance.</summary>
public static class Dice
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : Runtime.Current.Random.Next(min, end);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
