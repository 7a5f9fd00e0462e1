/*
 * Measures the game against limits, prints a row for each measurement and turns misses into exit
 * code 1. Without a narrowing option it starts its own executable again for each scene, counts the
 * children that fail, then measures start-up and heap growth itself. Start-up is timed by
 * launching a program and reading its output until an awaited line comes; the bare window used for
 * comparison is this same command, run with a hidden option. Each measurement ends in Report,
 * whose 0 or 1 is passed up to the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Pelmarino.Desktop;

namespace Pelmarino.Playtest;

/// <summary>The command "bench". Its targets are ratios to an empty frame and an empty window, measured in the same run.</summary>
static class BenchCommand
{
    /// <summary>
    /// The frame and update limits are multiples of the median empty frame, while MostHitch is a
    /// multiple of the scene's own median frame. The last two are absolute: average bytes allocated
    /// per frame of play, and megabytes of working set.
    /// </summary>
    const double MostFrame = 3,
        MostRaceFrame = 5,
        MostUpdate = .1,
        MostHitch = 4,
        MostPlayBytes = 2048,
        MostMegabytes = 350;
    /// <summary>
    /// Multiples of what paint costs early on: an empty page, and the 20th point of a stroke.
    /// </summary>
    const double MostFullPage = 2,
        MostLatePoint = 1.5;
    /// <summary>
    /// Splash and cover are multiples of the empty window's time; growth is a multiple of the heap
    /// after one round.
    /// </summary>
    const double MostSplash = 3,
        MostCover = 8,
        MostGrowth = 1.05;
    /// <summary>
    /// One process prints WindowShown and another waits for it, so both must use this same text.
    /// </summary>
    const string MissMark = "  missed: ",
        WindowShown = "The empty window is up.";

    /// <summary>With a display it measures in a real window, where showing a frame has its cost too.</summary>
    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    public static Command Create()
    {
        Option<string> scene = new("--scene") { Description = "Measure just this scene" };
        scene.AcceptOnlyFromAmong([.. PlayCommand.Scenes.Keys]);
        Option<int> every = new("--draw-every")
        {
            Description = "Draw one frame in this many",
            DefaultValueFactory = _ => 8,
        };
        Option<string> program = new("--program")
        {
            Description = "The published game, whose start-up is measured",
            DefaultValueFactory = _ => HeadlessHost.BuiltProgram,
        };
        Option<bool> startUp = new("--start-up") { Description = "Measure just the start-up" };
        Option<bool> emptyWindow = new("--empty-window") { Hidden = true };

        var command = new Command("bench", "Measures speed and memory in every scene")
        {
            scene,
            every,
            program,
            startUp,
            emptyWindow,
        };
        // The first match wins: the hidden window, then start-up, then a single scene, then
        // everything. The single | runs both paint measurements even if the first has missed, so
        // both rows are printed.
        command.SetAction(given =>
            given.GetValue(emptyWindow) ? ShowEmptyWindow()
            : given.GetValue(startUp) ? MeasureStart(given.GetValue(program)!)
            : given.GetValue(scene) is { } name
                ? MeasureScene(name, given.GetValue(every)) | (name == "paint" ? MeasureFullPage() : 0)
            : MeasureAll(given.GetValue(every), given.GetValue(program)!)
        );
        return command;
    }

    // A process a scene, so that one scene's memory isn't counted against the next.
    static int MeasureAll(int drawEvery, string program)
    {
        Console.WriteLine(
            "scene      floor ms  update ms (median, 99th)  frame ms (median, 99th, worst)  ×floor  calls  bytes (idle, play)  peak MB"
        );
        int misses = 0;
        foreach (ISceneScript script in PlayCommand.Scripts)
        {
            using Process child = Process.Start(
                Environment.ProcessPath!,
                ["bench", "--scene", script.Name, "--draw-every", $"{drawEvery}"]
            );
            child.WaitForExit();
            // A child that crashes counts as a miss too, since any exit code but 0 does.
            misses += child.ExitCode == 0 ? 0 : 1;
        }
        misses += MeasureStart(program) + MeasureGrowth();
        Console.WriteLine(
            misses == 0 ? "All targets are met." : $"The targets are NOT met, in {misses} of the rows above."
        );
        // The count is cut to 0 or 1 to serve as an exit code.
        return Math.Sign(misses);
    }

    /// <summary>
    /// With a floor of 2 ms, the median frame may take 6 ms (10 ms in "race") and the median update
    /// 0.2 ms. If that frame takes 5 ms, the worst may take 20 ms.
    /// </summary>
    static int MeasureScene(string name, int drawEvery)
    {
        var bench = SceneBench.Measure(PlayCommand.Scripts.Single(script => script.Name == name), drawEvery);
        double floor = bench.Floor.Median,
            frame = bench.Frames.Median,
            megabytes = bench.PeakMemory / 1048576.0;
        return Report(
            $"{name, -10} {floor, 8:0.0} {bench.Updates.Median, 18:0.00} {bench.Updates.Percentile(.99), 6:0.00} {frame, 17:0.0} {bench.Frames.Percentile(.99), 6:0.0} "
                + $"{bench.Worst.Length, 6:0.0} {frame / floor, 7:0.0} {bench.DrawCalls, 6:0} {bench.IdleBytes, 12:0} {bench.PlayBytes, 6:0} {megabytes, 8:0}",
            ("frame", frame <= floor * (name == "race" ? MostRaceFrame : MostFrame)),
            ("update", bench.Updates.Median <= floor * MostUpdate),
            ($"hitch at {bench.Worst.At:0.0} s", bench.Worst.Length <= frame * MostHitch),
            ("idle bytes", bench.IdleBytes == 0),
            ("play bytes", bench.PlayBytes < MostPlayBytes),
            ("memory", megabytes <= MostMegabytes)
        );
    }

    static int MeasureFullPage()
    {
        var bench = PaintBench.Measure();
        // The worse of the resting and drawing ratios is judged, though both are printed.
        return Report(
            $"           {PaintBench.Strokes} strokes ×{bench.FullPage:0.0} an empty page (×{bench.DrawingOnFullPage:0.0} while drawing); 2,000th point ×{bench.LatePoint:0.0} the 20th",
            ("full page", Math.Max(bench.FullPage, bench.DrawingOnFullPage) <= MostFullPage),
            ("late point", bench.LatePoint <= MostLatePoint)
        );
    }

    static int MeasureGrowth()
    {
        using var rounds = new SwitchRounds();
        // The baseline comes after a whole round, so that what the scenes load once and keep isn't
        // taken for growth.
        rounds.PlayRound();
        double first = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        // Whole rounds are played, so the count of switches may end above 200; the row prints the
        // real one.
        while (rounds.Switches < 200)
            rounds.PlayRound();
        double last = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
        return Report(
            $"heap: {first:0.0} MB after the first round of the scenes, {last:0.0} MB after {rounds.Switches} switches",
            ("growth", last <= first * MostGrowth)
        );
    }

    static int MeasureStart(string program)
    {
        // The five splash launches and the five cover launches share this directory, so only the
        // first of them finds it new.
        DirectoryInfo data = Directory.CreateTempSubdirectory("pelmarino-");
        string[] play = ["--verbose", "--data-dir", data.FullName];
        double empty = TimeUntil(WindowShown, Environment.ProcessPath!, ["bench", "--empty-window"]);
        double splash = TimeUntil(
            GameLoop.Showing(LumoCommon.GlobalCommon.LumoGlobalSplash.StartLevel.Name),
            program,
            play
        );
        double cover = TimeUntil("playUpdate -> CoverPage", program, play);
        data.Delete(recursive: true);
        return Report(
            $"start-up: empty window {empty:0} ms, splash {splash:0} ms (×{splash / empty:0.0}), cover {cover:0} ms (×{cover / empty:0.0})",
            ("splash", splash <= empty * MostSplash),
            ("cover", cover <= empty * MostCover)
        );
    }

    /// <summary>The median time from a program's launch until it prints a line.</summary>
    static double TimeUntil(string line, string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        if (!HasDisplay)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        Samples times = [];
        // Five launches give an odd count, so the median is the third fastest and one slow start
        // can't shift it.
        while (times.Count < 5)
        {
            var watch = Stopwatch.StartNew();
            using Process process = Process.Start(start)!;
            // Other output is skipped. A null means that the program closed its output without the
            // line, which ends the benchmark instead of waiting for ever.
            while (
                !(
                    process.StandardOutput.ReadLine()
                    ?? throw new PlaytestException($"{program} never said \"{line}\".")
                ).Contains(line)
            ) { }
            // Read before the kill, so that shutting down is not in the time.
            times.Add(watch.Elapsed.TotalMilliseconds);
            process.Kill();
            // Waiting here keeps a dying process from overlapping the next launch.
            process.WaitForExit();
        }
        return times.Median;
    }

    static int ShowEmptyWindow()
    {
        using var window = Window.OfSize(Screen.Width, Screen.Height, HasDisplay);
        window.Present();
        window.Graphics.Finish();
        // This must come last: TimeUntil stops its clock at this line, so the time covers opening
        // the window and presenting to it.
        Console.WriteLine(WindowShown);
        return 0;
    }

    /// <summary>
    /// Returns 0 when all targets are met and 1 otherwise, however many are missed, so that callers
    /// can add up rows.
    /// </summary>
    static int Report(string row, params (string Target, bool IsMet)[] targets)
    {
        string[] missed = [.. targets.Where(target => !target.IsMet).Select(target => target.Target)];
        Console.WriteLine(missed.Length == 0 ? row : row + MissMark + string.Join(", ", missed));
        return Math.Sign(missed.Length);
    }
}
