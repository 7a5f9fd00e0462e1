namespace Pelmarino.Engine;

public enum Blend
{
    Off,
    Alpha,
    Add,
    Multiply,
}

/// <summary>A shader's source, and the drawing state that its pragmas ask for.</summary>
public sealed class Shader
{
    /// <summary>From this queue on things may be seen through, so their order matters.</summary>
    public const int FirstSortedQueue = 2500;

    readonly Dictionary<string, string> pragmas = [];

    internal Shader(string name, string text)
    {
        Name = name;
        Source = Expand(text, []);
        Blend = Enum.Parse<Blend>(pragmas.GetValueOrDefault("blend", "off"), ignoreCase: true);
        Queue = int.Parse(pragmas.GetValueOrDefault("queue", "2000"));
        (Culls, WritesDepth, TestsDepth) = (IsOn("cull"), IsOn("depthwrite"), IsOn("depthtest"));
        MustBeNearer = pragmas.GetValueOrDefault("depthtest") == "less";

        (HasSections, Bends) = (
            pragmas.GetValueOrDefault("sections") == "on",
            pragmas.GetValueOrDefault("bends") == "on"
        );

        bool IsOn(string pragma) => pragmas.GetValueOrDefault(pragma) != "off";
    }

    public string Name { get; }

    /// <summary>With its includes in place and its pragmas taken out.</summary>
    public string Source { get; }

    public Blend Blend { get; }

    public int Queue { get; }

    /// <summary>It is compiled anew for each section of a mesh, with "SECTION" defined.</summary>
    public bool HasSections { get; }

    /// <summary>It draws things elsewhere than where they stand.</summary>
    public bool Bends { get; }

    public bool Culls { get; }

    public bool WritesDepth { get; }

    public bool TestsDepth { get; }

    /// <summary>Draws only where it is strictly nearer, so that a flat shape never covers itself.</summary>
    public bool MustBeNearer { get; }

    string Expand(string text, HashSet<string> including) =>
        string.Join(
            '\n',
            text.Split('\n')
                .Select(line => Expand(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), line, including))
        );

    string Expand(string[] words, string line, HashSet<string> including)
    {
        if (words is ["#pragma", var name, var value, ..])
        {
            pragmas[name] = value;
            return "";
        }
        if (words is not ["#include", var file, ..])
            return line;
        if (including.Contains(file))
            throw new InvalidDataException($"{file} includes itself.");
        return Expand(
            Runtime.Current.Content.Parse($"shaders/{file.Trim('"')}", File.ReadAllText),
            [.. including, file]
        );
    }
}
