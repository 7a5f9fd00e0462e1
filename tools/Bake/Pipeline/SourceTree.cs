/*
 * Reads and lists source files, and condenses a job's name and inputs into the fingerprint that
 * names its cached result. List gives paths forward slashes and ordinal order, so the fingerprint
 * doesn't depend on the file system's order.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Pelmarino.Bake;

/// <summary>The repository's files, named from its root with forward slashes.</summary>
public sealed class SourceTree(string root)
{
    /// <summary>
    /// File hashes by path, shared between jobs and kept as long as this instance, so a later
    /// change to a file already hashed goes unnoticed.
    /// </summary>
    readonly ConcurrentDictionary<string, byte[]> hashes = [];

    public string FullPath(string path) => Path.Combine(root, path);

    public string ReadText(string path) => File.ReadAllText(FullPath(path));

    /// <summary>Every file in and below a folder, in a fixed order.</summary>
    public string[] Files(string folder, string pattern = "*") =>
        List(folder, full => Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories));

    public string[] Folders(string folder) => List(folder, Directory.EnumerateDirectories);

    /// <summary>Changes whenever the name or the contents of one of the job's inputs do.</summary>
    public string Fingerprint(BakeJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(job.Name));
        // Folders are expanded, so adding or removing a file in one changes the result. A missing
        // input passes through as a file name, and Hash then throws.
        foreach (
            string file in job.Inputs.SelectMany(input => Directory.Exists(FullPath(input)) ? Files(input) : [input])
        )
        {
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(hashes.GetOrAdd(file, Hash));
        }
        // The first 12 bytes make a name of 24 hex digits.
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 12);
    }

    byte[] Hash(string file) =>
        File.Exists(FullPath(file))
            ? SHA256.HashData(File.ReadAllBytes(FullPath(file)))
            : throw new BrokenSourceException(file, "There is no such file.");

    /// <summary>
    /// A missing folder counts as empty.
    /// </summary>
    string[] List(string folder, Func<string, IEnumerable<string>> entries) =>
        Directory.Exists(FullPath(folder))
            ?
            [
                .. entries(FullPath(folder))
                    .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ]
            : [];
}
