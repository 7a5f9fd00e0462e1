/*
 * Bakes in stages: rules list their jobs, jobs without a cached result run in parallel, and the
 * results are copied into the content folder with a fresh manifest. A result's folder in the cache
 * is named by the fingerprint of its job, so a changed input leads to a new folder. Attempt turns
 * exceptions into console lines and counts them in failures, and the stages after the parallel run
 * go ahead only while that count is 0.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelmarino.Bake;

/// <summary>Runs the jobs whose result isn't in the cache yet, and lays all results out as the game's content.</summary>
public sealed class Oven(SourceTree sources, string artifacts, TextWriter console)
{
    /// <summary>Lists every baked file with its size, so that the game can tell when one is missing or cut short.</summary>
    public const string Manifest = "manifest.txt";

    static readonly TimeSpan CacheLife = TimeSpan.FromDays(7);

    readonly string cache = Path.Combine(artifacts, "bake-cache");
    readonly string content = Path.Combine(artifacts, "content");
    /// <summary>
    /// Raised from several threads through Interlocked and not reset by Bake, so after one failure
    /// this instance keeps returning false.
    /// </summary>
    int failures;

    /// <param name="only">Bakes just the jobs whose name contains this, and leaves other content as it is.</param>
    public bool Bake(IEnumerable<IBakeRule> rules, string? only = null)
    {
        Directory.CreateDirectory(cache);
        Directory.CreateDirectory(content);
        var jobs = new List<(BakeJob Job, string Result)>();
        // Each rule has its own Attempt, so one that throws doesn't keep the others from being
        // listed and baked. The name filter comes before Fingerprint, which spares reading the
        // inputs of jobs that were left out.
        foreach (IBakeRule rule in rules)
            Attempt(
                rule.GetType().Name,
                () =>
                    jobs.AddRange(
                        rule.Jobs(sources)
                            .Where(job => only is null || job.Name.Contains(only))
                            .Select(job => (job, Path.Combine(cache, sources.Fingerprint(job))))
                    )
            );

        RunAll([.. jobs.Where(job => !Directory.Exists(job.Result))]);
        // After a failure the content stays as the last successful bake left it, rather than
        // becoming a mixture.
        if (failures == 0)
            Attempt("content", () => LayOut(jobs.Select(job => job.Result), removeOthers: only is null));
        // A filtered bake knows just some of the current results and would take the others for old
        // ones.
        if (failures == 0 && only is null)
            ForgetOldResults([.. jobs.Select(job => job.Result)]);
        return failures == 0;
    }

    void RunAll((BakeJob Job, string Result)[] jobs)
    {
        int done = 0;
        // Without buffering, a thread takes one job at a time, so quick jobs don't wait in a batch
        // behind a slow one. Attempt catches what a job throws, so the loop goes on with the rest.
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            entry =>
            {
                var watch = Stopwatch.StartNew();
                Attempt(entry.Job.Name, () => Run(entry.Job, entry.Result));
                int count = Interlocked.Increment(ref done);
                console.WriteLine($"Bake {count}/{jobs.Length}: {entry.Job.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
            }
        );
    }

    // A result gets its name only when it is whole, so an interrupted bake leaves nothing half done.
    static void Run(BakeJob job, string result)
    {
        // The process number keeps two bakes of the same job out of each other's drafts. The draft
        // lies beside the result, so the move is a rename within one folder.
        string draft = Directory.CreateDirectory($"{result}-{Environment.ProcessId}").FullName;
        try
        {
            job.Run(new BakeOutput(draft));
            // If another process has finished the same result meanwhile, that one stays and this
            // draft is deleted below.
            if (!Directory.Exists(result))
                Directory.Move(draft, result);
        }
        finally
        {
            if (Directory.Exists(draft))
                Directory.Delete(draft, recursive: true);
        }
    }

    void LayOut(IEnumerable<string> results, bool removeOthers)
    {
        // Listing the manifest from the start protects it from the removal of stale files, and
        // makes a job that bakes a file of that name fail as a duplicate.
        HashSet<string> wanted = [Manifest];
        foreach (string result in results)
        foreach (var (path, baked) in FilesIn(result))
        {
            if (!wanted.Add(path))
                throw new BrokenSourceException(path, "Two jobs bake this file.");
            var placed = new FileInfo(Path.Combine(content, path));
            if (placed.Exists && placed.Length == baked.Length && placed.LastWriteTimeUtc == baked.LastWriteTimeUtc)
                continue;
            placed.Directory!.Create();
            baked.CopyTo(placed.FullName, overwrite: true);
            // The comparison above relies on equal times, so the copy must carry the time of the
            // cached file or it would be copied again at the next bake.
            File.SetLastWriteTimeUtc(placed.FullName, baked.LastWriteTimeUtc);
        }

        if (removeOthers)
            foreach (var (_, stale) in FilesIn(content).Where(entry => !wanted.Contains(entry.Path)))
                stale.Delete();

        string manifest = Path.Combine(content, Manifest);
        // Runs after copying and deleting, and lists what is really in the folder, including files
        // that a filtered bake left alone. A file of 2048 bytes gives "2048", a tab and its path.
        string listing = string.Concat(
            FilesIn(content).Where(entry => entry.Path != Manifest).Select(e => $"{e.File.Length}\t{e.Path}\n")
        );
        // Writing only on a difference leaves the manifest's own time alone when nothing has
        // changed.
        if (!File.Exists(manifest) || File.ReadAllText(manifest) != listing)
            File.WriteAllText(manifest, listing);
    }

    /// <summary>
    /// Drafts left by a killed process lie in the same folder and are never in current, so they go
    /// too once they are old enough.
    /// </summary>
    void ForgetOldResults(HashSet<string> current)
    {
        // A folder that another bake has just moved away reads as very old.
        foreach (
            DirectoryInfo result in Directory
                .GetDirectories(cache)
                .Except(current)
                .Select(path => new DirectoryInfo(path))
        )
            if (result.Exists && DateTime.UtcNow - result.LastWriteTimeUtc > CacheLife)
                result.Delete(recursive: true);
    }

    /// <summary>
    /// Returns a finished array, so LayOut can delete files while looping over it. Ordinal order
    /// keeps the manifest the same whatever order the file system lists.
    /// </summary>
    static (string Path, FileInfo File)[] FilesIn(string folder) =>
        [
            .. new DirectoryInfo(folder)
                .EnumerateFiles("*", SearchOption.AllDirectories)
                .Select(file => (Path: Path.GetRelativePath(folder, file.FullName).Replace('\\', '/'), file))
                .OrderBy(entry => entry.Path, StringComparer.Ordinal),
        ];

    // The wording is the one that MSBuild recognises as an error in a file.
    void Attempt(string name, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Interlocked.Increment(ref failures);
            // Parallel work wraps its exceptions, which would hide a BrokenSourceException from
            // the test below; the first inner one is reported.
            Exception cause = (exception as AggregateException)?.Flatten().InnerException ?? exception;
            console.WriteLine(
                cause is BrokenSourceException broken
                    ? $"{broken.File}: error BAKE1: {broken.Message}"
                    : $"{name}: error BAKE2: {cause}"
            );
        }
    }
}
