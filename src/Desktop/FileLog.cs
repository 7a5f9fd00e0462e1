/*
 * Formats each entry as one stamped line, echoes it to the console if asked, then appends it to
 * the file under a lock, since any thread may log. The file is opened at the first line, and again
 * at the first line after each changeover.
 */
using Microsoft.Extensions.Logging;

namespace Pelmarino.Desktop;

/// <summary>Writes the log to a file and one older file, neither above a fixed size. Without a place to write, it is lost.</summary>
public sealed class FileLog(string path, bool echoes) : ILogger, IDisposable
{
    const int MostBytes = 512 * 1024;

    readonly Lock gate = new();
    StreamWriter? file;
    /// <summary>
    /// Set at the first disk failure and not unset, so later lines reach the console at most.
    /// </summary>
    bool hasFailed;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel level) => true;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> format
    )
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {format(state, exception)}";
        if (echoes)
            Console.WriteLine(line);
        lock (gate)
            try
            {
                if (!hasFailed)
                    Write(line);
            }
            catch (Exception failure) when (Disk.IsFailure(failure))
            {
                (hasFailed, file) = (true, null);
            }
    }

    public void Dispose() => file?.Dispose();

    void Write(string line)
    {
        if (file is null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            file = new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = true,
            };
        }
        file.WriteLine(line);
        // Appending starts at the file's end, so the position counts what earlier runs wrote. The
        // line that reaches 524,288 bytes is still written whole, then the file replaces the older
        // one.
        if (file.BaseStream.Position < MostBytes)
            return;
        file.Dispose();
        file = null;
        File.Move(path, path + ".old", overwrite: true);
    }
}
