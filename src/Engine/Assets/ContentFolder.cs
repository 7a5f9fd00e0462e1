namespace Pelmarino.Engine;

/// <summary>Game content that is missing or can't be read. It ends the game with its message.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"The game's file \"{file}\" {problem}. Installing the game again should mend it.", cause);

/// <summary>The baked content, known by its manifest.</summary>
public sealed class ContentFolder(string root)
{
    const string Manifest = "manifest.txt";

    /// <summary>Files by their path, less the "@1.5x" of a picture.</summary>
    Dictionary<string, (string Path, long Size)> Files => field ??= Parse(Manifest, ReadManifest);

    /// <summary>The path of the file that is known by this name, or null.</summary>
    public string? Find(string name) => Files.TryGetValue(name, out var file) ? file.Path : null;

    /// <summary>The names in a folder and below it.</summary>
    public IEnumerable<string> Names(string folder) => Files.Keys.Where(name => name.StartsWith(folder + "/"));

    /// <summary>Throws for the first file that is missing or not of its size.</summary>
    public void Verify()
    {
        foreach (var (path, size) in Files.Values)
        {
            var file = new FileInfo(FullPath(path));
            if (!file.Exists || file.Length != size)
                throw new ContentException(file.FullName, file.Exists ? "is damaged" : "is missing");
        }
    }

    public string FullPath(string path) => Path.Combine(root, path);

    /// <summary>Reads a file, turning whatever goes wrong into a message that names it.</summary>
    public T Parse<T>(string path, Func<string, T> read)
    {
        string file = FullPath(path);
        try
        {
            return read(file);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw new ContentException(file, File.Exists(file) ? "is damaged" : "is missing", exception);
        }
    }

    static Dictionary<string, (string, long)> ReadManifest(string file)
    {
        string text = File.ReadAllText(file);
        if (!text.EndsWith('\n'))
            throw new InvalidDataException();
        Dictionary<string, (string, long)> files = [];
        foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] cells = line.Split('\t');
            string path = cells[1];
            files[path.EndsWith("x.png") && path.LastIndexOf('@') is > 0 and int at ? path[..at] + ".png" : path] = (
                path,
                long.Parse(cells[0])
            );
        }
        return files;
    }
}
