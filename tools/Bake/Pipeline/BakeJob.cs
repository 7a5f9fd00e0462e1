namespace Pelmarino.Bake;

/// <summary>Lists the jobs for one kind of content. Every class that implements it takes part in the bake.</summary>
public interface IBakeRule
{
    /// <summary>Runs at every build, so it only lists: the work belongs in <see cref="BakeJob.Run"/>.</summary>
    IEnumerable<BakeJob> Jobs(SourceTree sources);
}

/// <summary>One piece of work, done again only when one of its inputs has changed.</summary>
/// <param name="Inputs">Files and folders from the repository's root: the sources, and the code that bakes them.</param>
public sealed record BakeJob(string Name, string[] Inputs, Action<BakeOutput> Run);

/// <summary>Takes a job's files, named by their path in the baked content.</summary>
public sealed class BakeOutput(string folder)
{
    public void Write(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(Prepare(path), bytes);

    public void Write(string path, string text) => File.WriteAllText(Prepare(path), text);

    string Prepare(string path)
    {
        string file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}

/// <summary>A source that can't be baked, with the file to look at.</summary>
public sealed class BrokenSourceException(string file, string problem, Exception? cause = null)
    : Exception(problem, cause)
{
    public string File { get; } = file;
}
