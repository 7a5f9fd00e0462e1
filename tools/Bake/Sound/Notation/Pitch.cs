namespace Pelmarino.Bake.Sound;

/// <summary>Note names, piano keys (middle C, "C4", is 60) and frequencies.</summary>
public static class Pitch
{
    public const int Octave = 12;

    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / Octave);

    /// <summary>The key of a name such as "F#5", or null when it is no note.</summary>
    public static int? Key(string name) =>
        Letter(name) is var (semitone, rest) && int.TryParse(rest, out int octave)
            ? semitone + (octave + 1) * Octave
            : null;

    /// <summary>Splits the leading letter and its sharp or flat, as semitones above C, from what follows.</summary>
    public static (int Semitone, string Suffix)? Letter(string name)
    {
        int semitone = char.IsAsciiLetter(name.FirstOrDefault()) ? "C D EF G A B".IndexOf(name[0]) : -1;
        return semitone < 0
            ? null
            : name[1..] switch
            {
                ['#', .. var rest] => (semitone + 1, rest),
                ['b', .. var rest] => (semitone - 1, rest),
                var rest => (semitone, rest),
            };
    }
}
