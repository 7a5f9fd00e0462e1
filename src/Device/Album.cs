namespace Pelmarino.Device;

/// <summary>The files behind the album: pictures that are saved for good, and copies of those that were picked.</summary>
static class Album
{
    const long MostPickedBytes = 64 << 20;

    /// <summary>Adds a picture under its title and the time. An earlier picture is never replaced.</summary>
    public static bool Save(string path, string title)
    {
        string folder = Runtime.Current.Host.Folders.Album;
        string stem = Path.Combine(folder, $"{title} {Clock.Now:yyyy-MM-dd HH.mm.ss}");
        string target = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => (number == 1 ? stem : $"{stem} ({number})") + Path.GetExtension(path))
            .First(candidate => !Path.Exists(candidate));

        // Going by way of a draft keeps half a picture out of the album when the disk fills up.
        string draft = target + ".new";
        bool isSaved = TryCopy(path, draft) && Disk.Try(() => File.Move(draft, target, overwrite: false), target);
        if (File.Exists(draft))
            Disk.Try(() => File.Delete(draft), draft);
        return isSaved;
    }

    /// <summary>The path of the game's own copy, or null for a file that is unreadable, empty or enormous.</summary>
    public static string? CopyPicked(string path, string name)
    {
        string copy = Path.Combine(Runtime.Current.Host.Folders.Cache, "picked", name);
        return File.Exists(path) && new FileInfo(path).Length is > 0 and <= MostPickedBytes && TryCopy(path, copy)
            ? copy
            : null;
    }

    // A plain copy would carry over "read-only", and the next one of that name would fail.
    static bool TryCopy(string from, string to) =>
        Disk.Try(
            () =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.WriteAllBytes(to, File.ReadAllBytes(from));
            },
            to
        );
}
