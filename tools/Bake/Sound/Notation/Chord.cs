namespace Pelmarino.Bake.Sound;

/// <summary>A chord symbol such as "Gm7", from which accompanying parts take their notes.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord? Parse(string symbol) =>
        Pitch.Letter(symbol) is var (root, quality) && Qualities.TryGetValue(quality, out int[]? intervals)
            ? new(root, intervals)
            : null;

    /// <summary>All its notes within the octave from a key upwards, so that one chord moves little to the next.</summary>
    public int[] Close(int lowest) => [.. Intervals.Select(interval => Above(lowest, Root + interval)).Order()];

    /// <summary>The key of degree 1, 3, 5, 8 or 10, or of -5 (the fifth below); null for any other.</summary>
    public int? Degree(string degree, int lowestRoot) =>
        Above(lowestRoot, Root)
        + degree switch
        {
            "-5" => Intervals[2] - Pitch.Octave,
            "1" => 0,
            "3" => Intervals[1],
            "5" => Intervals[2],
            "8" => Pitch.Octave,
            "10" => Intervals[1] + Pitch.Octave,
            _ => (int?)null,
        };

    static int Above(int lowest, int semitone) =>
        lowest + ((semitone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
