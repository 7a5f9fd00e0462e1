/*
 * Checks the smoothing of strokes, first on small curves whose points can be worked out by hand.
 * Line smooths only the end of a stroke when a point is added, so a second test compares its
 * vertices with those of a BezierPath given all the points at once. The third makes sure that this
 * saving is real, by counting the work per point over a long stroke.
 */
using CsCheck;
using Pelmarino.Game.Paint;

namespace Pelmarino.Tests;

public sealed class SmoothingTests
{
    [Fact]
    public void AStraightCurveIsSplitOnceAndABentOneUntilItIsSmooth()
    {
        var path = new BezierPath();
        path.Interpolate([Vector3.Zero, Vector3.UnitX], .3f);
        // The handles lie .3 of the length in from each end, at .3 and .7. The curve's middle is
        // then .5, the only extra point a straight line gets.
        Assert.Equal([0, .3f, .7f, 1], path.GetControlPoints().Select(point => point.X));
        Assert.Equal([0, .5f, 1], path.GetDrawingPoints2().Select(point => MathF.Round(point.X, 4)));

        path.SamplePoints([Vector3.Zero, new(.01f, 0, 0), new(.02f, 0, 0), new(2, 0, 0), new(2, 2, 0)], .01f, 1, .3f);
        // Three curves have four ends, so one of the five points was dropped. Together they give 3
        // × 10 + 1 drawing points, as neighbours share an end.
        Assert.Equal((3, 31), (path.curveCount, path.GetDrawingPoints0().Count));
        Assert.InRange(path.FindDrawingPoints(2).Count, 4, 20);
    }

    [Fact]
    public void SmoothingOnlyTheEndGivesTheVerticesOfSmoothingItAll() =>
        Gen.Select(Gen.Int[-60, 60], Gen.Int[-60, 60], (x, y) => new Vector3(x, y, 0) / 100)
            .Array[2, 40]
            .Sample(
                moves =>
                {
                    using Player player = Player.OnEmptyStage();
                    Line line = MarkLayout.Stroke.Instantiate().Require<Line>();
                    Vector3 point = default;
                    // Moves are relative, up to .6 each way, and are summed so that the stroke
                    // wanders.
                    foreach (Vector3 move in moves)
                        line.AddPoint(point += move);

                    var whole = new BezierPath();
                    whole.Interpolate([.. line.Points], Line.HandleScale);
                    // Compared without a tolerance, so both sides must use the same HandleScale
                    // and the same arithmetic.
                    Assert.Equal(whole.GetDrawingPoints2(), line.lineRenderer.Points);
                },
                iter: 50,
                threads: 1
            );

    [Fact]
    public void APointCostsNoMoreAtTheEndOfALongStrokeThanNearItsStart()
    {
        using Player player = Player.OnEmptyStage();
        Line line = MarkLayout.Stroke.Instantiate().Require<Line>();
        List<int> work = [];
        for (int i = 0; i < 2000; i++)
        {
            // Round and round one circle, so that every point bends the stroke alike.
            int before = line.SmoothingWork;
            line.AddPoint(new(MathF.Cos(.3f * i), MathF.Sin(.3f * i), 0));
            work.Add(line.SmoothingWork - before);
        }

        Assert.Equal(2000, line.GetPointsCount());
        // The lower bound matters: a counter that stood still would pass the comparison below with
        // 0 on both sides.
        Assert.InRange(work[19], 4, 100);
        // This counts work, not time, so the 20th and the 2000th point can be required to cost
        // exactly the same.
        Assert.Equal(work[19], work[1999]);
    }
}
