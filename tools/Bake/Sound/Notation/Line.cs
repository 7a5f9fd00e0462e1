/*
 * Parses one line on construction into bare words, found by position, and settings, found by key.
 * Values stay as text until a caller asks for one, so a malformed number is reported only when it
 * is read. Problems go through Error, which stamps them with the file and line number.
 */
using System.Globalization;

namespace Pelmarino.Bake.Sound;

/// <summary>One line of notation: bare words, and settings written as <c>key=value</c>.</summary>
public sealed class Line
{
    readonly string file;
    readonly int number;
    readonly Dictionary<string, string> settings = [];

    public Line(string file, int number, string text)
    {
        this.file = file;
        this.number = number;
        string[] tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Words = [.. tokens.Where(token => !token.Contains('='))];
        // The limit of 2 splits at the first equals sign alone, so a=b=c sets a to b=c.
        foreach (string[] pair in tokens.Select(token => token.Split('=', 2)).Where(pair => pair.Length == 2))
            if (!settings.TryAdd(pair[0], pair[1]))
                throw Error($"\"{pair[0]}\" is set twice.");
    }

    public string[] Words { get; }

    public BrokenSourceException Error(string problem) => new($"{file}({number})", problem);

    /// <summary>Refuses any other setting, since a misspelt one would silently do nothing.</summary>
    public void Allow(params string[] keys)
    {
        if (settings.Keys.FirstOrDefault(key => !keys.Contains(key)) is { } unknown)
            throw Error($"\"{unknown}\" is none of {string.Join(", ", keys)}.");
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error("A word is missing.");

    public string? Text(string key) => settings.GetValueOrDefault(key);

    public string Required(string key) => Text(key) ?? throw Error($"\"{key}\" is missing.");

    public double Number(string key, double fallback) => Text(key) is { } text ? Parse(text) : fallback;

    public double[] Numbers(string key, params double[] fallback) =>
        Text(key) is { } text ? [.. text.Split(',').Select(Parse)] : fallback;

    public Curve Curve(string key, params double[] fallback) =>
        new(Text(key) is { } text ? [.. text.Split('>').Select(Parse)] : fallback);

    /// <summary>A setting's value for one of several repeats: <c>a,b</c> in turn, <c>a>b</c> ramped, <c>a~b</c> by chance.</summary>
    public double? Varied(string key, int repeat, int repeats, Chance chance)
    {
        // Null leaves the fallback to the caller, since it differs by setting.
        if (Text(key) is not { } text)
            return null;
        if (text.Split('~') is [var least, var most])
            return chance.Between(Parse(least), Parse(most));
        // The last repeat lands on the curve's end: of 5 repeats, the one at index 2 reads it at 2
        // / 4 = 0.5. The floor of 1 makes a single repeat read the start instead of dividing 0 by
        // 0.
        if (text.Contains('>'))
            return Curve(key).At(repeat / Math.Max(1.0, repeats - 1));
        // A plain number is a list of one and so serves all repeats; with 3 values, the repeat at
        // index 4 takes the value at index 1.
        double[] turns = Numbers(key);
        return turns[repeat % turns.Length];
    }

    /// <summary>Reads a number, or a note's name as its frequency.</summary>
    public double Parse(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double value) ? value
        : Pitch.Key(text) is { } key ? Pitch.Hertz(key)
        : throw Error($"\"{text}\" is neither a number nor a note.");
}
