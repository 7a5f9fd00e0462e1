namespace Pelmarino.Device;

/// <summary>Writes each analytics event as a line of JSON into the data folder. A timed one is written when it ends.</summary>
public sealed class AnalyticsLog : NativeClass
{
    /// <summary>A file of this size becomes the older file, replacing the one before it.</summary>
    public const int MostBytes = 256 << 10;

    readonly Sessions sessions;
    readonly Dictionary<string, (float Start, JsonMap Parameters)> running = [];

    internal AnalyticsLog(Sessions sessions) => this.sessions = sessions;

    /// <summary>The older file, then the one that is being written.</summary>
    public static string[] Files(Folders folders) =>
        [Path.Combine(folders.Data, "analytics.1.jsonl"), Path.Combine(folders.Data, "analytics.jsonl")];

    /// <summary>There is one back end, so it takes every event whatever its targets.</summary>
    public void LogEvent(long targets, string name, string parametersJson, bool timed, bool isInternal)
    {
        JsonMap parameters = JsonMap.Parse(parametersJson) ?? [];
        if (timed)
        {
            End(name, []);
            running[name] = (Clock.RealTime, parameters);
        }
        else
            Write(Line(name, parameters));
    }

    public void EndLogEvent(string name, string parametersJson) => End(name, JsonMap.Parse(parametersJson) ?? []);

    internal void EndAll()
    {
        foreach (string name in running.Keys.ToArray())
            End(name, []);
    }

    internal void Erase()
    {
        running.Clear();
        foreach (string file in Files(Runtime.Current.Host.Folders))
            Disk.Try(() => File.Delete(file), file);
    }

    static void Write(JsonMap line)
    {
        string[] files = Files(Runtime.Current.Host.Folders);
        var (older, current) = (files[0], new FileInfo(files[1]));
        Disk.Try(
            () =>
            {
                if (!current.Exists)
                    current.Directory!.Create();
                else if (current.Length >= MostBytes)
                    File.Move(current.FullName, older, overwrite: true);
                File.AppendAllText(current.FullName, $"{line}\n");
            },
            current.FullName
        );
    }

    void End(string name, JsonMap lastParameters)
    {
        if (!running.Remove(name, out var timed))
            return;
        foreach (var (key, value) in lastParameters)
            timed.Parameters[key] = value;
        JsonMap line = Line(name, timed.Parameters);
        line["seconds"] = Math.Round(Clock.RealTime - timed.Start, 2);
        Write(line);
    }

    JsonMap Line(string name, JsonMap parameters) =>
        new()
        {
            ["time"] = Clock.Now.ToString("s"),
            ["session"] = sessions.GetSessionNumber(),
            ["event"] = name,
            ["parameters"] = parameters,
        };
}
