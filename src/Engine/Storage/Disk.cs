namespace Pelmarino.Engine;

/// <summary>File work that may fail without stopping the game.</summary>
public static class Disk
{
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file whole or not at all, making its folder if need be. A failure is logged.</summary>
    public static bool TryWrite(string path, byte[] bytes) =>
        Try(
            () =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                string draft = path + ".new";
                using (var file = new FileStream(draft, FileMode.Create))
                {
                    file.Write(bytes);
                    file.Flush(flushToDisk: true);
                }
                File.Move(draft, path, overwrite: true);
            },
            path
        );

    /// <summary>Does some work on a file and tells whether it succeeded. A failure is logged.</summary>
    public static bool Try(Action work, string path)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning($"Disk::Try: {path}: {exception.Message}");
            return false;
        }
    }
}
