namespace Pelmarino.Bake.Models;

/// <summary>The puppy's poses and clips, read from content/clips. The top of poses.clips describes the format.</summary>
public sealed class ClipBook
{
    public const string Folder = "content/clips";
    public const string SharedPoses = $"{Folder}/poses.clips";

    readonly Dictionary<string, PoseTerm[]> shared = [];
    readonly OrderedDictionary<string, PuppyClip> clips = [];

    /// <param name="files">Each can use its own poses and, if they are among the files, the shared ones.</param>
    public ClipBook(SourceTree sources, IEnumerable<string> files)
    {
        foreach (string file in files.OrderBy(file => file != SharedPoses))
            Read(file, sources.ReadText(file), file == SharedPoses ? shared : new(shared));
    }

    public IEnumerable<PuppyClip> Clips => clips.Values;

    public PuppyClip this[string name] =>
        clips.GetValueOrDefault(name) ?? throw new BrokenSourceException(Folder, $"There is no clip \"{name}\".");

    void Read(string file, string text, Dictionary<string, PoseTerm[]> poses)
    {
        IEnumerable<string> lines = text.Split('\n')
            .Select(line => line.Split('#')[0].TrimEnd())
            .Where(line => line != "");
        foreach (string entry in string.Join('\n', lines).Replace(",\n", ",").Replace("\n ", "\t").Split('\n'))
        {
            string[] rows = entry.Split('\t');
            string[] halves = rows[0].Split(':');
            try
            {
                PoseTerm[] terms = Terms(halves.ElementAtOrDefault(1) ?? "", poses);
                switch (Words(halves[0]))
                {
                    case ["pose", var name] when rows.Length == 1:
                        poses.Add(name, terms);
                        break;
                    case ["clip", var name, .. var wrap] when rows.Length > 2:
                        clips.Add(
                            name,
                            new(
                                name,
                                wrap is [var word] ? Enum.Parse<Wrap>(word, true) : Wrap.Once,
                                Keys(rows[1..], terms, poses)
                            )
                        );
                        break;
                    default:
                        throw new FormatException("It is neither a pose nor a clip of two or more keys.");
                }
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException)
            {
                throw new BrokenSourceException(file, $"{halves[0]}: {fault.Message}", fault);
            }
        }
    }

    static List<(float Time, Ease Ease, PoseTerm[] Terms)> Keys(
        string[] rows,
        PoseTerm[] common,
        Dictionary<string, PoseTerm[]> known
    )
    {
        List<(float Time, Ease Ease, PoseTerm[] Terms)> keys = [];
        Dictionary<string, PoseTerm[]> poses = new(known);
        foreach (string[] words in rows.Select(Words))
        {
            float time = float.Parse(words[0]);
            if (keys.Count == 0 ? time != 0 : time <= keys[^1].Time)
                throw new FormatException($"The key at {time} is out of order.");
            bool eased = Enum.TryParse(words.ElementAtOrDefault(1), ignoreCase: true, out Ease ease);
            poses["same"] = Terms(string.Join(' ', words[(eased ? 2 : 1)..]), poses);
            poses.TryAdd("first", poses["same"]);
            keys.Add((time, ease, [.. common, .. poses["same"]]));
        }
        return keys;
    }

    static PoseTerm[] Terms(string items, Dictionary<string, PoseTerm[]> poses)
    {
        IEnumerable<PoseTerm> Named(string word)
        {
            string[] halves = word.Split('*');
            float share = halves is [_, var number] ? float.Parse(number) : 1;
            PoseTerm[] terms =
                poses.GetValueOrDefault(halves[0]) ?? throw new FormatException($"There is no pose \"{halves[0]}\".");
            return terms.Select(term => term with { Value = term.Value * share });
        }
        return
        [
            .. items
                .Split(',')
                .Select(Words)
                .SelectMany(words =>
                    words is [var control, var first, ..] && float.TryParse(first, out _)
                        ? PoseTerm.Parse(control, [.. words[1..].Select(float.Parse)])
                        : words.SelectMany(Named)
                ),
        ];
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
