/*
 * Draws on the puppyshower page with a simulated pointer and checks the objects that result:
 * strokes, drips, fills and their history. The test framework makes a new instance for each test,
 * so each starts with its own player and a page without marks, and Dispose ends that player.
 * Record and Strokes look up the page on show at each call, so after a page turn they speak of the
 * new page; a stroke to be followed across the turn must be held in a variable.
 */
using Pelmarino.Game.Paint;
using static Pelmarino.Playtest.Player;

namespace Pelmarino.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly Player player = Launch();

    public DrawingTests() => player.OpenPicture("puppyshower");

    DrawingContents Record => player.Painting.CurrentContents;

    /// <summary>
    /// Inactive lines are included so that an undone stroke still counts until it is really
    /// dropped.
    /// </summary>
    List<Line> Strokes => Record.Entity.GetAllBelow<Line>(includeInactive: true);

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1230, 400)]
    [InlineData(1500, -80)]
    public void AStrokeIsAtThePointerInEveryFrameAndEndsWhereverItIsLetGo(float x, float y)
    {
        player.Tap("PencilTool");
        player.Press(OnPaper(450, 310));
        foreach (float step in new[] { 100, 200, 300f })
        {
            player.MoveTo(OnPaper(450 + step, 310 - step), 0);
            // 100 units of paper are one unit of the stroke, and y is turned over. At step 200 the
            // pointer is at (650, 110), which is (2, 2) from the start at (450, 310).
            Assert.Equal(0, Vector2.Distance(new(step / 100), Strokes[0].lineRenderer.Points[^1].XY()), .01f);
        }
        Assert.Equal(0, Strokes[0].Points[0].XY().Length(), .01f);

        player.MoveTo(new Vector2(x, y));
        player.Release();
        int points = Strokes[0].GetPointsCount();
        player.MoveTo(OnPaper(100, 100));
        // The pointer is back over the paper but released, so a stroke that had missed its end
        // would gain points here.
        Assert.Equal((null, points), (player.Painting.currentLine, Strokes[0].GetPointsCount()));
    }

    [Fact]
    public void TurningThePageEndsTheStrokeOnItsOwnPage()
    {
        player.Tap("PaintTool");
        player.Drag(OnPaper(100, 100)).Over(OnPaper(300, 100));
        Line stroke = Strokes[0];
        player.PressKey(Key.Right);
        // Counted after the page turn with the pointer still pressed, so the move that follows
        // must add nothing to the old stroke.
        int points = stroke.GetPointsCount();
        player.MoveTo(OnPaper(300, 400));
        player.Release();

        // Record is the new page by now, and its empty history shows that the stroke was not
        // entered there.
        Assert.Equal((points, 0), (stroke.GetPointsCount(), Record.History.GetPoolSize()));
    }

    [Theory]
    [InlineData("PencilTool", 0)]
    [InlineData("WaterColorTool", 1)]
    public void ATapLeavesADabOrNothing(string tool, int marks)
    {
        player.Tap(tool);
        player.Tap(OnPaper(100, 100));

        Assert.Equal((marks, marks, marks), (Strokes.Count, Record.History.GetPoolSize(), Record.currentSortingOrder));
        // One dab of watercolour consists of two live sprites.
        Assert.Equal(2 * marks, Record.Entity.GetAllBelow<SpriteRenderer>().Count(dot => dot.IsLive));
    }

    [Fact]
    public void PaintDripsOnlyWhileItMovesAndDriesInTheEnd()
    {
        player.Tap("PaintTool");
        player.Press(OnPaper(100, 100));
        player.Wait(2);
        Assert.Empty(Record.Entity.GetAllBelow<PaintLine>());

        player.MoveTo(OnPaper(800, 100), 2);
        player.Release();
        Assert.InRange(Record.Entity.GetAllBelow<PaintLine>().Count, 6, 7);
        Assert.Equal(1, player.Painting.dryPaint.DryBelow);
        // The stroke has sorting order 1, so it is dry once DryBelow has risen to 2.
        player.WaitUntil(() => player.Painting.dryPaint.DryBelow == 2, 60);
    }

    [Fact]
    public void UndoingAFillBringsBackTheOneBeforeAndANewMarkDropsWhatWasUndone()
    {
        Vector2 tub = OnPaper(220, 480);
        // The same spot as tub in world units: (220 - 450) / 100 = -2.3 and (310 - 480) / 100 =
        // -1.7.
        CharacterPart part = Physics.RegionAt(new(-2.3f, -1.7f))!.Entity.Require<CharacterPart>();
        player.Tap(tub);
        player.Tap(tub);
        player.Tap("WaterColorTool");
        player.Tap(tub);
        player.TakeTool("PaintingCanTool", 5);
        player.Tap(tub);
        // Four taps make three marks, because filling the tub again with the same colour records
        // nothing, though it still sounds.
        Assert.Equal((3, 3), (Record.History.GetPoolSize(), part.spriteRenderer.Depth));
        Assert.Equal(3, player.Sounds.Count(name => name == "paint_fill"));

        player.Tap("UndoButton");
        Assert.Equal((ColorDatas.Datas[0].color, 1), (part.targetColor, part.spriteRenderer.Depth));
        player.Tap("UndoButton");
        player.Tap("UndoButton");
        Assert.Equal((Color.White, 0), (part.targetColor, part.spriteRenderer.Depth));

        player.Tap(OnPaper(20, 20));
        // The watercolour dab was only hidden by the undo; the new fill has to remove it for good.
        Assert.Empty(Strokes);
        Assert.Equal(1, Record.History.GetPoolSize());
        Assert.False(Entity.Named("RedoButton").Require<PaintButton>().interactable);
    }
}
