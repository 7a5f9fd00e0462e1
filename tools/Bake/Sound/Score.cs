/*
 * Reads a tune file and turns it into timed notes for an Orchestra. The constructor loads the
 * blocks and the tempo; Play then walks the sections named in the tune's lines. For each part,
 * Steps lays a phrase over the section's bars and Notes gives the steps their pitches under the
 * current chord. Positions are counted in bars until Seconds converts them, so tempo, metre and
 * swing are applied in one place.
 */
namespace Pelmarino.Bake.Sound;

/// <summary>A tune as it is written: phrases of bars, and sections that hand them to instruments.</summary>
public sealed class Score
{
    /// <summary>A player is never quite on time, nor quite even: seconds, and a share of the gain.</summary>
    const double Lateness = 0.006,
        Unevenness = 0.1;

    readonly List<Block> blocks;
    readonly double beatsPerBar,
        beatSeconds,
        swing;

    public Score(SourceTree sources, string file)
    {
        blocks = Block.Read(sources, file, "tune", "phrase", "section");
        Tune = blocks is [{ Kind: "tune" } first, ..]
            ? first
            : throw new BrokenSourceException(file, "The file doesn't begin with a tune.");
        Tune.Heading.Allow(["tempo", "beats", "swing", .. Mastering.Settings]);
        beatsPerBar = Tune.Heading.Number("beats", 4);
        beatSeconds = 60 / Tune.Heading.Number("tempo", 120);
        swing = Tune.Heading.Number("swing", 0);
    }

    public Block Tune { get; }

    /// <summary>Plays the tune's sections in order, and tells how many seconds they take.</summary>
    public double Play(Orchestra orchestra, Chance chance)
    {
        int bar = 0;
        foreach (Line form in Tune.Lines)
        foreach (string name in form.Words)
        {
            Block section = Find("section", name, form);
            // The chord phrase sets the section's length: a part's phrase must divide its bar
            // count, and the next section starts that many bars on.
            string[][] chords = Bars(section.Heading.Required("chords"), section.Heading);
            foreach (Line part in Parts(section))
            {
                Block patch = orchestra.Patch(part, part.Word(0));
                // SoundRule gives the orchestra this same chance, so changing the order of parts
                // or draws alters the random values that follow. Lateness only delays, so it
                // doesn't pull a note ahead of its written start.
                foreach (Note note in Notes(part, patch, chords, bar))
                    orchestra.Play(
                        patch,
                        note with
                        {
                            Start = note.Start + chance.Between(0, Lateness),
                            Gain = note.Gain * (1 + Unevenness * chance.Signed()),
                        }
                    );
            }
            bar += chords.Length;
        }
        return Seconds(bar);
    }

    /// <summary>
    /// Parts borrowed through "with" play over the borrowing section's chords; the other section's
    /// own chords go unread.
    /// </summary>
    IEnumerable<Line> Parts(Block section)
    {
        section.Heading.Allow("chords", "with");
        return section.Heading.Text("with") is { } other
            ? section.Lines.Concat(Parts(Find("section", other, section.Heading)))
            : section.Lines;
    }

    IEnumerable<Note> Notes(Line part, Block patch, string[][] chords, int firstBar)
    {
        part.Allow("gain", "pan", "low", "octave", "strum");
        double transpose = Math.Pow(2, part.Number("octave", 0));
        foreach (var (token, from, to) in Steps(part, chords.Length))
        {
            string[] symbols = chords[(int)from];
            // A bar's chords share it evenly: with 2 chords, a step at 0.5 gives index 1. The
            // small addition keeps a fraction such as 1/3, if rounded down, from falling back into
            // the chord before.
            string symbol = symbols[(int)(from % 1 * symbols.Length + 1e-6)];
            Chord chord = Chord.Parse(symbol) ?? throw part.Error($"\"{symbol}\" is no chord.");
            double start = Seconds(firstBar + from);
            double gain = part.Number("gain", 1) * (token is "o" or "u" ? 0.55 : 1);
            var note = new Note(start, Hertz: 0, Seconds(firstBar + to) - start, gain, part.Number("pan", 0));
            // Length is cleared so that Completed takes it from the patch's heading, as it does
            // the pitch; the gap to the next step doesn't count for these two tokens.
            if (token is "x" or "o")
                yield return Orchestra.Completed(note with { Length = 0 }, patch.Heading);
            else
                foreach (var (order, key) in Keys(token, chord, part).Index())
                    yield return note with
                    {
                        Start = start + order * part.Number("strum", 0),
                        Hertz = Pitch.Hertz(key) * transpose,
                    };
        }
    }

    static IEnumerable<int> Keys(string token, Chord chord, Line part)
    {
        // Worked out only on demand, so a part made of plain note names needs no "low".
        int Lowest() => Pitch.Key(part.Required("low")) ?? throw part.Error("\"low\" takes a note.");
        return token switch
        {
            "c" => chord.Close(Lowest()),
            "u" => chord.Close(Lowest()).OrderDescending(),
            _ => [Pitch.Key(token) ?? chord.Degree(token, Lowest()) ?? throw part.Error($"\"{token}\" is no note.")],
        };
    }

    // What the part plays and from when to when, in bars; a short phrase goes round until the section is full.
    IEnumerable<(string Token, double From, double To)> Steps(Line part, int barCount)
    {
        string[][] bars = Bars(part.Word(1), part);
        if (barCount % bars.Length != 0)
            throw part.Error($"A phrase of {bars.Length} bars doesn't fit a section of {barCount}.");
        (string Token, double From)[] onsets =
        [
            .. from bar in Enumerable.Range(0, barCount)
            let tokens = bars[bar % bars.Length]
            from step in tokens.Index()
            where step.Item != "-"
            select (step.Item, bar + (double)step.Index / tokens.Length),
            (".", barCount),
        ];
        // A step lasts until the next onset. A "-" made no onset, so it prolongs the step before,
        // even over a bar line, while a "." ends it and is dropped here. The "." added at barCount
        // closes the last step: in a one-bar section, "C4 - . E4" gives C4 from 0 to 0.5 and E4
        // from 0.75 to 1.
        return onsets
            .Zip(onsets.Skip(1), (onset, next) => (onset.Token, onset.From, To: next.From))
            .Where(step => step.Token != ".");
    }

    // A bar that holds just the name of another phrase stands for all of that phrase's bars.
    string[][] Bars(string phrase, Line user) =>
        [
            .. from line in Find("phrase", phrase, user).Lines
            from written in string.Join(' ', line.Words).Split('|', StringSplitOptions.TrimEntries)
            from bar in Find("phrase", written) is null ? [written.Split(' ')] : Bars(written, line)
            select bar,
        ];

    // Swing stretches the first half of each beat at the cost of the second.
    double Seconds(double bars)
    {
        double beats = bars * beatsPerBar;
        // The swing term is 0 on whole beats and greatest halfway, so the beats themselves stay
        // put: with swing 0.2, beat 0.5 becomes 0.7 and beat 0.75 becomes 0.85.
        return (beats + swing * (1 - Math.Abs(2 * (beats % 1) - 1))) * beatSeconds;
    }

    /// <summary>
    /// Block.Read refuses two blocks of the same kind and name, so the first match is the only one.
    /// </summary>
    Block? Find(string kind, string name) => blocks.Find(block => block.Kind == kind && block.Name == name);

    Block Find(string kind, string name, Line user) =>
        Find(kind, name) ?? throw user.Error($"There is no {kind} called \"{name}\".");
}
