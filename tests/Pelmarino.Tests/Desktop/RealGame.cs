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
    bool isPressing;

    /// <param name="profile">A data folder whose preferences it starts with.</param>
    public RealGame(string? profile = null)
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
        desktop = Start("openbox", environment);
        WaitUntil(() => Xdotool("get_desktop") == 0, "the desktop");
        Program = Start(HeadlessHost.BuiltProgram, environment, "--fullscreen", "--data-dir", Data);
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
        twin.Pointing += (point, isDown) =>
        {
            if (isDown && !isPressing)
                WaitToLookLike(twin);
            Xdotool("mousemove", $"{(int)point.X}", $"{Screen.Height - (int)point.Y}");
            if (isDown != isPressing)
                Xdotool(isDown ? "mousedown" : "mouseup", "1");
            isPressing = isDown;
        };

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
                    ShareThatDiffers(expected, shown) > .15f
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

    static float ShareThatDiffers(Pixels expected, byte[] shown)
    {
        const int Stride = 4 * 101,
            Tolerance = 24;
        int different = 0;
        for (int i = 0; i < expected.Bytes.Length; i += Stride)
            if (
                Enumerable
                    .Range(0, 3)
                    .Any(channel => Math.Abs(expected.Bytes[i + channel] - shown[i + 2 - channel]) > Tolerance)
            )
                different++;
        return different / (float)(expected.Bytes.Length / Stride);
    }
}
