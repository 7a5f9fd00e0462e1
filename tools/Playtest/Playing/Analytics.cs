using Pelmarino.Device;

namespace Pelmarino.Playtest;

/// <summary>A line of the analytics file.</summary>
/// <param name="Parameters">"key=value", joined by ", " in the order in which they were sent.</param>
/// <param name="Seconds">How long a timed event lasted; null for the others.</param>
public sealed record AnalyticsEvent(string Name, string Parameters, long Session, double? Seconds)
{
    /// <summary>"Map(Clicks=Sound_On)", or the name alone without parameters.</summary>
    public override string ToString() => Parameters == "" ? Name : $"{Name}({Parameters})";
}

/// <summary>Reads what a game has written to its analytics files.</summary>
public static class Analytics
{
    extension(Player player)
    {
        /// <summary>Every event so far, oldest first. A timed one is among them once it has ended.</summary>
        public List<AnalyticsEvent> AnalyticsEvents =>
            [.. AnalyticsLog.Files(player.Host.Folders).Where(File.Exists).SelectMany(File.ReadLines).Select(Read)];

        /// <summary>The same as texts: <c>Assert.Contains("Map(Clicks=Sound_On)", player.Events)</c>.</summary>
        public List<string> Events => player.AnalyticsEvents.ConvertAll(sent => sent.ToString());
    }

    static AnalyticsEvent Read(string line)
    {
        JsonMap json = JsonMap.Parse(line) ?? throw new PlaytestException($"The analytics file holds \"{line}\".");
        return new(
            json.Text("event")!,
            string.Join(", ", json.Map("parameters")!.Select(entry => $"{entry.Key}={entry.Value}")),
            (long)json.Number("session")!,
            json.Number("seconds")
        );
    }
}
