/*
 * Cuts a notation file into headings and the indented lines beneath them, after dropping //
 * remarks and blank lines. A line's number is counted before anything is dropped, so that later
 * errors point at the right place.
 */
namespace Pelmarino.Bake.Sound;

/// <summary>A heading such as <c>sound ui_click</c>, with the indented lines under it.</summary>
public sealed record Block(Line Heading, List<Line> Lines)
{
    public string Kind => Heading.Word(0);

    public string Name => Heading.Word(1);

    /// <param name="kinds">The kinds of block that this file may hold.</param>
    public static List<Block> Read(SourceTree sources, string file, params string[] kinds)
    {
        List<Block> blocks = [];
        foreach (var (index, written) in sources.ReadText(file).Split('\n').Index())
        {
            // Only the end is trimmed, because a leading space is what ties a line to the block
            // above it.
            string text = written.Split("//")[0].TrimEnd();
            if (text.Length == 0)
                continue;
            var line = new Line(file, index + 1, text);
            if (text[0] == ' ' && blocks.Count > 0)
                blocks[^1].Lines.Add(line);
            else if (!kinds.Contains(line.Word(0)))
                throw line.Error($"A block here begins with {string.Join(" or ", kinds)}.");
            else if (blocks.Any(block => block.Kind == line.Word(0) && block.Name == line.Word(1)))
                throw line.Error($"There are two called \"{line.Word(1)}\".");
            else
                blocks.Add(new(line, []));
        }
        return blocks;
    }
}
