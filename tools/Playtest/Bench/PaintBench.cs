/*
 * Times frames at rest and during a stroke, covers the page with strokes, and times the same again
 * with the same player, so the ratios show what a full page adds. The cost of a point is measured
 * apart, on lines made just for that.
 */
using Pelmarino.Game.Paint;

namespace Pelmarino.Playtest;

/// <summary>What the paint game's frames and points cost late in a drawing, as ratios to their cost early on.</summary>
sealed record PaintBench(double FullPage, double DrawingOnFullPage, double LatePoint)
{
    public const int Strokes = 500;

    const float Seconds = 1.5f;

    static readonly string[] Tools = ["PaintTool", "PencilTool", "WaterColorTool", "PaintRollerTool"];

    public static PaintBench Measure()
    {
        using Player player = Player.Launch(new() { Draws = true, IsShown = BenchCommand.HasDisplay });
        player.OpenPicture("cat");
        // The last tool is also the one in hand after the loop, so both drawing times use the same
        // one.
        player.TakeTool(Tools[^1], 0);
        var (idle, drawing) = Frames(player);

        for (int i = 0; i < Strokes; i++)
        {
            // The tool index is i * 4 / 500, looked at every tenth stroke: new tools come at
            // strokes 0, 130, 250 and 380.
            if (i % 10 == 0)
                player.TakeTool(Tools[i * Tools.Length / Strokes], i / 10 % 20);
            // Scatters the starts the same way in each run: stroke 20 has x = 40 + 740 % 560 =
            // 220.
            float x = 40 + i * 37 % 560,
                y = 50 + i * 61 % 520;
            player.Stroke(t => Player.OnPaper(x + 260 * t, y + 40 * MathF.Sin(9 * t)), .5f);
        }
        var (fullIdle, fullDrawing) = Frames(player);
        return new(fullIdle / idle, fullDrawing / drawing, PointCost(2000) / PointCost(20));
    }

    /// <summary>The median frame at rest, and during a stroke.</summary>
    static (double Idle, double Drawing) Frames(Player player)
    {
        // Rest is timed first, before the test stroke marks the page.
        return (
            Median(() => player.Wait(Seconds)),
            Median(() => player.Stroke(t => Player.OnPaper(50 + 800 * t, 300), Seconds))
        );

        double Median(Action play)
        {
            Samples times = [];
            player.PlayFrame = seconds =>
                times.Add(
                    Samples.Time(() =>
                    {
                        player.Game.Step(seconds);
                        player.Window!.Present();
                        player.Window.Graphics.Finish();
                    })
                );
            play();
            player.PlayFrame = null;
            return times.Median;
        }
    }

    /// <summary>The median time of adding ten points to a stroke that has so many already.</summary>
    static double PointCost(int count)
    {
        Samples times = [];
        while (times.Count < 200)
        {
            // A new line each time, as the timed points would otherwise lengthen the next sample;
            // filling it stays outside the clock.
            Line line = MarkLayout.Stroke.Instantiate().Require<Line>();
            Add(line, count);
            times.Add(Samples.Time(() => Add(line, 10)));
        }
        return times.Median;

        static void Add(Line line, int points)
        {
            // The end is fixed before the loop, since the count grows with each point.
            for (int i = line.GetPointsCount(), end = i + points; i < end; i++)
                line.AddPoint(new(MathF.Cos(i * .3f), MathF.Sin(i * .3f), 0));
        }
    }
}
