using System.Buffers.Binary;
using System.Diagnostics;

namespace Pelmarino.Tests;

/// <summary>The real program on a virtual display of its own, with a real mouse.</summary>
sealed class RealGame : IDisposable
{
    const float SettlingSeconds = 1.5f;

    // Only a limit for failing: every wait ends as soon as its condition holds.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly string folder = Directory.CreateTempSubdirectory("pelmarino-window-").FullName;
    readonly Process display,
        desktop;
    readonly Dictionary<string, string> environment;
    Action<Vector2, bool>? imitate;
    bool isPressing;

    /// <param name="profile">A data folder whose preferences it starts with.</param>
    /// <param name="program">The everyday build unless given.</param>
    /// <param name="changes">Changes to the program's environment, which by default records what it plays.</param>
    public RealGame(string? profile = null, string? program = null, Dictionary<string, string>? changes = null)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb.");
        Directory.CreateDirectory(Data);
        if (profile is not null)
            File.Copy(Path.Combine(profile, "preferences.json"), PreferencesFile);

        display = Start(
            "Xvfb",
            [],
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Screen.Width}x{Screen.Height}x24",
            "-fbdir",
            folder,
            "-nocursor",
            "-noreset"
        );
        environment = new()
        {
            ["DISPLAY"] = $":{display.StandardOutput.ReadLine()}",
            ["LANG"] = "en_US.UTF-8",
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording,
        };
        foreach (var (name, value) in changes ?? [])
            environment[name] = value;
        desktop = Start("openbox", environment);
        WaitUntil(() => Xdotool("get_desktop") == 0, "the desktop");
        Program = Start(program ?? HeadlessHost.BuiltProgram, environment, "--fullscreen", "--data-dir", Data);
    }

    public Process Program { get; }

    public string PreferencesFile => Path.Combine(Data, "preferences.json");

    /// <summary>What the sound card would have played.</summary>
    public string Recording => Path.Combine(folder, "heard.raw");

    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    public string Events =>
        string.Concat(Device.AnalyticsLog.Files(Folders.Under(Data, "")).Where(File.Exists).Select(File.ReadAllText));

    string Data => Path.Combine(folder, "data");

    string LogFile => Path.Combine(Data, "logs", "pelmarino.log");

    public static Process Start(string program, Dictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>From now on the mouse does what a scripted player does in its own game, each press when the window has caught up.</summary>
    public void Follow(Player twin) =>
        twin.Pointing += imitate = (point, isDown) =>
        {
            if (isDown && !isPressing)
                WaitToLookLike(twin);
            Xdotool("mousemove", $"{(int)point.X}", $"{Screen.Height - (int)point.Y}");
            if (isDown != isPressing)
                Xdotool(isDown ? "mousedown" : "mouseup", "1");
            isPressing = isDown;
        };

    public void StopFollowing(Player twin) => twin.Pointing -= imitate;

    public int CountInLog(string text) => Log.AsSpan().Count(text);

    public void WaitForLog(string text, int times = 1) => WaitUntil(() => CountInLog(text) >= times, $"\"{text}\"");

    /// <summary>Strikes a key again and again, since the game ignores it while a scene is still arriving.</summary>
    public void StrikeUntil(string key, Func<bool> condition) =>
        WaitUntil(() => condition() || Xdotool("key", key) != 0, $"{key} to work");

    /// <summary>Waits until one thing looks as it does in the twin.</summary>
    public void WaitToShow(Spot thing, Player twin)
    {
        Pixels expected = twin.Look();
        Rect area = Rect.Around(thing.Point with { Y = Screen.Height - thing.Point.Y }, new(60));
        WaitUntil(() => ShareThatDiffers(expected, ReadScreen(), area) < .1f, $"{thing.Entity}");
    }

    /// <summary>Waits until the window shows what the twin does, but for the puppy's fidgeting and a few sparkles.</summary>
    public void WaitToLookLike(Player twin)
    {
        twin.Wait(SettlingSeconds);
        Pixels expected = twin.Look();
        int framesSeen = 0;
        byte[] last = [];
        WaitUntil(
            () =>
            {
                // Several frames in a row, so that whatever was still arriving has come to rest.
                byte[] shown = ReadScreen();
                framesSeen =
                    ShareThatDiffers(expected, shown, Screen.Area) > .15f
                        ? 0
                        : framesSeen + (shown.AsSpan().SequenceEqual(last) ? 0 : 1);
                last = shown;
                return framesSeen >= 8;
            },
            $"the window to show {twin.PlayingScene} as the scripted player sees it"
        );
    }

    /// <summary>The display's pixels: blue, green, red and a spare byte each.</summary>
    public byte[] ReadScreen()
    {
        const int ColorEntrySize = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int start =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + ColorEntrySize * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return dump[start..];
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(80))
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}. The log:\n{Log}");
    }

    public int Xdotool(params string[] arguments) => Run("xdotool", arguments);

    public void Terminate() => Run("kill", "-TERM", $"{Program.Id}");

    public void Dispose()
    {
        foreach (Process process in new[] { Program, desktop, display })
        {
            if (!process.HasExited)
                Run("kill", "-TERM", $"{process.Id}");
            if (!process.WaitForExit(Patience))
                process.Kill();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    int Run(string program, params string[] arguments)
    {
        using Process process = Start(program, environment, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <param name="area">Measured from the top left.</param>
    static float ShareThatDiffers(Pixels expected, byte[] shown, Rect area)
    {
        const int Across = 60,
            Tolerance = 24;
        return Enumerable
                .Range(0, Across * Across)
                .Count(sample =>
                {
                    Vector2 point = area.Min + area.Size * new Vector2(sample % Across, sample / Across) / Across;
                    int at = 4 * ((int)point.Y * Screen.Width + (int)point.X);
                    return Enumerable
                        .Range(0, 3)
                        .Any(channel => Math.Abs(expected.Bytes[at + channel] - shown[at + 2 - channel]) > Tolerance);
                }) / (float)(Across * Across);
    }
}
