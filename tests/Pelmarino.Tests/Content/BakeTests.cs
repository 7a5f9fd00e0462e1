/*
 * Runs the real Bake program as a process of its own and judges it by its exit code, its output
 * and the files it leaves. Each test case works on a temporary copy of the sources, which it can
 * break or edit without touching the repository.
 */
using System.Diagnostics;

namespace Pelmarino.Tests;

public sealed class BakeTests : IDisposable
{
    readonly string copy = Directory.CreateTempSubdirectory("pelmarino-bake-").FullName;

    public BakeTests()
    {
        foreach (string folder in new[] { "content", "tools/Bake" })
            CopyFolder(Path.Combine(HeadlessHost.Repository, folder), Path.Combine(copy, folder));
    }

    public void Dispose() => Directory.Delete(copy, recursive: true);

    [Theory]
    [InlineData("content/art/textures/bathroom_bg.svg", "textures/bathroom_bg", 1, "<svg><path d='M0 0 L")]
    [InlineData("content/sounds/care.txt", "sounds/care", 5, "  0,.22 nois pitch=2300 for=.22")]
    public void ABrokenSourceIsNamedAndFailsTheBake(string file, string job, int line, string broken)
    {
        string path = Path.Combine(copy, file);
        string[] lines = File.ReadAllLines(path);
        // The line number counts from 1, the array from 0.
        lines[line - 1] = broken;
        File.WriteAllLines(path, lines);

        var (exitCode, said) = Bake(job);

        Assert.NotEqual(0, exitCode);
        Assert.Contains(said, saying => saying.StartsWith(file) && saying.Contains(": error BAKE1: "));
        // The job's output folder, such as artifacts/content/textures, must not exist, so a failed
        // bake leaves nothing that could pass for a result.
        Assert.False(Directory.Exists(Path.Combine(copy, "artifacts", "content", Path.GetDirectoryName(job)!)));
    }

    [Fact]
    public void OnlyWhatChangedIsBakedAgain()
    {
        string page = Path.Combine(copy, "content/pages/store.html");
        string baked = Path.Combine(copy, "artifacts/content/pages/store.html");
        // The passes run in this order on the same copy, and each depends on the one before. The
        // second says nothing because its page is unchanged.
        string[] bakes = [.. from pass in new[] { "first", "unchanged", "edited" } select Pass(pass)];

        Assert.Equal(["Bake 1/1: pages", "", "Bake 1/1: pages"], bakes);
        Assert.Equal(File.ReadAllText(page), File.ReadAllText(baked));

        string Pass(string pass)
        {
            if (pass == "edited")
                File.AppendAllText(page, "<!-- edited -->\n");
            var (exitCode, said) = Bake("pages");
            Assert.Equal(0, exitCode);
            // Keeps only the lines that report a bake and cuts them at the first bracket, so that
            // they can be compared as fixed text.
            return string.Join('\n', said.Where(line => line.StartsWith("Bake ")).Select(line => line.Split(" (")[0]));
        }
    }

    (int ExitCode, string[] Said) Bake(string job)
    {
        // Takes Bake.dll from the output folder with the same name as the tests' own, so both come
        // from the same kind of build.
        string bake = Path.GetFullPath(
            $"../../Bake/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Bake.dll",
            AppContext.BaseDirectory
        );
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [bake, copy, job]
        )
        {
            RedirectStandardOutput = true,
        };
        using Process bakery = Process.Start(start)!;
        // Reads before waiting: a process that fills the pipe would block, and waiting for it
        // first would never end.
        string said = bakery.StandardOutput.ReadToEnd();
        bakery.WaitForExit();
        return (bakery.ExitCode, said.Split('\n'));
    }

    static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
