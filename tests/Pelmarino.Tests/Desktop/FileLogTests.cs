/*
 * Checks that FileLog keeps its files bounded and survives a place it cannot write to. Each test
 * works in a temporary folder of its own.
 */
using Microsoft.Extensions.Logging;
using Pelmarino.Desktop;

namespace Pelmarino.Tests;

public sealed class FileLogTests : IDisposable
{
    const int MostBytes = 512 * 1024;

    readonly string folder = Directory.CreateTempSubdirectory("pelmarino-log-").FullName;

    string Logs => Path.Combine(folder, "logs");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ALongDayKeepsItsLastLinesInTwoFilesOfBoundedSize()
    {
        string path = Path.Combine(Logs, "pelmarino.log");
        // The block closes the log before its files are measured. The messages alone exceed 1.2
        // million bytes, more than two files of 524,288 hold, so the earliest lines must go.
        using (var log = new FileLog(path, echoes: false))
            for (int line = 1; line <= 40_000; line++)
                log.LogInformation("Line {Number} of a long day's play", line);

        Assert.Equal([path, path + ".old"], Directory.GetFiles(Logs).Order());
        Assert.InRange(new FileInfo(path).Length, 1, MostBytes);
        // A file is set aside only once it has reached the limit, so it may run over by its last
        // line.
        Assert.InRange(new FileInfo(path + ".old").Length, MostBytes, MostBytes + 100);
        Assert.EndsWith("Line 40000 of a long day's play", File.ReadLines(path).Last());
    }

    [Fact]
    public void ALogWithNowhereToGoIsLostWithoutStoppingTheGame()
    {
        File.WriteAllText(Logs, "A file where the folder should be.");
        using var log = new FileLog(Path.Combine(Logs, "pelmarino.log"), echoes: false);
        log.LogWarning("Nobody reads this.");
        // The second warning shows that logging still returns quietly after a first failure.
        log.LogWarning("Nor this.");
        Assert.True(File.Exists(Logs));
    }
}
