using System.Diagnostics;

namespace Pelmarino.Playtest;

/// <summary>Times in milliseconds, and how they are spread.</summary>
sealed class Samples : List<double>
{
    public double Median => Percentile(.5);

    public double Percentile(double share) => this.Order().ElementAt((int)(share * (Count - 1)));

    public static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

/// <summary>Plays one scene's script with the real renderer, and measures the frames in which that scene is in play.</summary>
sealed class SceneBench
{
    const int IdleFrames = 90,
        FloorFrames = 60,
        LaunchFrames = 10;

    const int PictureBytes = 2 << 20;

    readonly Player player;
    readonly GameSceneId scene;
    readonly int drawEvery;
    readonly Samples allocations = [],
        calls = [];
    Action? drawGame;
    double lastDraw;
    bool lastCounted;
    long allocatedAfterFrame = GC.GetAllocatedBytesForCurrentThread();

    SceneBench(Player player, GameSceneId scene, int drawEvery) =>
        (this.player, this.scene, this.drawEvery) = (player, scene, drawEvery);

    /// <summary>An empty frame with the same anti-aliasing, just before and just after the scene.</summary>
    public Samples Floor { get; } = [];

    public Samples Updates { get; } = [];

    public Samples Frames { get; } = [];

    /// <summary>The longest frame, a picture's capture aside, and when it came.</summary>
    public (double Length, float At) Worst { get; private set; }

    public double DrawCalls => calls.Median;

    public double IdleBytes { get; private set; }

    public double PlayBytes { get; private set; }

    public long PeakMemory { get; private set; }

    static bool IsCapturing => Entity.Find("common_screenshot_capture(Clone)") is not null;

    /// <param name="drawEvery">Frames in between are updated only, and count with the time of the last drawing.</param>
    public static SceneBench Measure(ISceneScript script, int drawEvery)
    {
        using Player player = Player.Launch(
            new()
            {
                Draws = true,
                IsShown = BenchCommand.HasDisplay,
                FramesPerSecond = 60,
            }
        );
        var bench = new SceneBench(player, PlayCommand.Scenes[script.Name], drawEvery);
        bench.MeasureFloor();
        player.PlayFrame = bench.PlayFrame;
        script.Play(player);
        bench.PlayBytes = bench.allocations.Average();

        player.GoTo(GameSceneId.Map);
        Array.Find(MonkeyRun.Finishers, finisher => finisher.Scene == bench.scene)!.Enter(player);
        player.Wait(2);
        bench.allocations.Clear();
        player.Step(IdleFrames);
        bench.IdleBytes = bench.allocations.Median;
        bench.MeasureFloor();
        return bench;
    }

    void MeasureFloor()
    {
        for (int i = 0; i < FloorFrames; i++)
            Floor.Add(Samples.Time(() => Show(player.Window!.Graphics.DrawEmptyFrame)));
    }

    void PlayFrame(float seconds)
    {
        // The pictures that the script has looked at since the last frame are no part of the game's memory.
        if (GC.GetAllocatedBytesForCurrentThread() - allocatedAfterFrame > PictureBytes)
            player.Host.TidyMemory();
        MeasureFrame(seconds);
        allocatedAfterFrame = GC.GetAllocatedBytesForCurrentThread();
    }

    void MeasureFrame(float seconds)
    {
        // A frame of play never counts with a drawing that was made behind the transition screen or for a capture.
        bool isInPlay = player.PlayingScene == scene,
            counts = isInPlay && !IsCapturing,
            isDrawn = Clock.Frame % drawEvery == 0 || Clock.Frame < LaunchFrames || counts && !lastCounted;
        lastCounted = counts;
        int callsBefore = player.Window!.Graphics.DrawCalls;
        long bytes = GC.GetAllocatedBytesForCurrentThread(),
            start = Stopwatch.GetTimestamp();
        player.Game.Step(seconds, draw: false);
        double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        // Behind the transition screen too, since that is where pictures are loaded.
        if (isDrawn && (isInPlay || player.PlayingScene == GameSceneId.Non))
        {
            Show(drawGame ??= () => player.Game.Draw());
            lastDraw = Stopwatch.GetElapsedTime(start).TotalMilliseconds - update;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (!isInPlay || player.PlayingScene != scene)
            return;

        Updates.Add(update);
        Frames.Add(update + lastDraw);
        if (isDrawn)
        {
            calls.Add(player.Window.Graphics.DrawCalls - callsBefore);
            PeakMemory = Math.Max(PeakMemory, Environment.WorkingSet);
        }
        if (!counts || IsCapturing)
            return;
        allocations.Add(bytes);
        if (Frames[^1] > Worst.Length)
            Worst = (Frames[^1], Clock.RealTime);
    }

    void Show(Action draw)
    {
        draw();
        player.Window!.Present();
        player.Window.Graphics.Finish();
    }
}
