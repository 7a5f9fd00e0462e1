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
        lines[line - 1] = broken;
        File.WriteAllLines(path, lines);

        var (exitCode, said) = Bake(job);

        Assert.NotEqual(0, exitCode);
        Assert.Contains(said, saying => saying.StartsWith(file) && saying.Contains(": error BAKE1: "));
        Assert.False(Directory.Exists(Path.Combine(copy, "artifacts", "content", Path.GetDirectoryName(job)!)));
    }

    (int ExitCode, string[] Said) Bake(string job)
    {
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
