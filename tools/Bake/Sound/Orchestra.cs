namespace Pelmarino.Bake.Sound;

/// <summary>Plays cues onto a track, following patches down to the sources that they are made of.</summary>
public sealed class Orchestra(IReadOnlyDictionary<string, Block> patches, Track track, Chance chance)
{
    static readonly string[] CueSettings = ["pitch", "times", "for", "gain"];

    /// <summary>Plays a block's lines, which take from the note whatever they don't set themselves.</summary>
    public void Play(Block block, Note note)
    {
        foreach (Line cue in block.Lines)
        {
            string name = cue.Word(1);
            Source? source = Source.Named.GetValueOrDefault(name);
            cue.Allow([.. CueSettings, .. source?.Settings ?? []]);
            Block? patch = source is null ? Patch(cue, name) : null;
            Note usual = patch is null ? note : Completed(note, patch.Heading);
            double[] starts = Starts(cue);
            foreach (var (repeat, start) in starts.Index())
            {
                double? Setting(string key) => cue.Varied(key, repeat, starts.Length, chance);
                var played = new Note(
                    note.Start + start,
                    (Setting("pitch") ?? usual.Hertz) * (Setting("times") ?? 1),
                    Setting("for") ?? usual.Length,
                    note.Gain * (Setting("gain") ?? 1),
                    note.Pan
                );
                if (patch is not null)
                    Play(patch, played);
                else
                    track.Add(source!.Render(cue, played, chance), played);
            }
        }
    }

    public Block Patch(Line user, string name) =>
        patches.GetValueOrDefault(name) ?? throw user.Error($"There is no patch called \"{name}\".");

    /// <summary>Takes from a patch's heading the pitch and the length that nothing above it has given.</summary>
    public static Note Completed(Note note, Line heading)
    {
        heading.Allow("pitch", "for");
        return note with
        {
            Hertz = note.Hertz > 0 ? note.Hertz : heading.Number("pitch", 0),
            Length = note.Length > 0 ? note.Length : heading.Number("for", 0),
        };
    }

    // "0,.3" lists them, "0..2/.25" steps from one time to the other, "0..2*30" scatters thirty between them.
    double[] Starts(Line cue)
    {
        string times = cue.Word(0);
        if (!times.Contains(".."))
            return [.. times.Split(',').Select(cue.Parse)];
        if (
            times.Split(["..", "/", "*"], StringSplitOptions.None).Select(cue.Parse).ToArray()
            is not [var from, var to, > 0 and var by]
        )
            throw cue.Error($"\"{times}\" needs a step or a count.");
        return times.Contains('*')
            ? [.. Enumerable.Range(0, (int)by).Select(n => from + (to - from) * (n + chance.Between(0, 1)) / by)]
            : [.. Enumerable.Range(0, (int)((to - from) / by + 1.001)).Select(n => from + n * by)];
    }
}
